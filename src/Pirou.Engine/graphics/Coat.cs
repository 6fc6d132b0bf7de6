namespace Pirou.Engine;

/// <summary>One layer of paint along a line. Several, each narrower and shifted towards the light, make the line look round.</summary>
public readonly record struct Coat(float Width, Color Color, Vector2 Shift = default)
{
    /// <summary>The cosine of the sharpest turn that is bent through rather than rounded with a dab.</summary>
    private const float GentleTurn = 0.96f;

    /// <summary>Drags a round brush through points. Its middle column is stretched along the line, so the edges are as smooth as its own.</summary>
    internal void Draw(DrawList list, Sprite brush, ReadOnlySpan<Vector2> points)
    {
        Vector2 top = brush.Pixels.Center with { Y = brush.Pixels.Y }, bottom = top with { Y = brush.Pixels.Max.Y };
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = Heading(points, i - 1), heading = Heading(points, i), from = points[i] + Shift;
            if (Vector2.Dot(before, heading) < GentleTurn)
                list.Add(brush.Texture, brush.Pixels, Rect.Around(from, new(Width)), Matrix3x2.Identity, Color);
            if (heading == Vector2.Zero)
                continue;

            Vector2 to = points[i + 1] + Shift, fromSide = Side(heading, before), toSide = Side(heading, Heading(points, i + 1));
            ReadOnlySpan<Vector2> corners = [from + fromSide, to + toSide, to - toSide, from - fromSide];
            list.AddQuad(corners, brush.Texture, [top, top, bottom, bottom], brush.Pixels.Height / Width, Color);
        }
    }

    /// <summary>The direction from a point to the next; zero beyond the line's ends, which makes them sharp turns.</summary>
    private static Vector2 Heading(ReadOnlySpan<Vector2> points, int i) =>
        i < 0 || i + 1 >= points.Length || points[i] == points[i + 1] ? Vector2.Zero : Vector2.Normalize(points[i + 1] - points[i]);

    /// <summary>From the line to its left edge where two pieces meet. In a gentle turn both get the same, so no wedge opens between them.</summary>
    private Vector2 Side(Vector2 heading, Vector2 neighbour)
    {
        Vector2 along = Vector2.Dot(heading, neighbour) < GentleTurn ? heading : Vector2.Normalize(heading + neighbour);
        return new Vector2(-along.Y, along.X) * Width / 2;
    }
}
