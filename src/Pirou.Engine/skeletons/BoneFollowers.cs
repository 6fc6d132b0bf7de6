namespace Pirou.Engine;

/// <summary>Keeps objects on the bones of the skeleton on its object. They nest as their bones do.</summary>
public sealed class BoneFollowers : Component
{
    private readonly List<BoneFollower> followers = [];

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<BoneFollower> All => followers;

    private SkeletonPlayer Player => field ??= Need<SkeletonPlayer>();
    private Skeleton Skeleton => Player.Skeleton ?? throw new InvalidOperationException($"'{Object}' has no skeleton yet.");

    public SceneObject SpawnRoot(FollowMode mode = FollowMode.Follow) => Spawn(Skeleton.Root, Object, mode);

    /// <param name="parent">The follower of the bone's parent.</param>
    public SceneObject Spawn(Bone bone, SceneObject parent, FollowMode mode = FollowMode.Follow)
    {
        var follower = new BoneFollower(new(bone.Name), bone, mode);
        followers.Add(follower);
        Follow(follower);
        return parent.Add(follower.Object);
    }

    /// <summary>One follower for every bone, parents before children; returns the root's.</summary>
    public SceneObject SpawnHierarchy(FollowMode mode = FollowMode.Follow)
    {
        return SpawnTree(Skeleton.Root, Object);

        SceneObject SpawnTree(Bone bone, SceneObject parent)
        {
            SceneObject follower = Spawn(bone, parent, mode);
            foreach (Bone child in bone.Children)
                SpawnTree(child, follower);
            return follower;
        }
    }

    internal void Update()
    {
        foreach (BoneFollower follower in followers)
        {
            SceneObject node = follower.Object;
            if (follower.Mode == FollowMode.Follow)
                Follow(follower);
            else
                follower.Bone.Local = new(node.LocalPosition.X, node.LocalPosition.Y, node.LocalRotation, node.LocalScale.X, node.LocalScale.Y);
        }
    }

    protected override void OnEnable() => Player.Followers = this;

    protected override void OnDisable() => Player.Followers = null;

    private void Follow(BoneFollower follower)
    {
        // The root's follower also stands in for the skeleton's own scale and mirroring.
        Vector2 above = follower.Bone.Parent is null ? Skeleton.Scale * (Player.Asset?.Scale ?? 1) : Vector2.One;
        (Placement pose, SceneObject node) = (follower.Bone.Local, follower.Object);
        node.LocalPosition = (new Vector2(pose.X, pose.Y) * above).WithZ(node.LocalPosition.Z);
        node.LocalRotation = above.X * above.Y < 0 ? -pose.Rotation : pose.Rotation;
        node.LocalScale = (new Vector2(pose.ScaleX, pose.ScaleY) * above).WithZ(1);
    }
}
