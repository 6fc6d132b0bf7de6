namespace Pirou.Engine;

/// <summary>A game's scenes and templates by name.</summary>
/// <param name="sortingLayers">The layers' names from back to front; one of them is "Default".</param>
public sealed class Catalog(string firstScene, params string[] sortingLayers)
{
    public const string DefaultSortingLayer = "Default";

    private readonly Dictionary<string, Func<SceneObject[]>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public string FirstScene => firstScene;

    /// <summary>Adds a scene as a function that builds its root objects.</summary>
    public void AddScene(string name, Func<SceneObject[]> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, new(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>A sorting layer's place from the back; an unknown or empty name means the default layer.</summary>
    public int SortingLayerId(string name) =>
        Array.IndexOf(sortingLayers, name) is >= 0 and int id ? id : Array.IndexOf(sortingLayers, DefaultSortingLayer);

    internal Func<SceneObject[]>? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal Template? FindTemplate(string path) => templates.GetValueOrDefault(path);
}
