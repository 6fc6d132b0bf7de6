/*
 * Draws the loose pieces of the factory as separate atlas pictures, which AddTo registers by name.
 * Each painter works about its own origin with y growing downwards, so what stands on the floor is
 * drawn at negative heights. Later strokes cover earlier ones, so shadows come first and joins are
 * hidden by whatever is painted last. The floor and the tower take their sizes from the shared
 * menu measures and belt track, and so follow a change there.
 */
namespace Pirou.Bake;

/// <summary>What stands about the factory. Things on the floor have their feet on the origin.</summary>
internal static class FactoryProps
{
    private static readonly Color Plaster = "#b7e6e4";
    private static readonly Color Boards = "#c9c6fa";
    private static readonly Color Steel = "#b9bff2";

    public static void AddTo(AtlasRecipe atlas) => atlas
        .Add("floor", Floor)
        .Add("tower", Tower)
        .Add("bunting", Bunting)
        .Add("leg", Leg)
        .Add("blocks", Blocks)
        .Add("paint", PaintPots)
        .Add("plant", Plant)
        .Add("bubble", pen => pen.At(0, 0, () => SparkleArt.Bubble(pen), 0.6f));

    /// <summary>A slice to be stretched sideways: the skirting, then boards that widen as they come nearer.</summary>
    private static void Floor(Pen pen)
    {
        const float Width = 12;
        // Boxes are placed by their centre, so this turns a top edge and a height into one.
        static Shape Band(float top, float height) => Box(0, top + height / 2, Width, height, 0);

        pen.Gradient(Band(0, MenuMeasures.FloorDepth), Boards.Lighter(0.25f), Boards, Boards.Darker(0.06f), Boards.Darker(0.12f));
        // A board is followed by a gap of its own height, then both grow by 1.32: the first fills
        // 10 to 23, the next starts at 36 and is 17.16 high. The step uses the old height before
        // enlarging it, and the loop ends before a board could pass the floor's edge.
        for (float top = 10, height = 13; top < MenuMeasures.FloorDepth - height; top += height * 2, height *= 1.32f)
            pen.Flat(Band(top, height), Color.White.WithAlpha(0.2f));
        pen.Gradient(Band(0, 22), Palette.Ink.WithAlpha(0.16f), Palette.Ink.WithAlpha(0))
            .Flat(Band(-19, 20), "#f6c79a")
            .Flat(Band(-19, 7), "#fff0dc");
    }

    /// <summary>Holds up the fourth row of the belt, and has the door that numbers leave by. Its origin is level with the first row.</summary>
    private static void Tower(Pen pen)
    {
        // Three rows up is the middle of the fourth row's belt, and the tower stops one belt width
        // below that. The windows further down have fixed heights, so they do not move with the
        // row pitch.
        const float Top = -(MenuTrack.RowPitch * 3 - MenuTrack.BeltWidth), Foot = 92;
        // Five circles of radius 10, set 20 apart, scallop the awning exactly from -50 to 50, the
        // width of its lower edge.
        Shape door = Svg("M-31,4 V-62 A31,31 0 0 1 31,-62 V4 Z"), awning = Svg("M-34,-140 H34 L50,-112 H-50 Z")
            + Union(Enumerable.Range(-2, 5).Select(i => Circle(i * 20, -112, 10)));
        pen.Solid(Box(0, (Top + Foot) / 2, 84, Foot - Top, 10), Plaster, 2.5f)
            .Line($"M-28,{Top + 40} V-170", Color.White.WithAlpha(0.55f), 6)
            .Solid(Box(0, Top + 10, 112, 26, 10), Plaster.Darker(0.08f), 2.5f)
            .Solid(Box(0, Foot - 8, 104, 22, 9), Plaster.Darker(0.08f), 2.5f)
            .Stroke(door, Color.White, 10).Gradient(door, "#6b66b8", "#9a97e0")
            .Stroke(awning, Palette.Red.Outline(), 5).Flat(awning, Color.White)
            .Inside(awning, () => pen.Line("M-27,-145 L-42,-104 M0,-145 V-100 M27,-145 L42,-104", Palette.Red.Lighter(0.15f), 18));
        foreach (float y in (float[])[-205, -400])
            pen.Solid(Circle(0, y, 23), Palette.Cream, 2.5f).Glossy(Circle(0, y, 15), Palette.Sky.Lighter(0.45f), 2);
    }

