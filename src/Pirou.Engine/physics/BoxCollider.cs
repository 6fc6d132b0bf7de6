namespace Pirou.Engine;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    public override Vector2 Center => Object.PointToScene(Offset);

    /// <summary>The upright rectangle around the box, in the scene.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Object.ToScene);

    /// <summary>Whether both are on and shown and their bounds meet.</summary>
    public bool Touches(BoxCollider other) => IsRunning && other.IsRunning && Bounds.Intersects(other.Bounds);

    protected override bool Covers(Vector2 point) => Object.Covers(Rect.Around(Offset, Size), point);
}
