namespace Pirou.Engine;

/// <summary>A game's scenes and templates by name.</summary>
/// <param name="sortingLayers">The layers' names from back to front; one of them is "Default".</param>
public sealed class Catalog(string firstScene, params string[] sortingLayers)
{
    public const string DefaultSortingLayer = "Default";

    private readonly Dictionary<string, Func<SceneObject[]>> scenes = [];
    private readonly Dictionary<string, string> waysOut = [];
    private readonly Dictionary<string, Template> templates = [];

    public string FirstScene => firstScene;

    /// <summary>Adds a scene as a function that builds its root objects.</summary>
    /// <param name="wayOut">Where the player goes instead when a file that the scene needs is damaged.</param>
    public void AddScene(string name, Func<SceneObject[]> build, string? wayOut = null)
    {
        scenes.Add(name, build);
        if (wayOut != null)
            waysOut.Add(name, wayOut);
    }

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, new(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>A sorting layer's place from the back; an unknown or empty name means the default layer.</summary>
    public int SortingLayerId(string name) =>
        Array.IndexOf(sortingLayers, name) is >= 0 and int id ? id : Array.IndexOf(sortingLayers, DefaultSortingLayer);

    internal Func<SceneObject[]>? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal string? WayOut(string scene) => waysOut.GetValueOrDefault(scene);

    internal Template? FindTemplate(string path) => templates.GetValueOrDefault(path);
}
