namespace Pirou.Engine;

/// <summary>Paints along a path of the image's own space, from its first point on, with the image's sprite as a round brush.</summary>
/// <param name="path">Every step from a point to the next takes the same share of the fill.</param>
/// <param name="coats">From the bottom up.</param>
public sealed class PathFill(Vector2[] path, params Coat[] coats) : IImageFill
{
    /// <summary>How far a stretch may swing aside and still be drawn straight; it is then off by a quarter of that.</summary>
    private const float Swing = 2.2f;

    private readonly Vector2[] painted = new Vector2[path.Length];

    /// <summary>Up to this amount there is only a dab on the first point.</summary>
    public float SetsOffAt { get; init; }

    /// <summary>Drawn upright on the paint's leading end until the path is full; from the same atlas as the brush.</summary>
    public Sprite? Tip { get; init; }

    public void Draw(DrawList list, UiImage image)
    {
        if (image.Sprite is not { } brush || image.FillAmount <= 0)
            return;

        ReadOnlySpan<Vector2> points = PaintedAt(image.FillAmount);
        foreach (Coat coat in coats)
            coat.Draw(list, brush, points);
        if (Tip != null && image.FillAmount < 1)
            list.Add(Tip, Matrix3x2.CreateTranslation(points[^1]), Color.White);
    }

    /// <summary>The part that an amount covers, good until the next call. It has only the ends and bends, as slivers are slow to rasterise.</summary>
    public ReadOnlySpan<Vector2> PaintedAt(float amount)
    {
        float steps = Math.Clamp((amount - SetsOffAt) / (1 - SetsOffAt), 0, 1) * (path.Length - 1);
        int last = (int)MathF.Ceiling(steps), count = 1;
        painted[0] = path[0];
        for (int i = 1; i < last; i++)
        {
            Vector2 stretch = path[i] - painted[count - 1];
            if (Vector2.Distance(stretch, Vector2.Normalize(path[i + 1] - path[i]) * stretch.Length()) > Swing)
                painted[count++] = path[i];
        }
        if (last > 0)
            painted[count++] = Vector2.Lerp(path[last], path[last - 1], last - steps);
        return painted.AsSpan(0, count);
    }
}
