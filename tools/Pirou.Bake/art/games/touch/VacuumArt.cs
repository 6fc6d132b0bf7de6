/*
 * Paints the vacuum cleaner, its balloon and a gust of wind for the robot's atlas. Cleaner
 * assembles a figure from parts drawn in one shared set of coordinates, y running down, and gives
 * each a pivot of its own about which the animations can squash it. Balloon and Gust are single
 * pictures. Later strokes cover earlier ones, so the order of calls in a drawing matters.
 */
namespace Pirou.Bake;

/// <summary>The robot's vacuum cleaner: a greedy little beast with a trumpet for a mouth and a balloon for a bag.</summary>
internal static class VacuumArt
{
    /// <summary>From the balloon's knot to its middle.</summary>
    public const float BalloonMiddle = 175;

    private static readonly Color Steel = "#d5dbee";
    private static readonly Color Shell = Palette.Teal;
    private static readonly Color Rubber = "#bfeaff";

    /// <summary>Faces right, with its mouth at (220, -20).</summary>
    public static Figure Cleaner() => new Figure("vacuum")
        .Part("neck", 95, -4, Neck, on: "body")
        .Part("funnel", 128, -12, Funnel, on: "body")
        .Part("body", 0, 0, Body)
        .Part("eyes", 24, -14, pen => pen.Eye(6, -14, 17, lookX: 1).Eye(40, -16, 15, lookX: 1), on: "body")
        .Part("eyes-squeezed", 24, -14, pen => pen.Line("M-4,-26 L14,-15 L-4,-4 M50,-27 L33,-16 L50,-6", Palette.Ink, 6), on: "body", hidden: true);

    /// <summary>Clear enough to show what has been swallowed; its knot is the origin.</summary>
    public static void Balloon(Pen pen)
    {
        Shape skin = Svg("M-13,0 C-20,-40 -158,-56 -158,-182 C-158,-276 -86,-328 0,-328 C86,-328 158,-276 158,-182 C158,-56 20,-40 13,0 Z");
        // A faint film, then a soft rim kept inside the skin, then a white edge of 13 with a blue
        // one of 6 on top, so that white shows on both sides of the blue.
        pen.Flat(skin, Color.White.WithAlpha(0.06f))
            .Inside(skin, () => pen.Soft(skin.Tube(30), Rubber.WithAlpha(0.95f), 12))
            .Stroke(skin, Color.White, 13)
            .Stroke(skin, Palette.Sky.Darker(0.12f), 6)
            .Line("M-126,-212 Q-114,-274 -58,-294 M-28,-300 h1", Color.White, 14)
            .Line("M128,-160 Q120,-120 90,-96", Color.White.WithAlpha(0.8f), 8);
    }

    /// <summary>A curl of wind that blows to the left.</summary>
    public static void Gust(Pen pen)
    {
        const string Curl = "M-90,0 H60 C96,0 96,-40 70,-40 C54,-40 50,-24 62,-20 M-50,22 H40";
        pen.Line(Curl, Palette.Blue.WithAlpha(0.45f), 16).Line(Curl, Color.White, 10);
    }

    private static void Body(Pen pen)
    {
        Shape tank = Svg("M-20,-54 C40,-58 74,-36 74,0 C74,38 40,56 -16,54 C-60,52 -76,30 -76,0 C-76,-30 -60,-52 -20,-54 Z");
        // Drawn before the tank, which covers the part where they overlap.
        pen.Solid(Box(-8, -60, 36, 26, 8), Palette.Yellow, 4)
            .Solid(tank, Shell)
            .Inside(tank, () => pen.Solid(Svg("M-90,-70 H-34 Q-50,0 -34,70 H-90 Z"), Palette.Yellow, 3))
            .Gloss(-14, -42, 16, 5, -8)
            .Flat(Oval(16, 20, 14, 10), "#ffa9bd")
            .Glossy(Circle(-26, 52, 20), Palette.Red, 4)
            .Solid(Circle(-26, 52, 7), Steel, 2);
    }

    /// <summary>
    /// The hose runs from 60, within the tank's side at 74, to 132, past the funnel's root at 128,
    /// so both joints overlap.
    /// </summary>
    private static void Neck(Pen pen)
    {
        Shape hose = Tube("M60,4 Q98,4 132,-12", 46);
        pen.Solid(hose, Steel, 4)
            .Inside(hose, () => pen.Line("M82,-30 q8,30 3,62 M98,-34 q10,30 7,64 M113,-38 q12,30 11,62", Steel.Darker(0.3f), 3.5f));
    }

    /// <summary>
    /// Drawn about its own root, which must match the pivot given in Cleaner. The tilt of -5
    /// degrees lifts the mouth: the middle of its rim, 90 along, comes to about (218, -20).
    /// </summary>
    private static void Funnel(Pen pen) => pen.At(128, -12, () => pen
        .Solid(Svg("M0,-26 C40,-28 62,-50 86,-86 L86,86 C62,50 40,28 0,26 Z"), Palette.Red)
        .Line("M18,-17 Q44,-22 58,-40", Color.White.WithAlpha(0.6f), 7)
        .Solid(Box(2, 0, 18, 64, 9), Palette.Yellow, 4)
        .Solid(Oval(90, 0, 32, 92), Palette.Yellow)
        .Gradient(Oval(94, 0, 21, 77), Palette.Ink, "#6b3a72"), degrees: -5);
}
