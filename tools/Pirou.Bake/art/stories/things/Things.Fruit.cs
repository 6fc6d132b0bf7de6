/*
 * Builds fruit with faces, each a figure with its plural and one gently swaying part, while the
 * fruit itself has no move here. Apple and pear share WithStalkAndLeaf, which is called before
 * WithBody so that the fruit covers the stalk's lower end. Every sway lasts 1.2 seconds and so
 * fits twice into ThingMove.Loop.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// Fruit.
internal static partial class Things
{
    /// <summary>
    /// The stalk begins 12 below the given top of -50, at y -38, which is behind the flesh, as the
    /// dip in the apple is at -42.
    /// </summary>
    private static Thing Apple() => new(new Figure("apple")
        .WithStalkAndLeaf(-50)
        .WithBody(pen => pen
            .Glossy(Svg("M0,-42 C36,-70 88,-50 86,10 C84,66 44,106 0,90 C-44,106 -84,66 -86,10 C-88,-50 -36,-70 0,-42Z"), Red)
            .HappyFace(0, 18, 28))
        .WithEyes(0, 16, 28, 10),
        "apples", Sway("leaf", 14, 1.2f));

    /// <summary>
    /// The neck is narrow, so the gloss is tilted along it and the face sits low, where the fruit
    /// is wide.
    /// </summary>
    private static Thing Pear() => new(new Figure("pear")
        .WithStalkAndLeaf(-56)
        .WithBody(pen => pen
            .Solid(Svg("M0,-62 C36,-62 30,-22 50,2 C86,44 62,95 0,95 C-62,95 -86,44 -50,2 C-30,-22 -36,-62 0,-62Z"), "#bfdf45")
            .Gloss(-14, -36, 11, 6, -60)
            .HappyFace(0, 36, 24))
        .WithEyes(0, 34, 24),
        "pears", Sway("leaf", 14, 1.2f));

    /// <summary>
    /// Its leaves are added last, over the fruit, unlike those of the apple and pear.
    /// </summary>
    private static Thing Strawberry() => new(new Figure("strawberry")
        .WithBody(pen =>
        {
            // The face is drawn before the seeds, so a seed that is moved onto it would cover it.
            pen.Solid(Svg("M0,-58 C50,-68 82,-44 76,-2 C70,44 26,95 0,95 C-26,95 -70,44 -76,-2 C-82,-44 -50,-68 0,-58Z"), "#f8475f")
                .HappyFace(0, 8, 22);
            // Six seeds on the right, each mirrored to the left, make twelve; keep x above zero,
            // or a pair would swap sides or coincide.
            foreach ((float x, float y) in new[] { (56, -22), (58, 8), (40, 42), (13, 50), (14, 73), (30, -20) })
                pen.Flat(Oval(x, y, 3.5f, 5.5f).Paired(), Lemon.Lighter(0.4f));
        })
        .WithEyes(0, 6, 22)
        .Part("leaves", 0, -60, pen => pen.Solid(
            Tube("M0,-60 Q0,-80 8,-90", 10) + (LeafShape(0, -62, 60, -2) + LeafShape(0, -64, 46, 40))
                .Paired() + LeafShape(0, -64, 40, 90), Green, 4)),
        "strawberries", Sway("leaves", 8, 1.2f));

    /// <summary>
    /// The face is tilted by -28 degrees to follow the curve, so the eyes are placed by hand: from
    /// (10, 49) to (44, 31) the line rises at that same angle. Their joint (27, 40) is the midpoint
    /// between them, which keeps them in place when they are squashed to blink.
    /// </summary>
    private static Thing Banana() => new(new Figure("banana")
        .Part("stalk", 58, -58, pen => pen.Marked(Tube("M58,-52 L54,-84", 16), Lime, (Box(54, -92, 30, 16, 0), Cocoa)))
        .WithBody(pen => pen
            .Marked(Svg("M46,-60 Q58,-68 70,-60 C122,20 60,104 -30,94 C-60,90 -84,72 -94,50 Q-94,40 -84,36 C-20,44 40,20 46,-60Z"), Lemon,
                (Circle(-94, 42, 13), Cocoa))
            .Line("M-72,54 Q-52,66 -26,68 M62,-44 Q68,-26 66,-8", Yellow.Darker(0.15f), 4)
            .At(28, 42, () => pen.HappyFace(0, 0, 19), degrees: -28))
        .Part(Thing.Eyes, 27, 40, pen => pen.Pupil(10, 49, 8).Pupil(44, 31, 8), Thing.Body),
        "bananas", Sway("stalk", 14, 1.2f));

    /// <summary>A stalk on a fruit whose top is at <paramref name="top"/>, with a leaf that can wave.</summary>
    private static Figure WithStalkAndLeaf(this Figure figure, float top) => figure
        .Part("leaf", 0, top - 10, pen => pen.Solid(LeafShape(0, top - 10, 58, -24), Green, 4))
        .Part("stalk", 0, top, pen => pen.At(0, top, () => pen.Solid(Tube("M0,12 Q2,-16 -10,-32", 10), Brown, Fine)));
}
