/*
 * Draws the garden props: soil to grow or dig from, a pot, a can and a rain cloud. Mound, Pot and
 * WateringCan build up from back to front, so a call moved earlier in its chain would be covered
 * by what follows. Coordinates have y down, and negative values lie above the origin.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static readonly Color Soil = "#a5744e";

    /// <summary>Goes in front of what grows or digs out of it.</summary>
    private static void Mound(Pen pen) => pen
        .Solid(Svg("M-92 14 Q-84 -8 -60 -8 Q-46 -28 -20 -20 Q4 -34 26 -20 Q54 -26 64 -6 Q88 -6 92 14 Q0 36 -92 14 Z"), Soil, 4)
        .Line("M-48 4 h5 M-10 -8 h4 M22 8 h6 M52 4 h3", Soil.Lighter(0.35f), 6);

    /// <summary>
    /// The dark oval is smaller than the soil puff, 76 by 18 inside 92 by 24, and the ring left
    /// over reads as the rim.
    /// </summary>
    private static void Hole(Pen pen) => pen
        .Solid(Scenery.Puff(0, 0, 92, 24, 16), Soil, 4).Gradient(Oval(0, -2, 76, 18), Soil.Darker(0.8f), Soil.Darker(0.45f));

    /// <summary>The origin lies on the soil in the pot.</summary>
    private static void Pot(Pen pen) => pen
        .Solid(Svg("M-52 20 L-40 78 Q0 88 40 78 L52 20 Z"), "#e8875a", 4)
        .Line("M-36 52 l12 -8 l12 10 l12 -10 l12 10 l12 -10 l12 8", Palette.Cream, 4)
        .Solid(Box(0, 14, 124, 28, 9), "#f29a6a", 4).Gloss(-38, 9, 13, 3, 0);

    /// <summary>The water leaves the rose at (-150, -56).</summary>
    private static void WateringCan(Pen pen) => pen
        .Solid(Tube("M50 -40 C130 -70 130 50 56 44", 15), Palette.Teal).Solid(Svg("M-50 50 L-136 -40 L-124 -52 L-50 8 Z"), Palette.Teal)
        .Solid(Oval(-138, -52, 14, 30).Turned(42, -138, -52), Palette.Yellow)
        .Line("M-148 -44 h1 M-138 -53 h1 M-129 -63 h1", Palette.Yellow.Outline(), 5)
        .Glossy(Svg("M-54 -56 H54 L66 62 Q0 80 -66 62 Z").Grown(4), Palette.Teal)
        .Solid(Oval(0, -58, 56, 12), Palette.Teal.Darker(0.25f), 4)
        .Flat(Svg("M4 -8 Q20 14 19 20 A15 15 0 0 1 -11 20 Q-12 14 4 -8 Z"), Color.White);

    /// <summary>
    /// BothSides repeats its drawing mirrored, so the eye at x = 38 also appears at -38; the mouth
    /// crosses the middle and is drawn once, outside it.
    /// </summary>
    private static void RainCloud(Pen pen) => pen
        .Solid(Scenery.Puff(0, 0, 140, 62, 9), "#b4c4ea")
        .BothSides(() => pen.Pupil(38, -4, 10).Cheek(66, 18, 16)).Line("M-16 18 Q0 34 16 18", Palette.Ink, 5);
}
