using static Pirou.Design.Palette;

namespace Pirou.Bake;

// Fruit.
internal static partial class Things
{
    private static Thing Apple() => new(new Figure("apple")
        .WithStalkAndLeaf(-50)
        .WithBody(pen => pen
            .Glossy(Svg("M0,-42 C36,-70 88,-50 86,10 C84,66 44,106 0,90 C-44,106 -84,66 -86,10 C-88,-50 -36,-70 0,-42Z"), Red)
            .HappyFace(0, 18, 28))
        .WithEyes(0, 16, 28, 10),
        "apples", Sway("leaf", 14, 1.2f));

    private static Thing Pear() => new(new Figure("pear")
        .WithStalkAndLeaf(-56)
        .WithBody(pen => pen
            .Solid(Svg("M0,-62 C36,-62 30,-22 50,2 C86,44 62,95 0,95 C-62,95 -86,44 -50,2 C-30,-22 -36,-62 0,-62Z"), "#bfdf45")
            .Gloss(-14, -36, 11, 6, -60)
            .HappyFace(0, 36, 24))
        .WithEyes(0, 34, 24),
        "pears", Sway("leaf", 14, 1.2f));

    private static Thing Strawberry() => new(new Figure("strawberry")
        .WithBody(pen =>
        {
            pen.Solid(Svg("M0,-58 C50,-68 82,-44 76,-2 C70,44 26,95 0,95 C-26,95 -70,44 -76,-2 C-82,-44 -50,-68 0,-58Z"), "#f8475f").HappyFace(0, 8, 22);
            foreach ((float x, float y) in new[] { (56, -22), (58, 8), (40, 42), (13, 50), (14, 73), (30, -20) })
                pen.Flat(Oval(x, y, 3.5f, 5.5f).Paired(), Lemon.Lighter(0.4f));
        })
        .WithEyes(0, 6, 22)
        .Part("leaves", 0, -60, pen => pen.Solid(
            Tube("M0,-60 Q0,-80 8,-90", 10) + (LeafShape(0, -62, 60, -2) + LeafShape(0, -64, 46, 40)).Paired() + LeafShape(0, -64, 40, 90), Green, 4)),
        "strawberries", Sway("leaves", 8, 1.2f));

    private static Thing Banana() => new(new Figure("banana")
        .WithBody(pen => pen
            .Solid(Svg("M-30,30 C-34,-20 -22,-70 8,-92 C30,-102 42,-84 36,-66 C28,-40 30,0 32,30Z"), "#fff4c8")
            .Marked(Svg("M-32,14 H33 C34,48 46,66 70,80 L66,95 C6,98 -32,70 -32,14Z"), Lemon, (Circle(72, 90, 14), Cocoa))
            .HappyFace(3, -36, 13))
        .WithEyes(3, -38, 13, 6.5f)
        .Part("left-peel", -24, 8, pen => pen.Solid(Svg("M2,22 C-14,-18 -76,-14 -78,56 C-62,38 -48,20 -28,34Z"), Lemon, 4))
        .Part("right-peel", 24, 8, pen => pen.Solid(Svg("M-2,22 C14,-18 78,-18 82,48 C64,32 48,20 30,34Z"), Lemon, 4)),
        "bananas", Sway("left-peel", 7, 1.2f), Sway("right-peel", -7, 1.2f));

    /// <summary>A stalk on a fruit whose top is at <paramref name="top"/>, with a leaf that can wave.</summary>
    private static Figure WithStalkAndLeaf(this Figure figure, float top) => figure
        .Part("leaf", 0, top - 10, pen => pen.Solid(LeafShape(0, top - 10, 58, -24), Green, 4))
        .Part("stalk", 0, top, pen => pen.At(0, top, () => pen.Solid(Tube("M0,12 Q2,-16 -10,-32", 10), Brown, Fine)));
}
