namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static void Plate(Pen pen) => pen
        .GroundShadow(0, 16, 104).Solid(Oval(0, 0, 106, 27), "#ffffff", 3, 4).Stroke(Oval(0, -1, 93, 20), "#8fcbf5", 4)
        .Flat(Oval(0, 0, 68, 13), "#e9eef8");

    /// <summary>The box without its lid; its rim is at y = -130.</summary>
    private static void Gift(Pen pen) => pen
        .Solid(Box(0, -65, 164, 130, 12), Palette.Purple)
        .BothSides(() => pen.Line("M54 -100 h1 M36 -68 h1 M60 -36 h1", "#ffffff90", 14))
        .Solid(Box(0, -65, 30, 130, 2), Palette.Yellow, 2);

    private static void GiftLid(Pen pen) => pen
        .BothSides(() => pen.Solid(Svg("M0 -28 C20 -84 78 -70 56 -36 Q40 -22 0 -28 Z"), Palette.Yellow, 4)
            .Line("M16 -34 Q30 -50 42 -50", Palette.Yellow.Darker(0.25f), 4))
        .Solid(Box(0, -10, 184, 36, 10), Palette.Purple.Lighter(0.15f)).Solid(Box(0, -10, 32, 36, 2), Palette.Yellow, 2)
        .Glossy(Circle(0, -34, 13), Palette.Yellow, 4);

    private static void Spring(Pen pen) => pen.Solid(Tube("M0 0 L28 -10 L-28 -30 L28 -50 L-28 -70 L28 -90 L0 -100", 9), Palette.Grey, 3, 2);

    /// <summary>Upside down, its opening at y = -140. Spots, not stars, so that a story of stars counts none on it.</summary>
    private static void Hat(Pen pen)
    {
        Color felt = "#5d55a8";
        pen.Glossy(Svg("M-74 -136 L-80 -8 Q0 14 80 -8 L74 -136 Z"), felt)
            .Solid(Svg("M-75 -122 H75 L77 -88 Q0 -70 -77 -88 Z"), Palette.Red, 3)
            .Each([(28, -42, 9), (-30, -30, 6), (-4, -56, 5), (46, -22, 4)], ((int X, int Y, int Radius) spot) =>
                pen.Flat(Circle(spot.X, spot.Y, spot.Radius), felt.Lighter(0.4f)))
            .Solid(Oval(0, -138, 120, 28), felt.Lighter(0.1f)).Flat(Oval(0, -141, 72, 15), Palette.Ink);
    }

    /// <summary>Held at the origin; its glint is at y = -170, four-pointed and white, unlike any star that is counted.</summary>
    private static void Wand(Pen pen) => pen
        .Solid(Tube("M0 16 V-150", 14), "#5d55a8", 4).Solid(Tube("M0 16 V-10", 14), Color.White, 4)
        .Glow(0, -170, 70, "#fff3b0b0").Solid(SparkleArt.TwinkleShape(0, -170, 46), Color.White, 4);

    private static void Sparkle(Pen pen) => pen.Glow(0, 0, 44, "#fff3b0b0").Solid(Star(0, 0, 30, 4, 0.3f), "#ffe680", 2, 0);

    private static void Trampoline(Pen pen) => pen
        .BothSides(() => pen.Solid(Tube("M88 8 L96 50", 9), Palette.Grey, 3).Solid(Tube("M40 20 L42 62", 9), Palette.Grey, 3))
        .Solid(Oval(0, 2, 108, 28), Palette.Sky, 4).Gradient(Oval(0, -1, 84, 16), "#4a4684", "#726eb0").Stroke(Oval(0, -1, 30, 5), "#ffffff90", 3);
}
