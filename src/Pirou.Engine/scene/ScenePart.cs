using System.Diagnostics.CodeAnalysis;

namespace Pirou.Engine;

/// <summary>An object or a component: something that a scene is made of and that can be destroyed.</summary>
public abstract class ScenePart
{
    private protected ScenePart()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Waiting for the frame's end to be destroyed.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        App.Current.LifeCycle.Doom(this);
    }

    public void Destroy(float afterSeconds) => Scheduler.After(afterSeconds, Destroy, this);

    public abstract void DestroyNow();
}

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
