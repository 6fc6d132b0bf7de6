/*
 * Draws playground and orchard props, larger than most since actors slide, balance or sit on them.
 * Slide, OrchardTree and Hive stand on their origin, while Plank and Trestle both put the pivot
 * there, so placing the two at one point joins them. BothSides mirrors a drawing about x = 0,
 * which keeps the symmetrical ones even.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    /// <summary>Its seat is at (-150, -250), and its chute ends at (210, -30).</summary>
    private static void Slide(Pen pen) => pen
        .GroundShadow(0, 0, 250)
        .Line("M-238 -50 H-166 M-228 -110 H-160 M-216 -170 H-152", Palette.Yellow.Outline(), 19)
        .Line("M-238 -50 H-166 M-228 -110 H-160 M-216 -170 H-152", Palette.Yellow, 12)
        .Solid(Tube("M-250 0 L-204 -236 M-172 0 L-146 -236 M120 0 V-30", 16), Palette.Sky, 4)
        .Solid(Tube("M-206 -236 H-130 C-30 -236 20 -20 150 -18 H214", 34), Palette.Red)
        .Line("M-196 -244 H-128 C-26 -244 24 -28 152 -26 H200", "#ffffff90", 6);

    /// <summary>
    /// The stripes cover only x = -200 to 200; the red pads begin at 195 and hide where they stop.
    /// Each pad's top lies 6 above the plank's, and the round bolt marks the turning point.
    /// </summary>
    private static void Plank(Pen pen) => pen
        .Solid(Box(0, 0, 760, 26, 13), Palette.Yellow, 3.5f).Striped(Box(0, 0, 400, 26, 0), Palette.Orange, 18, 50)
        .BothSides(() => pen.Solid(Box(290, -6, 190, 26, 13), Palette.Red, 3.5f).Gloss(240, -12, 26, 3, 0))
        .Glossy(Circle(0, 0, 22), Palette.Red, 3.5f);

    /// <summary>A plank turns on its origin.</summary>
    private static void Trestle(Pen pen) => pen
        .GroundShadow(0, 104, 130).Glossy(Svg("M0 0 L66 92 H-66 Z").Grown(14), Palette.Sky, 3.5f).Flat(Star(0, 64, 24), Palette.Cream);

    /// <summary>A tree for shaking, standing on its origin with its crown around y = -250.</summary>
    private static void OrchardTree(Pen pen) => pen
        .GroundShadow(0, 0, 110)
        .Solid(Svg("M-52 0 Q-20 -30 -26 -130 L-70 -200 H70 L26 -130 Q20 -30 52 0 Q0 14 -52 0 Z"), Palette.Brown)
        .BothSides(() => pen.Pupil(12, -92, 6)).Line("M-10 -74 Q0 -64 10 -74", Palette.Ink, 4)
        .Solid(Scenery.Puff(0, -250, 185, 105, 11), "#4fbf6c")
        .Line("M-120 -250 q18 20 38 4 M-30 -300 q18 20 38 4 M70 -260 q18 20 38 4 M-20 -205 q18 20 38 4", "#98e08c", 7);

    /// <summary>A daisy seen from the side, to sit on.</summary>
    private static void Blossom(Pen pen) => pen
        .Transformed(Matrix3x2.CreateScale(1, 0.36f), () => pen
            .Fanned(9, 0, 320, _ => pen.Solid(Oval(0, -66, 25, 42), "#ffe3f1", 4))
            .Solid(Circle(0, 0, 40), Palette.Yellow, 4));

    /// <summary>
    /// Coils are painted from the ground up, each overlapping the one below: the first spans y =
    /// -60 to 0, the second -112 to -52. The doorway comes last because it cuts across both.
    /// </summary>
    private static void Hive(Pen pen) => pen
        .GroundShadow(0, 0, 120)
        .Each([(-30, 210), (-82, 216), (-132, 180), (-176, 116)], ((int Y, int Width) coil) =>
            pen.Glossy(Box(0, coil.Y, coil.Width, 60, 30), "#f5bf58", 4))
        .Solid(Svg("M-32 -8 V-40 A32 32 0 0 1 32 -40 V-8 Z"), "#7a5240", 3);
}
