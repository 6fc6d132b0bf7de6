namespace Pirou.Engine;

/// <summary>One loaded, or about to be loaded, tree of objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = SceneObject.NewSceneRoot(name);

    public string Name => Root.Name;
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> TopObjects => Root.Children;

    internal SceneObject Root { get; }

    /// <summary>Set once a damaged file has sent the player on to the scene's way out.</summary>
    internal bool IsLeaving { get; set; }

    /// <summary>The very last objects may be ones that the others made while being destroyed.</summary>
    internal void Clear()
    {
        IsLoaded = false;
        while (Root.Children.Count > 0)
            Root.Children[0].DestroyNow();
    }
}
