namespace Pirou.Engine;

public sealed partial class SceneObject
{
    private bool active = true;

    /// <summary>This object's own switch. It shows only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>In a scene, and active like every object above it.</summary>
    public bool IsShown { get; private set; }

    internal bool IsInScene { get; private set; }

    /// <summary>The invisible parent of a scene's top objects.</summary>
    private bool IsSceneRoot { get; init; }

    /// <summary>Brings a dormant object to life at the top of the active scene.</summary>
    public SceneObject Spawn()
    {
        SetParent(null, keepPlace: false);
        return this;
    }

    /// <summary>Lets this object outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Kept.Root);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (SceneObject node in Tree().ToList())
        {
            foreach (Component component in node.components.ToList())
                component.DestroyNow();
            node.IsDestroyed = true;
        }

        parent?.children.Remove(this);
        parent = null;
    }

    internal static SceneObject NewSceneRoot(string name) => new(name) { IsSceneRoot = true, IsInScene = true, IsShown = true };

    /// <summary>Adds several objects so that all are in place before the first wakes.</summary>
    internal void AddTogether(SceneObject[] objects)
    {
        foreach (SceneObject added in objects)
        {
            added.parent = this;
            AddChild(added);
            added.EnterScene();
        }

        RefreshShown();
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component is Sorted sorted)
            RemoveSorted(sorted);
    }

    private void EnterScene()
    {
        if (IsInScene)
            return;
        IsInScene = true;
        foreach (Component component in components)
            component.OnEnterScene();
        foreach (SceneObject child in children)
            child.EnterScene();
    }

    /// <summary>Settles the whole subtree first and tells components after, since they may change the tree.</summary>
    private void RefreshShown()
    {
        if (!IsInScene)
            return;

        // One list serves as a stack for nested refreshes, so showing and hiding allocate nothing.
        List<Component> affected = App.Current.LifeCycle.Affected;
        int first = affected.Count;
        UpdateShown(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    private void UpdateShown(List<Component> affected)
    {
        bool shown = active && (parent?.IsShown ?? IsSceneRoot);
        if (shown == IsShown && !IsSceneRoot)
            return;

        IsShown = shown;
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.UpdateShown(affected);
    }
}
