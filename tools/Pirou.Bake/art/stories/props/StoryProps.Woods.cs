/*
 * Draws woodland props to stand, perch or sit in. Basket paints the handle and the dark opening,
 * then calls BasketFront, which is also a prop by itself and goes over whatever is put inside.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static readonly Color Wicker = "#e3ad62";

    private static void Stump(Pen pen) => pen
        .Solid(Svg("M-76 0 Q-72 40 -98 58 Q-66 68 -46 58 Q-10 78 28 62 Q66 70 98 56 Q72 40 76 0 Z"), Palette.Brown, 4)
        .Line("M-46 26 v24 M-6 30 v26 M42 26 v22", Palette.Brown.Darker(0.25f), 4)
        .Solid(Oval(0, 0, 76, 21), "#f3d29c", 4, 0).Stroke(Oval(0, 0, 50, 12), "#d6aa70", 3).Stroke(Oval(0, 0, 22, 5), "#d6aa70", 3);

    /// <summary>
    /// Joining the two tubes into one shape before painting gives them a single outline, with no
    /// line across the fork.
    /// </summary>
    private static void Branch(Pen pen) => pen
        .Solid(Tube("M-104 14 Q-40 4 10 10 T100 2", 18) + Tube("M44 14 Q60 30 80 34", 9), Palette.Brown, 4)
        .Each([(96, 0, 30), (78, 34, 104), (-84, 18, 220)], ((int X, int Y, int Degrees) leaf) =>
            pen.Solid(Scenery.Blade(42, 24).Turned(leaf.Degrees).Moved(leaf.X, leaf.Y), Palette.Green, 3));

    private static void Basket(Pen pen)
    {
        // The handle comes first so that the opening and the front rim cover its ends.
        pen.Solid(Tube("M-88 -48 C-96 -232 96 -232 88 -48", 12), Wicker, 4).Solid(Oval(0, -50, 96, 18), Wicker.Darker(0.3f), 4);
        BasketFront(pen);
    }

    /// <summary>The near side alone, to lay over what sits in the basket.</summary>
    private static void BasketFront(Pen pen)
    {
        Shape side = Svg("M-96 -46 Q0 -22 96 -46 Q92 0 68 14 Q0 28 -68 14 Q-92 0 -96 -46 Z");
        // The rim goes on last and hides the upper ends of the stripes.
        pen.Solid(side, Wicker, 4).Striped(side, Wicker.Darker(0.18f), 4, 24)
            .Line("M-88 -20 Q0 2 88 -20 M-78 -2 Q0 18 78 -2", Wicker.Darker(0.18f), 4)
            .Solid(Tube("M-96 -48 Q0 -22 96 -48", 14), Wicker.Lighter(0.2f), 4);
    }
}
