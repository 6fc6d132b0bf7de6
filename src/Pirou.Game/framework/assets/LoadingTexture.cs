namespace Pirou.Game;

/// <summary>Decodes a scene's pictures behind its loading screen, one a frame, and hands them out by ids counted from 1.</summary>
public sealed partial class LoadingTexture : Component
{
    private static readonly PerApp<LoadingTexture?> _instance = new();

    private readonly List<Sprite?> m_listSprite = [];
    private Texture?[] m_ListTexture = [];
    private bool m_isLoadingComplete;
    private float m_nTotalFileNeededLoading;
    private float m_nCurrentFileWasLoaded;
    private RunningRoutine? decoding;

    /// <summary>Raised once; a latecomer has to ask <see cref="IsLoadingComplete"/>.</summary>
    public event Action? OnLoadingComplete;

    /// <summary>Raised with each picture's id once it is there.</summary>
    public event Action<int>? OnLoadStepbyStep;

    /// <summary>Null in a scene without a preloader.</summary>
    public static LoadingTexture? Instance => _instance.Value.Live();

    public SceneObject? m_gLoadingScreen { get; set; }

    /// <summary>The PNG files in the order of their ids. The three lists below run parallel to this one.</summary>
    public List<DataAsset> m_ListTextAssetTexture { get; set; } = [];

    public List<string> m_listNameTextAssetTexture { get; set; } = [];
    public List<Vector2> m_ListSizeTex { get; set; } = [];

    /// <summary>Which pictures also become sprites; without the list, none.</summary>
    public List<bool>? m_listIsSprite { get; set; }

    public bool IsLoadingComplete => m_isLoadingComplete;

    /// <summary>Acts now if every picture is there, or else on completion unless the owner has gone by then.</summary>
    public void WhenComplete(ScenePart owner, Action action)
    {
        if (m_isLoadingComplete)
        {
            action();
            return;
        }

        OnLoadingComplete += () =>
        {
            if (owner.Exists())
                action();
        };
    }

    /// <summary>Null for an id that is unknown or not decoded yet.</summary>
    public Texture? GetTex(int id) => m_ListTexture.ElementAtOrDefault(id - 1);

    public Texture? GetTex(int id, out Vector2 size)
    {
        size = GetSize(id);
        return GetTex(id);
    }

    public Sprite? GetSpr(int id) => m_listSprite.ElementAtOrDefault(id - 1);

    public Vector2 GetSize(int id) => m_ListSizeTex.ElementAtOrDefault(id - 1);

    /// <summary>Pictures have ids, not paths.</summary>
    public Texture? GetTexture(string path) => null;

    public Texture? GetTexEditor(int id) => EditorOnly<Texture>();

    public Texture? GetTexEditor(int id, out Vector2 size)
    {
        size = Vector2.Zero;
        return GetTexEditor(id);
    }

    public Sprite? GetSprEditor(int id) => EditorOnly<Sprite>();

    /// <summary>Destroys the pictures and this object, then runs the action.</summary>
    public void FreeMemory(Action? action = null)
    {
        decoding?.Stop();
        foreach (Texture? texture in m_ListTexture)
            texture?.Destroy();
        m_ListTexture = [];
        m_listSprite.Clear();
        m_ListTextAssetTexture = [];
        (m_MeshLoadingBarHide, m_gLoadingSlider, m_gLoadingScreen) = (null, null, null);

        if (_instance.Value == this)
            _instance.Value = null;
        Object.Destroy();
        Assets.ReleaseUnused();
        action?.Invoke();
    }

    protected override void KeepTextures()
    {
        foreach (Texture? texture in m_ListTexture)
            texture?.Keep();
    }

    protected override void OnWake()
    {
        _instance.Value = this;
        MeasureBar();
        decoding = Scheduler.Run(DecodeAll(), owner: this);
    }

    protected override void OnDestroy()
    {
        Scheduler.Stop(CTagLayerData.CAN_BE_KILLED);
        FreeMemory();
    }

    private static T? EditorOnly<T>()
        where T : class
    {
        Log.Error("This script only use on editor");
        return null;
    }

    private Routine DecodeAll()
    {
        m_gLoadingScreen?.Active = true;
        m_ListTexture = new Texture?[m_ListTextAssetTexture.Count];
        m_nTotalFileNeededLoading = m_ListTexture.Length;

        for (int i = 0; i < m_ListTexture.Length; i++)
        {
            Decode(i);
            yield return Wait.Frame;
            OnLoadStepbyStep?.Invoke(i + 1);
            m_nCurrentFileWasLoaded++;
            ShowProgress(m_nCurrentFileWasLoaded / m_nTotalFileNeededLoading);
        }

        m_isLoadingComplete = true;
        AudioManager.Instance.PlayNewSoundV1(ConfigManager_Pirou123_New.Instance.SoundConfigData?.EnterMenu);
        OnLoadingComplete?.Invoke();
        yield return Wait.Frame;
        m_gLoadingScreen?.Active = false;
    }

    private void Decode(int index)
    {
        var texture = Texture.FromPng(m_ListTextAssetTexture[index]);
        texture.Name = m_listNameTextAssetTexture[index];
        texture.Filter = TextureFilter.Point;
        texture.Prepare();
        m_ListTexture[index] = texture;
        if (m_listIsSprite != null)
            m_listSprite.Add(m_listIsSprite[index] ? Sprite.Of(texture, m_ListSizeTex[index], pivot: new(0.5f)) : null);
    }
}
