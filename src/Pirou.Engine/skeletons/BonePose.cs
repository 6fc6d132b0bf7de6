using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>
/// Where one bone is. A skeleton keeps its bones' poses side by side in one array, so that posing and drawing run
/// through memory in order; what every skeleton of a rig shares, such as the setup pose, stays in its bones' data.
/// </summary>
internal struct BonePose
{
    // The local pose, kept apart so that an animation writes one number at a time; then what a step reads beside it.
    public float X, Y, Rotation, ScaleX, ScaleY;
    public float Opacity, ShownOpacity;
    public bool Visible;

    public bool LocalIsStale;

    public bool Moved;

    public Matrix3x2 Local, ToSkeleton;

    public Placement Placement
    {
        readonly get => new(X, Y, Rotation, ScaleX, ScaleY);
        set => ((X, Y, Rotation, ScaleX, ScaleY), LocalIsStale) = (value, true);
    }

    public void Reset(BoneData data) => (Placement, Opacity, Visible) = (data.Setup, 1, data.Visible);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Write(Property property, float value, in Placement setup)
    {
        switch (property)
        {
            case Property.X: Move(ref X, setup.X + value); break;
            case Property.Y: Move(ref Y, setup.Y + value); break;
            case Property.Rotation: Move(ref Rotation, setup.Rotation + value); break;
            case Property.ScaleX: Move(ref ScaleX, setup.ScaleX * value); break;
            case Property.ScaleY: Move(ref ScaleY, setup.ScaleY * value); break;
            case Property.Opacity: Opacity = value; break;
            case Property.Visible: Visible = value >= 0.5f; break;
        }
    }

    /// <summary>Under the pose of its parent, or what is above the root, settled just before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Settle(in Matrix3x2 above, bool aboveMoved, float aboveOpacity, bool isRoot)
    {
        // A held bone under held bones is where it was, which spares most bones of a resting pose their products.
        Moved = LocalIsStale || aboveMoved;
        if (LocalIsStale)
            (Local, LocalIsStale) = (Maths.Pose(new(X, Y), Rotation, new(ScaleX, ScaleY)), false);
        if (Moved)
            ToSkeleton = Maths.Then(Local, above);
        ShownOpacity = !Visible ? 0 : isRoot ? Opacity : Opacity * aboveOpacity;
    }

    private void Move(ref float field, float value)
    {
        if (!field.Equals(value))
            (field, LocalIsStale) = (value, true);
    }
}
