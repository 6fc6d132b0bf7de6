/*
 * Draws what lies on, floats in or leaps from water. Drop serves as a prop and as a building
 * block, since Splash and the fountain repeat it at smaller sizes.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static readonly Color Water = "#8fdcfa";

    private static void LilyPad(Pen pen) => pen
        .Flat(Oval(0, 8, 116, 36), "#ffffff60")
        .Solid(Oval(0, 0, 102, 31) - Svg("M26 6 L110 22 L70 44 Z"), "#5cc46e", 4)
        .Line("M0 0 L-74 -8 M0 0 L-48 16 M0 0 L-26 -22 M0 0 L34 -21 M0 0 L78 -6 M0 0 L6 20", "#a4e494", 3);

    private static void Ripple(Pen pen) => pen.Stroke(Oval(0, 0, 104, 26), "#ffffffa0", 5).Stroke(Oval(0, 0, 68, 15), "#ffffffe0", 6);

    /// <summary>
    /// Each droplet is moved 134 out from the origin and then swung by its angle. The half turn
    /// points its tip back at the splash, as if flung from there.
    /// </summary>
    private static void Splash(Pen pen) => pen
        .Solid(Svg("M-62 0 Q-66 -36 -98 -62 Q-62 -72 -40 -34 Q-44 -76 -34 -98 Q-10 -84 -4 -44 Q8 -96 36 -108 "
            + "Q44 -74 34 -36 Q60 -76 98 -66 Q66 -38 62 0 Q0 20 -62 0 Z"), Water.Lighter(0.4f), 3)
        .Each([-42, -10, 22, 46], degrees => pen.At(0, 0, () => pen.At(0, -134, () => Drop(pen), 0.6f, 180), degrees: degrees));

    private static void Drop(Pen pen) => pen.Glossy(Svg("M0 -24 Q16 0 15 8 A15 15 0 0 1 -15 8 Q-16 0 0 -24 Z"), Water, 3);

    private static void Bubble(Pen pen) => pen
        .Gradient(Circle(0, 0, 124), "#ffffff28", "#c8f0ff20", "#f5c8ff50")
        .Stroke(Circle(0, 0, 120), "#ffffff60", 10).Stroke(Circle(0, 0, 125), "#8fcff0", 4)
        .Line("M-96 -36 A102 102 0 0 1 -42 -93 M-20 -100 h2", "#ffffffe0", 11).Line("M98 34 A104 104 0 0 1 50 91", "#ffd8f6c0", 7);

    private static void Floe(Pen pen)
    {
        // The top face shares its upper edge with the block behind it and is grown by the same 5,
        // so only the block's lower 20 or so shows, as the ice's thickness.
        Shape top = Svg("M-104 -4 L-66 -24 L20 -28 L88 -18 L106 4 L56 22 L-54 22 Z").Grown(5);
        pen.Solid(Svg("M-104 -4 L-66 -24 L20 -28 L88 -18 L106 4 V24 L56 44 H-54 L-104 18 Z").Grown(5), "#a8dcf8", 4)
            .Gradient(top, Color.White, "#e8f6ff").Line("M-54 29 v16 M56 29 v16", "#84bfe8", 3);
    }
}