    /// <summary>Hangs from the origin to a point on its right.</summary>
    private static void Bunting(Pen pen)
    {
        const int Flags = 7;
        const float Span = 440, Sag = 42;
        // A quadratic curve sinks half as deep as its control point, so twice the sag is given
        // here to get 42 in the middle.
        pen.Line($"M0,0 Q{Span / 2},{Sag * 2} {Span},0", Steel.Outline(), 2.5f);
        for (int i = 0; i < Flags; i++)
        {
            // Dividing by one more than the number of flags keeps both ends free: seven flags sit
            // at 1/8 to 7/8 of the span.
            float along = (i + 1f) / (Flags + 1);
            Color color = Palette.OfNumber(i + 1).Lighter(0.25f);
            // The same parabola as the string, so the flags hang on it exactly: 0 at the ends, 42
            // halfway. The tilt follows the slope, from 15 degrees at the first flag through 0 to
            // -15 at the last.
            pen.At(along * Span, Sag * 4 * along * (1 - along), () =>
                pen.Solid(Svg("M-16,1 H16 L0,32 Z").Grown(2), color, 2), degrees: 20 - along * 40);
        }
    }

    private static void Leg(Pen pen) => pen
        .Flat(Oval(0, 1, 30, 5), Palette.Ink.WithAlpha(0.14f))
        .Solid(Box(0, -28, 16, 52, 4), Steel, 2.5f)
        .Solid(Box(0, -5, 38, 10, 5), Steel, 2.5f);

    private static void Blocks(Pen pen)
    {
        Shadow(pen, 74);
        (float X, float Y, float Degrees, int Digit)[] blocks = [(-29, -26, 0, 2), (30, -26, 0, 3), (-2, -80, -5, 1)];
        foreach ((float x, float y, float degrees, int digit) in blocks)
        {
            Color color = Palette.OfNumber(digit).Lighter(0.3f);
            // The digit picks the sign as well as the colour: 1 a star, 2 a heart, anything else a
            // twinkle.
            Shape sign = digit == 1 ? Star(0, 0, 16) : digit == 2 ? SparkleArt.HeartShape(0, 0, 14) : SparkleArt.TwinkleShape(0, 0, 15).Grown(2);
            pen.At(x, y, () => pen.Solid(Box(0, 0, 50, 50, 9), color, 2.5f).Flat(sign.Moved(-1, -2), Color.White), degrees: degrees);
        }
    }

    private static void PaintPots(Pen pen)
    {
        Shadow(pen, 80);
        // Painted before the pots, so that the left one hides the lower end of the handle.
        pen.Solid(Tube("M-22,-50 L-4,-98", 8), Palette.Brown.Lighter(0.3f), 2.5f);
        Pot(-30, -4, Palette.Pink);
        Pot(32, 2, Palette.Yellow);

        // The paint runs down over the pot, and the oval goes on last to hide its straight upper
        // edge.
        void Pot(float x, float y, Color paint) => pen.At(x, y, () => pen
            .Solid(Box(0, -27, 52, 52, 8), "#e9ecfb", 2.5f)
            .Solid(Svg("M-27,-54 H27 V-38 q-6,8 -11,0 q-2,22 -9,20 q-7,0 -7,-18 q-7,-6 -11,2 q-5,12 -10,2 q-2,-6 -6,-4 Z"), paint, 2)
            .Solid(Oval(0, -54, 28, 7), paint.Lighter(0.35f), 2));
    }

    private static void Plant(Pen pen)
    {
        Shadow(pen, 44);
        // The outer leaves come first, so the upright one ends in front; the pot's rim, painted
        // later at the same height, hides where they meet.
        foreach (float degrees in (float[])[-52, 52, -24, 24, 0])
            pen.At(0, -44, () =>
                pen.Solid(Svg("M0,0 C-22,-26 -14,-52 0,-66 C14,-52 22,-26 0,0 Z"), Palette.Green.Lighter(0.25f), 2.5f), degrees: degrees);
        pen.Solid(Svg("M-24,-40 H24 L18,-3 H-18 Z").Grown(3), Palette.Orange.Lighter(0.3f), 2.5f)
            .Solid(Box(0, -44, 62, 14, 6), Palette.Orange.Lighter(0.4f), 2.5f);
    }

    /// <summary>
    /// Call it before drawing the thing itself, or the shadow lies over its feet.
    /// </summary>
    private static void Shadow(Pen pen, float radius) => pen.Flat(Oval(0, 1, radius, 9), Palette.Ink.WithAlpha(0.14f));
}
