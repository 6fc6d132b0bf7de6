namespace Pirou.Engine;

/// <summary>Starts, steps and destroys components, in the order in which they began to run.</summary>
internal sealed class LifeCycle
{
    private readonly List<Component> starting = [];
    private readonly List<Component> running = [];
    private readonly List<ScenePart> doomed = [];

    /// <summary>Scratch space for objects that are being shown or hidden.</summary>
    public List<Component> Affected { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Add(component);
        }
        else if (!component.IsListed)
        {
            component.IsListed = true;
            running.Add(component);
        }
    }

    public void Doom(ScenePart part) => doomed.Add(part);

    /// <summary>Also starts whatever those starts spawn.</summary>
    public void StartPending()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            Component component = starting[i];
            if (component.HasStarted || !component.IsRunning || component.IsDoomed || component.Object.IsDoomed)
                continue;
            component.HasStarted = true;
            Enlist(component);
            component.Call(Phase.Start);
        }

        starting.Clear();
    }

    public void Run(Phase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
                running[i].Call(phase);
        }
    }

    public void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        foreach (Component component in running)
            component.IsListed = component.IsRunning;
        running.RemoveAll(static component => !component.IsListed);
    }
}
