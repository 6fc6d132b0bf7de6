namespace Pirou.Engine;

/// <summary>One bone of a posed skeleton.</summary>
public sealed class Bone
{
    private readonly List<Bone> children = [];

    internal Bone(BoneData data, Bone? parent)
    {
        (Data, Parent) = (data, parent);
        parent?.children.Add(this);
        Reset();
    }

    public BoneData Data { get; }
    public string Name => Data.Name;
    public Bone? Parent { get; }
    public IReadOnlyList<Bone> Children => children;
    public Placement Local { get; set; }

    /// <summary>From this bone's space into the skeleton's.</summary>
    public Matrix3x2 ToSkeleton { get; private set; }

    /// <summary>Its own opacity times that of its ancestors; 0 when it or one of them is hidden.</summary>
    public float ShownOpacity { get; private set; }

    private float Opacity { get; set; }
    private bool Visible { get; set; }

    internal void Reset() => (Local, Opacity, Visible) = (Data.Setup, 1, Data.Visible);

    internal void Write(Property property, float value)
    {
        switch (property)
        {
            case Property.X: Local = Local with { X = Data.Setup.X + value }; break;
            case Property.Y: Local = Local with { Y = Data.Setup.Y + value }; break;
            case Property.Rotation: Local = Local with { Rotation = Data.Setup.Rotation + value }; break;
            case Property.ScaleX: Local = Local with { ScaleX = Data.Setup.ScaleX * value }; break;
            case Property.ScaleY: Local = Local with { ScaleY = Data.Setup.ScaleY * value }; break;
            case Property.Opacity: Opacity = value; break;
            case Property.Visible: Visible = value >= 0.5f; break;
        }
    }

    internal void Settle(in Matrix3x2 aboveRoot)
    {
        ToSkeleton = Local.Matrix * (Parent?.ToSkeleton ?? aboveRoot);
        ShownOpacity = Visible ? Opacity * (Parent?.ShownOpacity ?? 1) : 0;
    }
}
