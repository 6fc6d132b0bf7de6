namespace Pirou.Engine;

/// <summary>Where one bone is. A skeleton keeps its bones' poses side by side in one array, so that posing and drawing run through memory in order.</summary>
internal struct BonePose(Placement setup, int parent, bool visible)
{
    public readonly Placement Setup = setup;

    /// <summary>An index into the skeleton's poses, or -1 for the root, which always comes before its children.</summary>
    public readonly int Parent = parent;

    public readonly bool VisibleAtSetup = visible;

    // The local pose, kept apart so that an animation writes one number at a time.
    public float X, Y, Rotation, ScaleX, ScaleY;
    public Matrix3x2 Local, ToSkeleton;
    public float Opacity, ShownOpacity;
    public bool Visible;

    /// <summary>Bones that no animation moves keep their local matrix from one frame to the next.</summary>
    public bool LocalIsStale = true;

    /// <summary>Whether the latest settle moved the bone in the skeleton, which moves its children too.</summary>
    public bool Moved;

    public Placement Placement
    {
        readonly get => new(X, Y, Rotation, ScaleX, ScaleY);
        set => ((X, Y, Rotation, ScaleX, ScaleY), LocalIsStale) = (value, true);
    }

    public void Reset() => (Placement, Opacity, Visible) = (Setup, 1, VisibleAtSetup);

    public void Write(Property property, float value)
    {
        switch (property)
        {
            case Property.X: Move(ref X, Setup.X + value); break;
            case Property.Y: Move(ref Y, Setup.Y + value); break;
            case Property.Rotation: Move(ref Rotation, Setup.Rotation + value); break;
            case Property.ScaleX: Move(ref ScaleX, Setup.ScaleX * value); break;
            case Property.ScaleY: Move(ref ScaleY, Setup.ScaleY * value); break;
            case Property.Opacity: Opacity = value; break;
            case Property.Visible: Visible = value >= 0.5f; break;
        }
    }

    /// <summary>Under the pose of its parent, or what is above the root, settled just before.</summary>
    public void Settle(in Matrix3x2 above, bool aboveMoved, float aboveOpacity, bool isRoot)
    {
        // A held bone under held bones is where it was, which spares most bones of a resting pose their products.
        Moved = LocalIsStale || aboveMoved;
        if (LocalIsStale)
            (Local, LocalIsStale) = (Maths.Pose(new(X, Y), Rotation, new(ScaleX, ScaleY)), false);
        if (Moved)
            ToSkeleton = Local * above;
        ShownOpacity = !Visible ? 0 : isRoot ? Opacity : Opacity * aboveOpacity;
    }

    /// <summary>An animation writes every key each frame, but most of them hold still.</summary>
    private void Move(ref float field, float value)
    {
        if (!field.Equals(value))
            (field, LocalIsStale) = (value, true);
    }
}
