namespace Pirou.Game;

/// <summary>The app's general toolbox, one file to a family. This one searches object trees, hidden objects included.</summary>
public static partial class Utilities
{
    /// <summary>The first descendant of that name, depth first; never the parent itself.</summary>
    public static SceneObject? FindGameObject(SceneObject? parent, string objectName) =>
        FirstUnder(parent, objectName, static (child, name) => child.Name == name ? child : FindGameObject(child, name));

    /// <inheritdoc cref="FindGameObject"/>
    public static SceneObject? FindObject(SceneObject? go, string name) => FindGameObject(go, name);

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? FindObjectChild(SceneObject? root, string name) =>
        FirstUnder(root, name, static (child, name) => child.Name == name ? child : null);

    /// <summary>The first direct child whose name starts with the text.</summary>
    public static SceneObject? FindObjectChild(SceneObject? root, string contain, StringComparison comparison) =>
        FirstUnder(root, contain, (child, start) => child.Name.StartsWith(start, comparison) ? child : null);

    /// <summary>A direct child matches by the start of its name, anything deeper only by its whole name.</summary>
    public static SceneObject? FindObjectStartWith(SceneObject? go, string name) =>
        FirstUnder(go, name, static (child, name) => child.Name.StartsWith(name, StringComparison.CurrentCulture) ? child : FindObject(child, name));

    /// <summary>Appends the parent and all under it to the list and returns it; null without a parent.</summary>
    public static List<SceneObject>? GetAllChildObjects(SceneObject? parent, List<SceneObject> resultGOList)
    {
        if (!parent.Exists())
            return null;
        resultGOList.AddRange(parent.Tree());
        return resultGOList;
    }

    public static List<SceneObject> FindAllGameObjectsInScenes() =>
        [.. Scenes.Loaded.SelectMany(scene => scene.TopObjects).SelectMany(top => top.Tree())];

    /// <summary>An empty text skips its test, and an object that passes both is listed twice.</summary>
    public static List<SceneObject> FindAllGameObjectsInScenes(string? exactName, string? containName)
    {
        List<SceneObject> found = [];
        foreach (SceneObject candidate in FindAllGameObjectsInScenes())
        {
            if (!string.IsNullOrEmpty(exactName) && candidate.Name == exactName)
                found.Add(candidate);
            if (!string.IsNullOrEmpty(containName) && candidate.Name.Contains(containName, StringComparison.Ordinal))
                found.Add(candidate);
        }

        return found;
    }

    private static SceneObject? FirstUnder(SceneObject? parent, string text, Func<SceneObject, string, SceneObject?> searchChild)
    {
        for (int i = 0; parent.Exists() && i < parent.Children.Count; i++)
        {
            if (searchChild(parent.Children[i], text) is { } match)
                return match;
        }

        return null;
    }
}
