namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>A narrow house 150 wide, with a row of windows for each floor above the door.</summary>
    public static Pen TownHouse(this Pen pen, float x, float y, float scale, int floors, Color wall, Color roof) => pen.At(x, y, () =>
    {
        float eaves = -92 - floors * 66;
        Shape tiles = Svg(floors % 2 == 0 ? "M-78 0 L-52 -50 H52 L78 0 Z" : "M-78 0 L0 -72 L78 0 Z").Grown(5).Moved(0, eaves);
        pen.Painted(Box(0, eaves / 2, 150, -eaves, 4), wall, 9)
            .Painted(Box(44, eaves - 46, 20, 46, 3), "#dba692")
            .Painted(tiles, roof, 7)
            .Painted(Circle(0, eaves - 26, 11), Trim)
            .ArchedDoor(-32, 0, 0.95f, roof).Casement(34, -44, 38, 34, Pane)
            .Each(Enumerable.Range(0, floors), floor => pen.BothSides(() => pen.Casement(34, -118 - floor * 66, 30, 38, Pane)));
    }, scale);

    /// <summary>A striped canopy with a scalloped hem, hanging below its centre top.</summary>
    public static Pen Awning(this Pen pen, float x, float y, int stripes, Color color) => pen.Each(Enumerable.Range(0, stripes), i =>
        pen.Painted(Svg($"M{x + (i - stripes / 2f) * 26} {y} h26 v30 a13 13 0 0 1 -26 0 Z"), i % 2 == 0 ? color : Trim, 4));

    /// <summary>A street lamp whose light is 250 above its foot.</summary>
    public static Pen LampPost(this Pen pen, float x, float y, float scale, Color iron) => pen.At(x, y, () => pen
        .GroundShadow(0, 0, 40)
        .Painted(Svg("M-18 0 L-12 -44 L-5 -54 V-224 H5 V-54 L12 -44 L18 0 Z"), iron, 3)
        .Gradient(Svg("M-15 -224 L-25 -276 H25 L15 -224 Z"), "#fff8d0", "#ffe08a")
        .Line("M-15 -224 L-25 -276 H25 L15 -224 Z", iron, 5)
        .Painted(Svg("M-32 -276 L0 -302 L32 -276 Z"), iron).Flat(Circle(0, -305, 6), iron), scale);

    /// <summary>A dial without numerals, since numbers on screen are for counting.</summary>
    public static Pen ClockFace(this Pen pen, float x, float y, float scale) => pen.At(x, y, () => pen
        .Painted(Circle(0, 0, 38), "#f3cd88").Flat(Circle(0, 0, 31), Trim)
        .Fanned(12, 0, 330, _ => pen.Line("M0 -23 v-3", "#a9a3c4", 2.5f)).Line("M0 0 L-13 -9", "#7d7aa8", 4), scale);

    /// <summary>Courses of brick or stone within a shape.</summary>
    public static Pen Masonry(this Pen pen, Shape shape, Color color, float course)
    {
        Rect box = shape.Bounds;
        return pen.Painted(shape, color).Inside(shape, () =>
        {
            for (int row = 0; row * course < box.Height; row++)
            {
                pen.Each(Spot.Row(row, box.Y + (row + 0.5f) * course, course * 2, box.X + row % 2 * course, box.Max.X + course), brick =>
                    pen.Flat(Box(brick.X, brick.Y, course * 2 - 4, course - 4, 5), Color.White.WithAlpha(brick.Between(0.06f, 0.3f))));
            }
        });
    }

    /// <summary>Railway track seen from the side and a little above; wheels run at <paramref name="y"/>.</summary>
    public static Pen Track(this Pen pen, float left, float right, float y) => pen
        .Each(Spot.Row(0, y, 54, left + 27, right), sleeper => pen.Painted(Svg($"M{sleeper.X - 6} {y - 22} h20 l-10 42 h-22 Z"), "#c9a27e", 4))
        .Each([y - 13, y + 4], rail => pen
            .Flat(Box((left + right) / 2, rail, right - left, 9, 0), "#969cb8")
            .Flat(Box((left + right) / 2, rail - 2, right - left, 3, 0), "#e6e9f5"));
}
