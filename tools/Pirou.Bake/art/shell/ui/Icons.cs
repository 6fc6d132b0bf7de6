/*
 * Builds each symbol anew at every read as one colourless shape, which ButtonArt shrinks a little
 * and paints twice, dark and white. Details such as a door or a screen must therefore be cut out,
 * not coloured.
 */
namespace Pirou.Bake;

/// <summary>The buttons' symbols, each within about 90 units round the origin.</summary>
internal static class Icons
{
    /// <summary>
    /// The door is cut to y = 48, beyond the wall's foot, so it is open below.
    /// </summary>
    public static Shape Home => Svg("M0,-36 L38,-2 H27 V32 H-27 V-2 H-38 Z").Grown(5) - Box(0, 28, 20, 40, 10);

    public static Shape Back => Tube("M32,0 H-30 M-4,-28 L-32,0 L-4,28", 19);

    public static Shape Next => Tube("M-11,-30 L19,0 L-11,30", 23);

    public static Shape Previous => Next.Mirrored();

    public static Shape Replay => Tube("M25,22 A32,32 0 1 1 20,-22", 15) + Svg("M35,-35 L38,-7 L10,-10 Z").Grown(4);

    public static Shape Skip => Svg("M-28,-25 L9,0 L-28,25 Z").Grown(6) + Tube("M28,-25 V25", 14);

    /// <summary>
    /// Four bars through the centre make eight teeth; the hole is cut last, or the bars would fill
    /// it.
    /// </summary>
    public static Shape Settings =>
        Union(Enumerable.Range(0, 4).Select(i => Box(0, 0, 19, 86, 6).Turned(i * 45))) + Circle(0, 0, 32) - Circle(0, 0, 14);

    public static Shape Close => Tube("M-24,-24 L24,24 M24,-24 L-24,24", 20);

    public static Shape Tv => Box(0, 7, 82, 58, 14) + Tube("M-16,-40 L0,-22 L16,-40", 7) - Svg("M-8,-5 L13,7 L-8,19 Z").Grown(3);

    public static Shape Pencil =>
        (Svg("M-11,-44 Q0,-51 11,-44 V20 L0,45 L-11,20 Z").Grown(4) - Box(0, -28, 40, 4.5f, 0) - Tube("M-16,20 Q0,13 16,20", 4.5f)).Turned(45);

    public static Shape Play => Svg("M-17,-29 L33,0 L-17,29 Z").Grown(8);

    public static Shape Check => Tube("M-29,2 L-9,23 L30,-21", 20);
}
