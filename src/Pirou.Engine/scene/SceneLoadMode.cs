namespace Pirou.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}
