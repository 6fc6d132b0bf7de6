namespace Pirou.Game;

/// <summary>What the bone spawners share: they wait for the skeleton, then make objects that follow a bone and its ancestors.</summary>
public abstract class BoneChainSpawner : Component
{
    private readonly Stack<Bone> m_stackBone = [];
    private bool m_isFinish;
    private SceneObject? m_rootBone;
    private SceneObject? m_lastBone;
    private SpineCreateRuntime_Pirou123New? m_spineRuntime;
    private SkeletonPlayer? m_skeAnim;

    public delegate void SpawnFinish();

    /// <summary>Raised even when the skeleton has no such bone.</summary>
    public event SpawnFinish? OnFinish;

    public bool p_runOnStart { get; set; } = true;

    public bool IsFinish => m_isFinish;

    /// <summary>The link that was made last.</summary>
    public SceneObject? LastBone => m_lastBone;

    public SpineCreateRuntime_Pirou123New? SpineRuntime => m_spineRuntime ??= Get<SpineCreateRuntime_Pirou123New>();
    public SkeletonPlayer SkeAnim => m_skeAnim ??= Need<SkeletonPlayer>();

    protected Bone RootBone => SkeAnim.Skeleton?.Root ?? throw new InvalidOperationException($"'{Object}' has no skeleton yet.");

    /// <summary>The object that follows the root bone, made on first use.</summary>
    protected SceneObject RootLink => m_rootBone ??= Followers.SpawnRoot();

    private BoneFollowers Followers => Get<BoneFollowers>() ?? Object.Add(new BoneFollowers());

    protected override void OnStart()
    {
        if (!p_runOnStart)
            return;
        if (SpineRuntime is { } builder)
            builder.WhenCreated(this, SpawnListedBones);
        else
            SpawnListedBones();
    }

    protected abstract void SpawnListedBones();

    /// <summary>The way down to a bone, with the root's child on top; empty for the root and for an unknown name.</summary>
    protected Stack<Bone> PathTo(string boneName)
    {
        m_stackBone.Clear();
        for (Bone? bone = SkeAnim.Skeleton?.FindBone(boneName); bone?.Parent != null; bone = bone.Parent)
            m_stackBone.Push(bone);
        return m_stackBone;
    }

    protected SceneObject AddLink(Bone bone, SceneObject parent, FollowMode mode) => m_lastBone = Followers.Spawn(bone, parent, mode);

    protected void Finish()
    {
        m_isFinish = true;
        OnFinish?.Invoke();
    }
}
