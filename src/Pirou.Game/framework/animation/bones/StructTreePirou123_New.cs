namespace Pirou.Game;

/// <summary>A bone that has a following object, and those of its children that have one too.</summary>
public sealed class StructTreePirou123_New(Bone bone, SceneObject transform)
{
    /// <summary>The bone that this node stands for.</summary>
    public Bone Parent { get; } = bone;

    public SceneObject Trans { get; } = transform;
    public List<StructTreePirou123_New> childrens { get; } = [];

    public StructTreePirou123_New AddChildren(Bone childBone, SceneObject childTransform)
    {
        childrens.Add(new(childBone, childTransform));
        return childrens[^1];
    }

    public StructTreePirou123_New? FindChild(string name) => childrens.Find(child => child.Parent.Name == name);
}
