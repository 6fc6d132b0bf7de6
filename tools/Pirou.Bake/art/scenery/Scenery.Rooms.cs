namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>Boards that run away from the viewer, from the foot of a wall down.</summary>
    public static Pen Floorboards(this Pen pen, float top, Color color) => pen
        .Gradient(Band(top), color.Lighter(0.2f), color)
        .Each(Spot.Row(1, top, 130), board => pen
            .Flat(Svg($"M{board.X} {top} h130 L{(board.X + 130) * 1.7f} {Rim} H{board.X * 1.7f} Z"), Color.White.WithAlpha(board.Between(0, 0.14f)))
            .Line($"M{board.X} {top} L{board.X * 1.7f} {Rim}", color.Darker(0.07f), 3));

    /// <summary>The board at the foot of a wall, with its shadow on the floor.</summary>
    public static Pen Skirting(this Pen pen, float y, Color color) => pen
        .Gradient(Band(y, y + 46), Palette.Ink.WithAlpha(0.1f), Palette.Ink.WithAlpha(0))
        .Painted(Band(y - 24, y), color, 5);

    /// <summary>Strings of flags from one end of a wall to the other.</summary>
    public static Pen WallBunting(this Pen pen, float y) =>
        pen.Each([-0.75f, -0.25f, 0.25f, 0.75f], share => pen.At(share * Edge, y, () => pen.Bunting(Edge / 2, 8)));

    /// <summary>A plank on two brackets; things stand on it at <paramref name="y"/>.</summary>
    public static Pen WallShelf(this Pen pen, float x, float y, float width) => pen.At(x, y, () => pen
        .Soft(Box(4, 20, width, 14, 6), Palette.Ink.WithAlpha(0.12f), 5)
        .BothSides(() => pen.Painted(Svg($"M{width / 2 - 50} 10 h22 v30 q-20 -6 -22 -30 Z"), Timber, 3))
        .Painted(Box(0, 7, width, 14, 6), Timber.Lighter(0.2f), 4));

    public static Pen Books(this Pen pen, int seed, float left, float right, float y) => pen.Each(Spot.Row(seed, y, 25, left, right), book =>
    {
        float height = book.Between(52, 76);
        pen.Painted(Box(book.X, y - height / 2, 20, height, 3), book.OneOf(Pastels), 3)
            .Line($"M{book.X - 5} {y - height + 12} h10 M{book.X - 5} {y - 12} h10", "#ffffffb0", 3);
    });

    /// <summary>A curtain 300 long, hanging to the right of the origin and tied back to the left.</summary>
    public static Pen Curtain(this Pen pen, Color color)
    {
        Shape cloth = Svg("M0 0 H110 Q104 130 34 196 Q60 250 58 300 Q28 310 0 300 Z");
        return pen.Stroke(cloth, color.Darker(0.24f), 2.5f).Gradient(cloth, color.Darker(0.05f), color.Lighter(0.18f), color)
            .Inside(cloth, () => pen
                .Line("M28 0 Q28 120 10 196 L14 302 M58 0 Q56 120 18 196 Q30 250 30 304 M86 0 Q82 124 27 196 Q46 250 45 302",
                    color.Darker(0.1f), 3.5f)
                .Line("M42 0 Q42 90 30 140 M72 0 Q70 90 52 140", color.Lighter(0.35f), 3))
            .Line("M0 194 Q18 204 36 195", "#ffe08a", 8);
    }

    public static Pen Houseplant(this Pen pen, float x, float y, float scale, Color pot) => pen.At(x, y, () => pen
        .GroundShadow(0, 0, 66).BroadLeaves(0, -62, 0.9f, "#7dcb8e")
        .Painted(Svg("M-44 -70 H44 L34 0 Q0 8 -34 0 Z"), pot).Line("M-36 -40 H36", "#ffffffa0", 6), scale);
}
