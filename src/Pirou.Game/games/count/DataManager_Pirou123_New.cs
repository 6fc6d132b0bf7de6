namespace Pirou.Game;

/// <summary>
/// The keeper: carries the drawn sequence, its preloaded characters and their skeletons from the touch game into the counting game.
/// </summary>
public sealed class DataManager_Pirou123_New : Component
{
    /// <summary>Followed by the value.</summary>
    public const string m_NumberPrefabPath = "Prefabs/Count&Plus/count_plus_";

    /// <summary>Waited before and after each character; the touch game counts on their sum.</summary>
    private const float PreloadPause = 0.05f;

    private static readonly Vector3 OffScreen = new(2000, 2000, 0);
    private static readonly Singleton<DataManager_Pirou123_New> m_Instance = new(nameof(DataManager_Pirou123_New));

    private List<int> m_RandomNumberList = [];
    private List<SceneObject> m_PreloadCountGOList = [];
    private Dictionary<string, SpineCreateRuntime_Pirou123New> m_ReusedSpineDic = [];

    /// <summary>The keeper, if there is one; asking never makes one.</summary>
    public static DataManager_Pirou123_New? Instance => m_Instance.Current;

    public List<int> RandomNumberList => m_RandomNumberList;
    public List<SceneObject> PreloadCountGOList => m_PreloadCountGOList;

    /// <summary>Built skeletons by the name of their object.</summary>
    public Dictionary<string, SpineCreateRuntime_Pirou123New> ReusedSpineDic => m_ReusedSpineDic;

    /// <summary>Starts afresh with a sequence for the current number.</summary>
    public void Init()
    {
        (m_RandomNumberList, m_PreloadCountGOList, m_ReusedSpineDic) = ([], [], []);
        RandomOption();
    }

    public void RandomOption() => ParseRandomFile(UserCache_Pirou123_New.GetCurrentNumberPlayed());

    public void ParseRandomFile(int value) => m_RandomNumberList.AddRange(SequenceDraw.For(value));

    /// <summary>Makes the count row's characters, a few frames apart so that no frame is long.</summary>
    public Routine PreloadCountGO()
    {
        List<int> sequence = m_RandomNumberList;
        for (int k = 0; k < sequence.Count && IsStillWanted(); k++)
        {
            Template? template = Assets.Template(m_NumberPrefabPath + sequence[k]);
            yield return Wait.Seconds(PreloadPause);
            if (template is null || !IsStillWanted())
                yield break;
            Preload(template, sequence[k]);
            yield return Wait.Seconds(PreloadPause);
        }

        // Next or Previous may draw another sequence meanwhile, into whose list these characters must not go.
        bool IsStillWanted() => this.Exists() && sequence == m_RandomNumberList;
    }

    /// <summary>Lets a character's dangling skeletons share their builds with others of the same name.</summary>
    public void ProcessReusedSpine(NumberController? numController)
    {
        if (numController?.p_NumberStructure.AnimDrag_Structure is not { } drag)
            return;
        foreach (SceneObject? skeleton in new[] { drag.GetUnitsDigitSpine(), drag.GetTensDigitSpine(), drag.GetHundredsDigitSpine() })
        {
            if (skeleton?.Get<SpineCreateRuntime_Pirou123New>() is { } builder)
                Share(builder, skeleton.Name);
        }
    }

    public void ReloadSpineMaterials()
    {
        foreach (SpineCreateRuntime_Pirou123New builder in m_ReusedSpineDic.Values)
            builder.Live()?.ReloadMaterials();
    }

    /// <summary>Destroys the keeper with all that it preloaded.</summary>
    public void FreeMemory()
    {
        m_PreloadCountGOList.Clear();
        m_ReusedSpineDic.Clear();
        m_Instance.Clear();
        Object.Destroy();
        Assets.ReleaseUnused();
    }

    internal void Share(SpineCreateRuntime_Pirou123New builder, string objectName)
    {
        string key = objectName.Split("(Clone)")[0];
        m_ReusedSpineDic.TryAdd(key, builder);
        builder.reusedSpineRuntime = m_ReusedSpineDic[key];
    }

    protected override void OnStart()
    {
        if (!m_Instance.Claim(this))
            return;
        Object.KeepAcrossScenes();
        Init();
    }

    private void Preload(Template template, int value)
    {
        SceneObject character = template.Spawn(OffScreen);
        character.Get<AudioClipGetter>()?.Enabled = false;

        NumberController number = character.Need<NumberController>();
        number.Enabled = false;
        number.NumberValue = value;
        number.NumberDigit = NumberController.DigitsOf(value);
        number.p_NumberStructure.Initialize(number.NumberDigit);
        number.SetupNumberStructure();
        number.p_IsAlreadyInitialized = true;

        character.SetParent(Object);
        m_PreloadCountGOList.Add(character);
        ProcessReusedSpine(number);
    }
}
