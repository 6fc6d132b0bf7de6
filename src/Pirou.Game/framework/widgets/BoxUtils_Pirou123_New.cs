namespace Pirou.Game;

/// <summary>Measures its box collider in the scene, by its object's own scale alone.</summary>
public sealed class BoxUtils_Pirou123_New : Component
{
    private BoxCollider? m_box;

    public float Top { get; private set; }
    public float Bottom { get; private set; }
    public float Left { get; private set; }
    public float Right { get; private set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 CenterPoint { get; private set; }

    public Vector2 TopLeft => new(Left, Top);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 BtmLeft => new(Left, Bottom);
    public Vector2 BtmRight => new(Right, Bottom);

    public BoxCollider GetBoxCollider2D() => m_box ??= Need<BoxCollider>();

    public void GetBound()
    {
        BoxCollider box = GetBoxCollider2D();
        Vector2 centre = box.Center, half = box.Size * Object.LocalScale.XY / 2;
        CenterPoint = box.Offset.WithZ(0);
        (Top, Bottom, Left, Right) = (centre.Y + half.Y, centre.Y - half.Y, centre.X - half.X, centre.X + half.X);
    }

    /// <summary>The edges count as inside.</summary>
    public bool CheckHitBound(Vector2 pos)
    {
        GetBound();
        return Left <= pos.X && pos.X <= Right && Bottom <= pos.Y && pos.Y <= Top;
    }

    /// <summary>Strictly inside the box as it was last measured.</summary>
    public bool PointInBound(Vector2 point, BoxUtils_Pirou123_New box) =>
        box.Left < point.X && point.X < box.Right && box.Bottom < point.Y && point.Y < box.Top;

    /// <summary>Whether a corner of this box is inside the other, so a large box does not overlap a small one within it.</summary>
    public bool Overlap(BoxUtils_Pirou123_New box)
    {
        GetBound();
        box.GetBound();
        return PointInBound(TopLeft, box) || PointInBound(TopRight, box) || PointInBound(BtmLeft, box) || PointInBound(BtmRight, box);
    }

    protected override void OnWake() => GetBound();
}
