/*
 * Builds five plants, four of them with faces. HappyFace draws the smile and cheeks into a part,
 * while WithEyes adds the eyes as a separate part, so the two calls need the same spread, nearly
 * the same centre and the same parent to stay together. Leaves, caps and crowns are jointed where
 * they meet the stem or root, and the moves find them by name.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// What grows from the ground.
internal static partial class Things
{
    /// <summary>
    /// Two rings of four petals, the rear one turned by 45 degrees, make eight evenly spaced
    /// petals. The eyes name "head" as parent because the body here is only the stem, which has no
    /// move.
    /// </summary>
    private static Thing Flower() => new(new Figure("flower")
        .Part("leaves", 0, 82, pen => pen.Solid(LeafShape(0, 84, 66, -28).Paired(), Lime, 4))
        .WithBody(pen => pen.Solid(Tube("M0,0 Q-5,50 0,90", 11), Green, 4))
        .Part("head", 0, 10, pen => pen
            .Solid(Oval(0, -72, 20, 24).Ringed(4, 0, -30).Turned(45, 0, -30), Pink, 4)
            .Solid(Oval(0, -72, 20, 24).Ringed(4, 0, -30), Pink.Lighter(0.2f), 4)
            .Solid(Circle(0, -30, 32), Lemon, 4)
            .HappyFace(0, -33, 13))
        .WithEyes(0, -35, 13, 6.5f, "head"),
        "flowers", Sway("head", 8, 2.4f), Pulse("leaves", 0.04f, -0.14f, 1.2f));

    /// <summary>
    /// The cap sways alone while the face stays on the stem. Spots may cross the cap's edge, as the
    /// one at (56, -72) does, because Marked trims them.
    /// </summary>
    private static Thing Mushroom() => new(new Figure("mushroom")
        .WithBody(pen => pen.Solid(Svg("M-32,-4 H32 C52,60 56,95 0,95 C-56,95 -52,60 -32,-4Z"), Cream).HappyFace(0, 46, 19))
        .WithEyes(0, 44, 19, 8)
        .Part("cap", 0, 4, pen => pen.Marked(Svg("M-92,-6 C-88,-118 88,-118 92,-6 C92,24 -92,24 -92,-6Z"), Red,
            (Blobs((-48, -42, 17), (8, -62, 16), (54, -28, 18), (-2, -14, 14), (-74, -4, 10), (56, -72, 11), (-34, -82, 10)), White))),
        "mushrooms", Sway("cap", 6, 1.2f));

    /// <summary>
    /// The last blob, at (0, -16), fills a hole the other seven would leave in the middle of the
    /// crown.
    /// </summary>
    private static Thing Tree() => new(new Figure("tree")
        .WithBody(pen => pen
            .Solid(Svg("M-15,10 H15 C14,60 18,82 34,95 H-34 C-18,82 -14,60 -15,10Z"), Brown)
            .Line("M-3,56 V70 M6,74 V84", Brown.Outline(), 3))
        .Part("crown", 0, 40, pen => pen
            .Solid(Blobs((0, -56, 39), (-42, -42, 33), (42, -42, 33), (-56, -2, 33), (56, -2, 33), (-22, 12, 31), (22, 12, 31), (0, -16, 40)), Green)
            .Line("M-56,-8 q8,12 20,6 M22,-46 q10,10 21,1 M12,6 q10,11 22,2 M-22,-28 q8,10 19,4", Green.Darker(0.22f), 4.5f)
            .Gloss(-16, -72, 14, 7, -25)),
        "trees", Sway("crown", 4, 2.4f));

    /// <summary>
    /// Negative degrees point a leaf upwards: -42 leans it right, Paired adds the left one, and -90
    /// stands the third upright.
    /// </summary>
    private static Thing Carrot() => new(new Figure("carrot")
        .Part("leaves", 0, -44, pen => pen
            .Solid(LeafShape(2, -42, 62, -42).Paired(), Green, 4)
            .Solid(LeafShape(0, -40, 56, -90), Lime, 4))
        .WithBody(pen => pen
            .Solid(Svg("M0,-48 C30,-48 46,-38 44,-14 C42,20 22,66 8,90 Q0,100 -8,90 C-22,66 -42,20 -44,-14 C-46,-38 -30,-48 0,-48Z"), Orange)
            .Line("M-31,28 H-14 M24,44 H8 M-17,62 H-4", Orange.Outline(), 4)
            .HappyFace(0, -12, 18))
        .WithEyes(0, -14, 18, 8),
        "carrots", Sway("leaves", 11, 1.2f));

    /// <summary>
    /// The darker outer ribs are drawn first, so the inner pair overlaps them. The inner ovals
    /// merge into one shape, and the centre line is broken between y -2 and 66 to leave room for
    /// the face.
    /// </summary>
    private static Thing Pumpkin() => new(new Figure("pumpkin")
        .Part("leaf", 4, -44, pen => pen
            .Solid(LeafShape(4, -44, 60, -26), Green, 4)
            .Line("M-4,-46 C-30,-72 -52,-56 -38,-52 C-26,-54 -42,-78 -56,-68", Green, 5))
        .WithBody(pen => pen
            .Solid(Svg("M-12,-34 Q-12,-60 -4,-76 Q8,-80 16,-72 Q8,-58 12,-34Z"), Lime.Darker(0.2f), 4)
            .Solid(Oval(52, 28, 43, 60).Paired(), Orange.Darker(0.04f))
            .Solid(Oval(26, 28, 42, 66).Paired(), Orange, Fine)
            .Line("M0,-26 V-2 M0,66 V84", Orange.Outline(), Fine)
            .Gloss(-38, -10, 12, 6, -55)
            .HappyFace(0, 26, 27))
        .WithEyes(0, 24, 27, 10),
        "pumpkins", Sway("leaf", 9, 1.2f));
}
