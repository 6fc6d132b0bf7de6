namespace Pirou.Game;

/// <summary>Makes one chain of following objects, from the root down to one bone.</summary>
public sealed class BoneSpawner_Pirou123_New : BoneChainSpawner
{
    public string p_nameBone { get; set; } = "";

    /// <summary>A chain's first link always follows, also when it is the last.</summary>
    public FollowMode p_lastBoneMode { get; set; }

    /// <summary>An empty name makes nothing and reports nothing.</summary>
    public void SpawnBone(string? boneName)
    {
        if (string.IsNullOrEmpty(boneName))
            return;

        SceneObject link = RootLink;
        Stack<Bone> path = PathTo(boneName);
        while (path.TryPop(out Bone? bone))
            link = AddLink(bone, link, path.Count == 0 && link != RootLink ? p_lastBoneMode : FollowMode.Follow);
        Finish();
    }

    protected override void SpawnListedBones() => SpawnBone(p_nameBone);
}
