namespace Pirou.Engine;

/// <summary>The loaded scenes. Loads and unloads are asked for at any time and happen at the start of the next frame.</summary>
public sealed class SceneHost
{
    private readonly App app;
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> requests = [];

    /// <summary>The scenes that a damaged one gave way to. Should one of them be damaged too, it stays, rather than go round for ever.</summary>
    private readonly HashSet<Scene> waysOut = [];

    internal SceneHost(App app)
    {
        this.app = app;
        All = [Kept];
        app.Log.Damaged += _ => LeaveDamaged(Active);
    }

    /// <summary>
    /// Raised when a load has removed the scenes before it and is about to build its own: the moment when the old scenes'
    /// objects are all garbage and the new one's are not yet made.
    /// </summary>
    public event Action? ScenesRemoved;

    /// <summary>Raised when a scene has been built and has woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that new objects join.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : Kept;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Every object of the app, hidden and kept ones included.</summary>
    public IEnumerable<SceneObject> Objects => All.SelectMany(scene => scene.TopObjects).SelectMany(top => top.Tree());

    /// <summary>Home of the objects that outlive scene loads.</summary>
    internal Scene Kept { get; } = new("Kept");

    /// <summary>The loaded scenes, then the kept objects.</summary>
    internal Scene[] All { get; private set; }

    /// <summary>The scene that is to come, or null, with an error logged, for a name that the game does not have.</summary>
    public Scene? Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (app.Catalog.FindScene(name) is not { } build)
        {
            app.Log.Error($"There is no scene named '{name}'.");
            return null;
        }

        var scene = new Scene(name);
        requests.Enqueue(() =>
        {
            if (mode == SceneLoadMode.Single && loaded.Count > 0)
            {
                while (loaded.Count > 0)
                    Remove(loaded[^1]);
                ScenesRemoved?.Invoke();
            }

            loaded.Add(scene);
            All = [.. loaded, Kept];
            scene.Root.AddTogether(build());
            scene.IsLoaded = true;
            SceneLoaded?.Invoke(scene);
        });
        return scene;
    }

    public void Unload(Scene scene) => requests.Enqueue(() => Remove(scene));

    /// <summary>Every component of a type in the app; walks all objects, so not for each frame.</summary>
    public IEnumerable<T> FindAll<T>() => Objects.SelectMany(node => node.Components).OfType<T>();

    internal bool CarryOutRequests()
    {
        int count = requests.Count;
        for (int i = 0; i < count; i++)
            app.Log.Guard(requests.Dequeue(), static request => request());
        return count > 0;
    }

    internal void DestroyEverything()
    {
        while (loaded.Count > 0)
            Remove(loaded[^1]);
        Kept.Clear();
    }

    private void Remove(Scene scene)
    {
        scene.Clear();
        loaded.Remove(scene);
        waysOut.Remove(scene);
        All = [.. loaded, Kept];
    }

    /// <summary>
    /// A scene that cannot be built or played as it should is left, once, for the way out that its game names. Until then it
    /// stands still, since what it would go on to do rests on what could not be read.
    /// </summary>
    private void LeaveDamaged(Scene scene)
    {
        if (scene.IsLeaving || waysOut.Contains(scene) || app.Catalog.WayOut(scene.Name) is not { } wayOut)
            return;
        scene.IsLeaving = true;
        scene.Root.Active = false;
        if (Load(wayOut) is { } next)
            waysOut.Add(next);
    }
}
