namespace Pirou.Engine;

// Chained settings for templates and scenes: new SceneObject("Star", ...).At(0, 200).Scaled(0.5f).Hidden()
public sealed partial class SceneObject
{
    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new(x, y, z);
        return this;
    }

    public SceneObject At(Vector2 position) => At(position.X, position.Y);

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        LocalScale = new(x, y, 1);
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Puts this object and all under it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        foreach (SceneObject node in Tree())
            node.Layer = layer;
        return this;
    }

    /// <summary>Adds more components or children.</summary>
    public SceneObject With(params IEnumerable<ScenePart?> parts)
    {
        foreach (ScenePart part in parts.OfType<ScenePart>())
            Add(part);
        return this;
    }
}
