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
