namespace Pirou.Game;

public sealed partial class SpineCreateRuntime_Pirou123New
{
    private SkeletonAsset? skeDataAsset;

    public DataAsset? m_JsonFile { get; set; }
    public DataAsset? m_BinaryFile { get; set; }
    public bool m_IsBinarySpine { get; set; }

    /// <summary>In page order.</summary>
    public List<Atlas> atlas { get; set; } = [];

    public float fScale { get; set; } = 1;

    /// <summary>The builder whose build this one shares, which may be itself. Spawners set it before the object starts.</summary>
    public SpineCreateRuntime_Pirou123New? reusedSpineRuntime { get; set; }

    public DataAsset? JsonFileData => m_JsonFile;
    public DataAsset? BinaryFileData => m_BinaryFile;

    private SpineCreateRuntime_Pirou123New? Shared => reusedSpineRuntime.Live();

    /// <summary>Builds without waiting for the object's start. A skeleton on preloaded pages is hidden until they have come.</summary>
    public void ManualCreate(int[] ids)
    {
        if (IsCreated)
            return;
        listIDTex = [.. ids];
        SkeAnimation.Enabled = true;
        if (getTexFromLoading)
        {
            Drawing.Enabled = false;
            WhenCreated(this, () => Drawing.Enabled = true);
            TakePreloadedTextures();
        }
        else
        {
            DecodeTextures();
            UseDefaultSortingLayer();
            Create();
        }
    }

    /// <summary>Builds data of its own on <see cref="listTexture"/>, and shares nothing.</summary>
    public void CreateFromLoading()
    {
        if (!IsCreated)
            Finish(MakeData(listTexture));
    }

    /// <summary>Drops the encoding of the skeleton that is not in use.</summary>
    public void CleanupAsset()
    {
        if (m_IsBinarySpine)
            m_JsonFile = null;
        else
            m_BinaryFile = null;
    }

    protected override void OnWake()
    {
        FindShader();
        if (!getTexFromLoading)
            UseDefaultSortingLayer();

        // Nothing is drawn before the build.
        if (!IsCreated)
            SkeAnimation.Asset = null;
    }

    protected override void OnStart()
    {
        if (!IsCreated && (getTexFromLoading || listTextureAsset.Count > 0))
            BuildOnStart();
        if (IsCreated)
        {
            SkeAnimation.Skeleton?.TrySetSkin(skinName);
            SkeAnimation.TimeScale = timeScale;
        }
    }

    private void BuildOnStart()
    {
        SkeAnimation.Enabled = true;
        IsTextureCreated = getTexFromLoading || Shared is { IsTextureCreated: true } or { skeDataAsset: not null };
        if (getTexFromLoading)
        {
            TakePreloadedTextures();
        }
        else if (Shared?.skeDataAsset is { } sharedData)
        {
            CreateImmediately(sharedData);
        }
        else
        {
            if (!IsTextureCreated)
                DecodeTexturesForBoth();
            Create();
        }
    }

    private void Create()
    {
        // A build by hand may have overtaken one that waited for the preloader.
        if (IsCreated)
            return;
        SkeletonAsset data = Shared?.skeDataAsset ?? MakeData(AvailableTextures);
        Shared?.skeDataAsset = data;
        Finish(data);
    }

    private void CreateImmediately(SkeletonAsset sharedData) => Finish(sharedData);

    private SkeletonAsset MakeData(Texture?[]? textures)
    {
        DressMaterials(textures, m_SkeletonShader, error => $"[SpineCreateRuntime_Pirou123New] Error : {Object.Name} - Message: {error}");
        DataAsset file = (m_IsBinarySpine ? m_BinaryFile : m_JsonFile) ?? throw new InvalidOperationException($"'{Object}' has no skeleton file.");
        return new(file, [.. atlas.Zip(listMaterial, (page, material) => new AtlasPage(page, material))], fScale);
    }

    private void Finish(SkeletonAsset data)
    {
        SkeAnimation.Asset = skeDataAsset = data;
        HoldPages();
        SkeAnimation.Skeleton?.Scale = new(doFlipX ? -1 : 1, doFlipY ? -1 : 1);
        StartAnimation();
        IsCreated = true;
        OnFinish?.Invoke();
    }

    /// <summary>A name that the rig lacks must not keep back the build that everything else waits for.</summary>
    private void StartAnimation()
    {
        if (animationName == "")
            return;
        if (SkeAnimation.Skeleton?.Data.FindAnimation(animationName) is null)
            Log.Error($"'{Object.Name}' has no animation '{animationName}' to start.");
        else
            SkeAnimation.Play(animationName, isLoop);
    }

    private void UseDefaultSortingLayer() => SortingLayerName = Catalog.DefaultSortingLayer;
}
