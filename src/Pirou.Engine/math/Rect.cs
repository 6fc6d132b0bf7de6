/*
 * Keeps one corner and a size, and derives the other corner, middle, hit tests and combinations
 * from them on each call.
 */
namespace Pirou.Engine;

/// <summary>An upright rectangle, given by its smallest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners are not sorted, so swapped ones give a negative size, which contains no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside, so a rectangle of zero size still holds its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Intersects(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adding both transformed sides without their signs gives the full extent: 4 x 2 after a
        // quarter turn becomes 2 x 4.
        Vector2 size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
