using System.Collections.Concurrent;
using System.Reflection;

namespace Pirou.Engine;

/// <summary>Starts, steps and destroys components, in the order in which they began to run.</summary>
internal sealed class LifeCycle
{
    private static readonly Phase[] Stepped = [Phase.FixedStep, Phase.Frame, Phase.Animate];

    /// <summary>Which of the stepped phases each type of component overrides, found once per type.</summary>
    private static readonly ConcurrentDictionary<Type, bool[]> Overrides = new();

    private readonly List<Component> starting = [];
    private readonly List<ScenePart> doomed = [];

    /// <summary>For each stepped phase, only the components that do something in it, so that a frame calls no empty method.</summary>
    private readonly List<Component>[] running = [[], [], []];

    /// <summary>Set when a listed component stops running, so that the lists are combed only then.</summary>
    private bool someStopped;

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
            bool[] overrides = Overrides.GetOrAdd(component.GetType(), FindOverrides);
            for (int i = 0; i < running.Length; i++)
            {
                if (overrides[i])
                    running[i].Add(component);
            }
        }
    }

    /// <summary>For a component that has stopped running; it leaves the lists when the frame's doomed parts go.</summary>
    public void Stop(Component component) => someStopped |= component.IsListed;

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
        List<Component> components = running[phase - Phase.FixedStep];
        for (int i = 0, count = components.Count; i < count; i++)
        {
            // A component's step mostly reads its own object, so that is asked for too.
            if (i + Prefetch.Far < count)
                Prefetch.Ahead(components[i + Prefetch.Far]);
            if (i + Prefetch.Near < count)
                Prefetch.Ahead(components[i + Prefetch.Near].Owner, Prefetch.SceneObjectLines);
            if (components[i].IsRunning)
                components[i].Call(phase);
        }
    }

    public void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        if (!someStopped)
            return;
        someStopped = false;
        foreach (List<Component> components in running)
        {
            foreach (Component component in components)
                component.IsListed = component.IsRunning;
        }

        foreach (List<Component> components in running)
            components.RemoveAll(static component => !component.IsListed);
    }

    private static bool[] FindOverrides(Type type) => Array.ConvertAll(Stepped, phase =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));
}
