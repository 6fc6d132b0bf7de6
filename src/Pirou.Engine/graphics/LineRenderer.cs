/*
 * Builds the line from quads alone: a disc covers each joint and end, and a tapered quad joins it
 * to the point before, both sized by Radius.
 */
namespace Pirou.Engine;

/// <summary>Draws a line with round joints and ends through points of its object's own space.</summary>
public class LineRenderer : Renderer
{
    public List<Vector2> Points { get; init; } = [];
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        for (int i = 0; i < Points.Count; i++)
        {
            AddDisc(list, Points[i], Radius(i));
            if (i == 0 || Points[i] == Points[i - 1])
                continue;

            (Vector2 from, Vector2 to) = (Points[i - 1], Points[i]);
            // The step turned a quarter and cut to length 1; equal neighbours are skipped above
            // because normalizing a zero vector gives NaN.
            Vector2 side = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
            list.AddQuad([from + side * Radius(i - 1), to + side * Radius(i), to - side * Radius(i), from - side * Radius(i - 1)]);
        }
    }

    private static void AddDisc(DrawList list, Vector2 center, float radius)
    {
        const int Sides = 24;
        Vector2 Rim(int side) => center + Maths.Direction((float)side / Sides) * radius;
        for (int side = 0; side < Sides; side += 2)
            list.AddQuad([center, Rim(side), Rim(side + 1), Rim(side + 2)]);
    }

    /// <summary>
    /// Max spares a single point 0 / 0; widths 1 and 3 give the middle of three points 2 / 2 = 1.
    /// </summary>
    private float Radius(int point) => float.Lerp(StartWidth, EndWidth, point / MathF.Max(1, Points.Count - 1)) / 2;
}
