namespace Pirou.Engine;

/// <summary>
/// A node of the scene: a name, a pose, components and children. A new object is dormant, and nothing
/// in it runs until it is spawned or added to a living object.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    /// <summary>Leaves, most objects of a crowd, share one empty list, which the frame walks without a list of their own.</summary>
    private static readonly List<SceneObject> NoChildren = [];

    private readonly List<Component> components = [];
    private List<SceneObject> children = NoChildren;

    /// <summary>
    /// The renderers and draw groups among the components, in their order, for the drawing order to walk every frame: the
    /// only one held in its own field, as most objects have, or else all of them in the array.
    /// </summary>
    private Sorted? soleSorted;
    private Sorted[] sortedParts = [];
    private SceneObject? parent;

    /// <param name="parts">Components and children in any mix; null entries are skipped.</param>
    public SceneObject(string name, params IEnumerable<ScenePart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    /// <summary>The layer for point queries and pointer hits; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the alpha of everything drawn on and under this object.</summary>
    public float Opacity { get; set; } = 1;

    public SceneObject? Parent => parent is { IsSceneRoot: false } ? parent : null;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    // The frame loop walks these; unlike the interfaces above they cost no allocation or virtual call.
    internal List<SceneObject> ChildList => children;
    internal List<Component> ComponentList => components;
    internal Sorted? SoleSorted => soleSorted;
    internal ReadOnlySpan<Sorted> SortedParts => soleSorted is null ? sortedParts : new ReadOnlySpan<Sorted>(ref soleSorted);

    /// <summary>Adds a component or a child. On a living object it wakes at once.</summary>
    public T Add<T>(T part)
        where T : ScenePart
    {
        if (part is SceneObject child)
        {
            child.SetParent(this, keepPlace: false);
        }
        else if (part is Component component)
        {
            components.Add(component);
            if (component is Sorted sorted)
                AddSorted(sorted);
            component.AttachTo(this);
        }

        return part;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the template is known to have.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This object and all under it, hidden ones included, parents before children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every component of a type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The object at a path of child names such as "body/arm", or null; the empty path is this object.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? node = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>Moves this object under another, or with null to the top of the active scene.</summary>
    /// <param name="keepPlace">Keeps its pose in the scene rather than its local one.</param>
    public void SetParent(SceneObject? newParent, bool keepPlace = true)
    {
        newParent ??= Scenes.Active.Root;
        ObjectDisposedException.ThrowIf(IsDestroyed || newParent.IsDestroyed, this);
        for (SceneObject? above = newParent; above != null; above = above.parent)
        {
            if (above == this)
                throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
        }

        if (keepPlace)
            RestatePoseUnder(newParent);
        parent?.children.Remove(this);
        parent = newParent;
        newParent.AddChild(this);
        InvalidatePose();

        if (newParent.IsInScene)
        {
            EnterScene();
            RefreshShown();
        }
    }

    private void AddChild(SceneObject child)
    {
        if (children == NoChildren)
            children = [];
        children.Add(child);
    }

    private void AddSorted(Sorted sorted)
    {
        if (soleSorted is null && sortedParts.Length == 0)
        {
            soleSorted = sorted;
            return;
        }

        sortedParts = [.. SortedParts, sorted];
        soleSorted = null;
    }

    /// <summary>While the field holds one, the array is empty.</summary>
    private void RemoveSorted(Sorted sorted)
    {
        if (soleSorted == sorted)
            soleSorted = null;
        else
            sortedParts = Array.FindAll(sortedParts, part => part != sorted);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
