/*
 * Draws a nest and an egg that can break in two. The whole egg and both halves go through Shell,
 * which differs only in the piece it clips to, and the nest's near rim is a drawing of its own so
 * that something can sit between back and front.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static readonly Color Twigs = "#d2a05c";

    private static Shape EggShape => Svg("M0 -190 C48 -190 78 -116 78 -70 C78 -22 42 0 0 0 C-42 0 -78 -22 -78 -70 C-78 -116 -48 -190 0 -190 Z");

    /// <summary>
    /// Reaches past the egg at the top and sides, so intersecting and subtracting it share out the
    /// whole egg with one zigzag edge.
    /// </summary>
    private static Shape AboveCrack => Svg("M-100 -200 V-92 L-56 -76 L-36 -102 L-12 -74 L12 -102 L36 -76 L58 -100 L100 -80 V-200 Z");

    private static void Nest(Pen pen)
    {
        pen.Solid(Oval(0, -26, 102, 26), Twigs, 4).Flat(Oval(0, -24, 84, 16), Twigs.Darker(0.35f));
        NestFront(pen);
    }

    /// <summary>The near rim alone, to lay over what sits in the nest.</summary>
    private static void NestFront(Pen pen) => pen
        .Solid(Svg("M-104 -28 Q0 8 104 -28 Q108 30 0 32 Q-108 30 -104 -28 Z"), Twigs, 4)
        .Line("M-92 -8 Q-50 16 -6 10 M-30 0 Q30 8 76 -8 M10 20 Q60 20 92 -2 M-70 16 Q-44 26 -16 23", Twigs.Darker(0.28f), 4)
        .Line("M-114 -30 Q-80 -4 -44 -2 M40 -4 Q84 -10 116 -34 M-20 14 Q14 18 50 8", "#f3d28a", 4);

    private static void Egg(Pen pen) => Shell(pen, EggShape);

    /// <summary>Both halves keep the whole egg's origin, so that they swap in without a jump.</summary>
    private static void ShellTop(Pen pen) => Shell(pen, EggShape & AboveCrack);

    private static void ShellBottom(Pen pen) => Shell(pen, EggShape - AboveCrack);

    /// <summary>
    /// The whole egg is painted each time and clipped to the piece, so gloss and spots line up
    /// across the crack. The outline follows the piece, crack included.
    /// </summary>
    private static void Shell(Pen pen, Shape piece) => pen.Stroke(piece, Palette.Cream.Outline(), 8).Inside(piece, () => pen
        .Glossy(EggShape, Palette.Cream, 0)
        .Each(Spot.Scatter(2, 9, -160, -20, -60, 60), spot => pen.Flat(Circle(spot.X, spot.Y, spot.Between(5, 11)), "#ecc98f90")));
}
