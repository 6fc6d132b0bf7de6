/*
 * Paints cottages, doors, windows, fences, flags and barrels through extension methods that return
 * the pen, so calls can be chained. Later calls in a chain cover earlier ones. Standing pieces are
 * drawn around a foot at the origin, with height as negative y, before pen.At places and scales
 * them. Cottage builds on ArchedDoor and Casement, while the fences take their posts from
 * Spot.Row.
 */
namespace Pirou.Bake;

internal static partial class Scenery
{
    private static readonly Color Trim = "#fffaf0";

    /// <summary>A four-paned window around its centre.</summary>
    public static Pen Casement(this Pen pen, float x, float y, float width, float height, Color glass) => pen
        .Painted(Box(x, y, width + 10, height + 10, 8), Trim, 2)
        .Gradient(Box(x, y, width, height, 5), glass.Darker(0.08f), glass.Lighter(0.3f))
        .Line($"M{x} {y - height / 2} v{height} M{x - width / 2} {y} h{width}", Trim, 4);

    public static Pen ArchedDoor(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .Painted(Svg("M-22 0 V-48 A22 22 0 0 1 22 -48 V0 Z"), color)
        .Line("M-7 -4 V-62 M7 -4 V-62", color.Darker(0.14f), 2)
        .Flat(Circle(14, -30, 3.5f), "#ffe9a0"), scale);

    /// <summary>A small house whose chimney's top lies at (58, -205) from its foot.</summary>
    public static Pen Cottage(this Pen pen, float x, float y, float scale, Color wall, Color roof, Color glass) => pen.At(x, y, () =>
    {
        Shape tiles = Svg("M-122 -98 L-80 -176 H80 L122 -98 Z").Grown(7);
        // The roof must follow the chimney, whose foot at -164 it hides. Each Scallops shape fills
        // everything below its row, hence the clip to the tiles. Rows 22 apart shift by 13.2,
        // about half a step of 26, so the scallops stagger.
        pen.GroundShadow(0, 0, 140)
            .Painted(Box(0, -52, 200, 104, 6), wall)
            .Flat(Box(0, -88, 200, 16, 0), Palette.Ink.WithAlpha(0.08f))
            .Painted(Box(58, -184, 28, 40, 4), "#dba692")
            .Painted(tiles, roof, 7)
            .Inside(tiles, () => pen.Each([-162, -140, -118], row => pen.Stroke(Scallops(row, 26, 9).Moved(row * 0.6f, 0), roof.Darker(0.13f), 2.5f)))
            .ArchedDoor(0, 0, 1, roof.Mix(Timber, 0.5f))
            .BothSides(() => pen.Casement(62, -50, 34, 36, glass));
    }, scale);

    /// <summary>
    /// The fixed seed repeats the same leans on each call. A post meets the right end only if the
    /// span is a multiple of 84: from 0 to 200 they stand at 0, 84 and 168.
    /// </summary>
    public static Pen RailFence(this Pen pen, float left, float right, float y, Color color) => pen
        .Each([-46, -22], rail => pen.Painted(Box((left + right) / 2, y + rail, right - left + 24, 10, 5), color, 3))
        .Each(Spot.Row(3, y, 84, left, right), post => pen.Painted(Box(post.X, y - 32, 15, 68, 6).Turned(post.Between(-4, 4), post.X, y), color, 4));

    public static Pen PicketFence(this Pen pen, float left, float right, float y, Color color) => pen
        .Each([-62, -24], rail => pen.Painted(Box((left + right) / 2, y + rail, right - left, 10, 3), color.Darker(0.06f), 0))
        .Each(Spot.Row(0, y, 40, left, right), post => pen.Painted(Svg($"M{post.X - 11} {y} v-76 l11 -15 l11 15 v76 Z"), color, 4));

    /// <summary>A string of flags that hangs from two ends level with the origin.</summary>
    public static Pen Bunting(this Pen pen, float width, int flags)
    {
        const float Sag = 60;
        for (int i = 0; i < flags; i++)
        {
            float along = (i + 0.5f) / flags * 2 - 1;
            Color color = Pastels[i % Pastels.Length];
            // Each flag turns to the slope of the curve at its place. With width 704 and 8 flags,
            // the first has along -0.875, hangs at about (-308, 14) and turns about 17 degrees.
            pen.At(along * width / 2, Sag * (1 - along * along),
                () => pen.Painted(Svg("M-30 2 H30 L0 66 Z"), color, 6).Flat(Circle(0, 22, 7), "#ffffff90"),
                degrees: float.RadiansToDegrees(MathF.Atan(-4 * Sag * along / width)));
        }

        // A quadratic curve dips halfway to its control point, so twice Sag here puts the string
        // on the flags' own parabola.
        return pen.Line($"M{-width / 2} 0 Q0 {Sag * 2} {width / 2} 0", "#b9a3b8", 4);
    }

    public static Pen Barrel(this Pen pen, float x, float y, float scale) => pen.At(x, y, () => pen
        .GroundShadow(0, 2, 64)
        .Painted(Svg("M-40 0 Q-58 -55 -40 -110 H40 Q58 -55 40 0 Q0 12 -40 0 Z"), Timber)
        .Line("M-16 2 Q-24 -55 -16 -106 M16 2 Q24 -55 16 -106", Timber.Darker(0.18f), 3)
        .Line("M-45 -26 Q0 -14 45 -26 M-45 -84 Q0 -72 45 -84", "#a3a6bd", 9)
        .Painted(Oval(0, -110, 40, 10), Timber.Lighter(0.2f)), scale);
}
