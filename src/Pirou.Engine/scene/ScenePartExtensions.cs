using System.Diagnostics.CodeAnalysis;

namespace Pirou.Engine;

public static class ScenePartExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ScenePart? part) => part is { IsDestroyed: false };

    /// <summary>The part, or null once it is destroyed: <c>keeper.Live()?.FreeMemory()</c>.</summary>
    public static T? Live<T>(this T? part)
        where T : ScenePart => part.Exists() ? part : null;

    /// <summary>Names a part in the middle of the tree that declares it.</summary>
    public static T As<T>(this T part, out T name)
        where T : ScenePart => name = part;
}
