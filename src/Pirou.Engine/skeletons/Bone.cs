namespace Pirou.Engine;

/// <summary>One bone of a posed skeleton.</summary>
public sealed class Bone
{
    private readonly List<Bone> children = [];
    private readonly Bone? parent;
    private readonly Placement setup;

    // The local pose, kept apart so that an animation writes one number at a time.
    private float x, y, rotation, scaleX, scaleY;
    private Matrix3x2 localMatrix;
    private Matrix3x2 toSkeleton;

    /// <summary>Bones that no animation moves keep their local matrix from one frame to the next.</summary>
    private bool localIsStale = true;

    internal Bone(BoneData data, Bone? parent)
    {
        (Data, this.parent, setup) = (data, parent, data.Setup);
        parent?.children.Add(this);
        Reset();
    }

    public BoneData Data { get; }
    public string Name => Data.Name;
    public Bone? Parent => parent;
    public IReadOnlyList<Bone> Children => children;

    public Placement Local
    {
        get => new(x, y, rotation, scaleX, scaleY);
        set => ((x, y, rotation, scaleX, scaleY), localIsStale) = (value, true);
    }

    /// <summary>From this bone's space into the skeleton's.</summary>
    public ref readonly Matrix3x2 ToSkeleton => ref toSkeleton;

    /// <summary>Its own opacity times that of its ancestors; 0 when it or one of them is hidden.</summary>
    public float ShownOpacity { get; private set; }

    private float Opacity { get; set; }
    private bool Visible { get; set; }

    internal void Reset() => (Local, Opacity, Visible) = (setup, 1, Data.Visible);

    internal void Write(Property property, float value)
    {
        switch (property)
        {
            case Property.X: x = setup.X + value; break;
            case Property.Y: y = setup.Y + value; break;
            case Property.Rotation: rotation = setup.Rotation + value; break;
            case Property.ScaleX: scaleX = setup.ScaleX * value; break;
            case Property.ScaleY: scaleY = setup.ScaleY * value; break;
            case Property.Opacity: Opacity = value; return;
            case Property.Visible: Visible = value >= 0.5f; return;
        }
        localIsStale = true;
    }

    internal void Settle(in Matrix3x2 aboveRoot)
    {
        if (localIsStale)
            (localMatrix, localIsStale) = (Maths.Pose(new(x, y), rotation, new(scaleX, scaleY)), false);
        if (parent is null)
        {
            toSkeleton = localMatrix * aboveRoot;
            ShownOpacity = Visible ? Opacity : 0;
        }
        else
        {
            toSkeleton = localMatrix * parent.toSkeleton;
            ShownOpacity = Visible ? Opacity * parent.ShownOpacity : 0;
        }
    }
}
