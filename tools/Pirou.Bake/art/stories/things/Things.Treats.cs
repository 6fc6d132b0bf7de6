/*
 * Builds the cupcake, the ice cream and the teapot, each with one loose piece that sways on a
 * still body. The mouth is painted within a part while the eyes are added separately with the same
 * x and spacing, so a face has to be moved in both places.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The tea table.
internal static partial class Things
{
    /// <summary>
    /// The cherry's joint at y -54 is next to its lowest point, -69 + 16 = -53, so it rocks on the
    /// icing instead of sliding across it.
    /// </summary>
    private static Thing Cupcake() => new(new Figure("cupcake")
        .WithBody(pen => pen
            .Marked(Svg("M-64,14 H64 L50,86 Q48,95 38,95 H-38 Q-48,95 -50,86Z"), Teal.Lighter(0.25f),
                (Tube("M-42,14 L-32,95 M-14,14 L-11,95 M14,14 L11,95 M42,14 L32,95", 11), Teal.Lighter(0.6f)))
            .Solid(Blobs((-54, 6, 22), (-19, 12, 22), (19, 12, 22), (54, 6, 22)) + Oval(0, -16, 60, 26) + Oval(0, -42, 38, 19), "#ffa6d6")
            .Line("M-52,-2 l8,5 M30,-38 l-8,4 M48,2 l8,-5", White, 5.5f)
            .Line("M-26,-40 l8,4 M42,-20 l5,5 M-44,-20 l6,-5", Lemon, 5.5f)
            .HappyFace(0, -6, 19))
        .WithEyes(0, -8, 19, 8)
        .Part("cherry", 0, -54, pen => pen.Line("M2,-82 Q6,-94 18,-96", Green.Darker(0.2f), 4.5f).Glossy(Circle(0, -69, 16), Red, 4)),
        "cupcakes", Sway("cherry", 16, 1.2f));

    /// <summary>
    /// The face belongs to the scoop, so the eyes are hung on "scoop" and tilt with it above the
    /// still cone. The lattice lines overrun the cone and are trimmed by Marked.
    /// </summary>
    private static Thing IceCream() => new(new Figure("ice-cream")
        .WithBody(pen => pen.Marked(Svg("M-44,0 H44 L6,91 Q0,99 -6,91Z"), "#f7c46e",
            (Tube("M-46,10 L20,70 M-14,6 L34,48 M-40,46 L10,90 M46,10 L-20,70 M14,6 L-34,48 M40,46 L-10,90", 3.5f), "#d2903f")))
        .Part("scoop", 0, 8, pen => pen
            .Glossy(Oval(0, -30, 53, 46) + Blobs((-43, 0, 15), (-16, 6, 16), (14, 6, 16), (43, 0, 15)), "#ffa0c4")
            .Solid(Svg("M-44,-56 C-26,-84 26,-84 44,-56 C38,-42 26,-58 18,-50 C8,-38 0,-56 -10,-54 C-22,-40 -30,-60 -44,-56Z"), Cocoa, 3)
            .Glossy(Circle(0, -84, 11), Red, Fine)
            .HappyFace(0, -22, 20))
        .WithEyes(0, -24, 20, 8, "scoop"),
        "ice creams", Sway("scoop", 6, 1.2f));

    private static Thing Teapot()
    {
        Color china = "#7fc4f8";
        // The pot is centred on x -6, and the foot, lid, face and eyes share that centre. The lid
        // goes first because its lower edge at y -22 must stay behind the pot, whose top is at
        // -27.
        return new(new Figure("teapot")
            .Part("lid", -6, -24, pen => pen.Solid(Circle(-6, -58, 10), Lemon, 4).Solid(Svg("M-44,-22 C-38,-58 26,-58 32,-22Z"), Pink))
            .WithBody(pen => pen
                .Solid(Tube("M-56,4 C-102,-14 -100,62 -56,58", 11), china, 4)
                .Solid(Svg("M46,22 C68,22 60,-14 78,-18 H95 C80,4 94,62 46,68Z"), china)
                .Solid(Box(-6, 88, 76, 16, 7), Pink, 4)
                .Marked(Oval(-6, 30, 64, 57), china, (Blobs((-50, 60, 7), (-22, 74, 7), (10, 74, 7), (38, 60, 7)), White))
                .Gloss(-36, -2, 12, 6)
                .HappyFace(-6, 26, 22))
            .WithEyes(-6, 24, 22),
            "teapots", Sway("lid", 7, 0.6f));
    }
}
