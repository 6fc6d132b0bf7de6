namespace Pirou.Bake;

/// <summary>
/// Brushes for backgrounds, softer than those of the things in front. Standing scenery takes the point
/// where it meets the ground, and a scale.
/// </summary>
internal static partial class Scenery
{
    /// <summary>Just past the left and right edges of a backdrop.</summary>
    public const float Edge = 1408;

    /// <summary>Just past the top and bottom of a backdrop.</summary>
    public const float Rim = 780;

    public static readonly Color Timber = "#cfa073";
    public static readonly Color Pane = "#cdeefb";

    /// <summary>The cheerful colours of flags, books and flowers.</summary>
    public static readonly Color[] Pastels = ["#f9979b", "#ffd877", "#8fd8a0", "#86c8f5", "#c3a4ef", "#ffb67d", "#f7addb"];

    public static Shape Everything => Box(0, 0, BackdropSize.Width, BackdropSize.Height, 0);

    /// <summary>The whole width between two heights.</summary>
    public static Shape Band(float top, float bottom = Rim) => Box(0, (top + bottom) / 2, Edge * 2, bottom - top, 0);

    /// <summary>An oval with a scalloped edge: a tree's crown, a bush, a puff of smoke.</summary>
    public static Shape Puff(float x, float y, float radiusX, float radiusY, int lobes)
    {
        Vector2 Notch(int i)
        {
            float angle = (i + 0.17f * MathF.Sin(i % lobes * 2.4f + lobes)) * MathF.Tau / lobes + 0.4f;
            return new(x + MathF.Cos(angle) * radiusX, y + MathF.Sin(angle) * radiusY);
        }

        string Lobe(int i)
        {
            float radius = Vector2.Distance(Notch(i - 1), Notch(i)) * 0.58f;
            return $"A{radius} {radius} 0 0 1 {Notch(i).X} {Notch(i).Y}";
        }

        return Svg($"M{Notch(0).X} {Notch(0).Y} {string.Join(' ', Enumerable.Range(1, lobes).Select(Lobe))} Z");
    }

    /// <summary>The house style with a thinner, paler outline.</summary>
    public static Pen Painted(this Pen pen, Shape shape, Color color, float? shade = null) =>
        pen.Stroke(shape, color.Darker(0.24f), 5).Solid(shape, color, 0, shade);

    public static Pen GroundShadow(this Pen pen, float x, float y, float radius) =>
        pen.Soft(Oval(x, y, radius, radius * 0.16f), Palette.Ink.WithAlpha(0.14f), 4);

    public static Pen Each<T>(this Pen pen, IEnumerable<T> items, Action<T> draw)
    {
        foreach (T item in items)
            draw(item);
        return pen;
    }

    /// <summary>Paints something turned about the origin by evenly spread angles, the first and the last included.</summary>
    public static Pen Fanned(this Pen pen, int count, float from, float to, Action<int> draw) =>
        pen.Each(Enumerable.Range(0, count), i => pen.At(0, 0, () => draw(i), degrees: float.Lerp(from, to, i / (count - 1f))));

    /// <summary>Upright stripes across a shape.</summary>
    public static Pen Striped(this Pen pen, Shape shape, Color color, float width, float step) => pen.Inside(shape, () =>
        pen.Each(Spot.Row(0, shape.Bounds.Center.Y, step, shape.Bounds.X + step / 2, shape.Bounds.Max.X + width),
            spot => pen.Flat(Box(spot.X, spot.Y, width, shape.Bounds.Height, 0), color)));
}
