namespace Pirou.Game;

/// <summary>Makes chains of following objects to several bones as one tree, in which no bone has two objects.</summary>
public sealed class BoneSpawnerAdvancePirou123_New : BoneChainSpawner
{
    private readonly Dictionary<string, SceneObject> m_cacheBoneTransform = [];
    private StructTreePirou123_New? m_rootTree;

    public List<string> p_nameBones { get; set; } = [];

    /// <summary>Parallel to the names, and may be shorter.</summary>
    public List<FollowMode> p_BoneModes { get; set; } = [];

    public void SpawnAllBone()
    {
        foreach ((int index, string name) in p_nameBones.Index())
            SpawnBone(name, FindBoneMode(index));
        Finish();
    }

    /// <param name="mode">For the chain's last link; but the first link that a call makes always follows.</param>
    public void SpawnBone(string? boneName, FollowMode mode)
    {
        if (string.IsNullOrEmpty(boneName))
            return;

        StructTreePirou123_New node = m_rootTree ??= new(RootBone, RootLink);
        Stack<Bone> path = PathTo(boneName);
        bool hasMadeLink = false;
        while (path.TryPop(out Bone? bone))
        {
            if (node.FindChild(bone.Name) is { } existing)
            {
                node = existing;
                continue;
            }

            node = node.AddChildren(bone, AddLink(bone, node.Trans, hasMadeLink && path.Count == 0 ? mode : FollowMode.Follow));
            hasMadeLink = true;
        }

        if (node != m_rootTree)
            m_cacheBoneTransform[boneName] = node.Trans;
    }

    public FollowMode FindBoneMode(int index) => p_BoneModes.ElementAtOrDefault(index);

    /// <summary>The object of a bone that was asked for; null for any other.</summary>
    public SceneObject? FindBone(string boneName) => m_cacheBoneTransform.GetValueOrDefault(boneName);

    protected override void SpawnListedBones() => SpawnAllBone();
}
