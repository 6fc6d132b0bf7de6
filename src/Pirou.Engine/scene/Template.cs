namespace Pirou.Engine;

/// <summary>A function that builds a dormant object tree, as often as it is asked.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>A dormant instance, for a caller that has to pose it before it wakes.</summary>
    public SceneObject Build()
    {
        SceneObject instance = build();
        instance.Name = name + "(Clone)";
        return instance;
    }

    /// <summary>A living instance with the template's own local pose, under a parent or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent is null ? Build().Spawn() : parent.Add(Build());

    /// <summary>A living instance at a place in the scene.</summary>
    public SceneObject Spawn(Vector3 position, float rotation = 0, SceneObject? parent = null)
    {
        SceneObject instance = Build();
        instance.LocalPosition = parent is null ? position : parent.PointToLocal(position.XY).WithZ(position.Z - parent.Position.Z);
        instance.LocalRotation = rotation - (parent?.Rotation ?? 0);
        instance.SetParent(parent, keepPlace: false);
        return instance;
    }
}
