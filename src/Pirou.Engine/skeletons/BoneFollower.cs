namespace Pirou.Engine;

/// <summary>An object, named after a bone, that shares that bone's local pose.</summary>
public sealed record BoneFollower(SceneObject Object, Bone Bone, FollowMode Mode);
