namespace Pirou.Engine;

public enum FollowMode
{
    /// <summary>The object takes the bone's pose.</summary>
    Follow,

    /// <summary>The bone takes the object's pose.</summary>
    Override,
}
