/*
 * Builds four animals that share one plan: a body, a head jointed near the neck, and eyes, ears or
 * a tail that move with it or on their own. Features of the face name "head" as their parent,
 * because eyes otherwise hang on the body and would stay behind when the head sways. Symmetry
 * comes from drawing the right side and mirroring it, through Paired, BothSides or Mirrored. The
 * cat and dog share the Seated body, while the rabbit and mouse draw their own.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// Pets and the small animals of the house.
internal static partial class Things
{
    /// <summary>
    /// The ears are drawn before the face, so the oval covers their lower edge. The forehead
    /// stripes start at y -78, just above the face's top at -76, and Marked trims them to its
    /// outline.
    /// </summary>
    private static Thing Cat()
    {
        Color fur = "#ffab52", stripe = "#e57a2e";
        return new(new Figure("cat")
            .Part("tail", 36, 78, pen => pen.Marked(Tube("M34,80 C86,86 66,40 82,22", 18), fur, (Circle(84, 18, 18), Cream)))
            .WithBody(pen => pen.Seated(fur, Cream))
            .Part("head", 0, 14, pen => pen
                .BothSides(() => pen.Marked(Svg("M14,-68 Q34,-90 54,-94 Q64,-72 58,-42Z"), fur, (Svg("M28,-66 L49,-83 L51,-54Z"), Blush)))
                .Marked(Oval(0, -26, 65, 50), fur, (Tube("M0,-78 V-58 M-17,-76 L-15,-62 M17,-76 L15,-62", 8), stripe), (Oval(0, 2, 29, 21), Cream))
                .NoseAndMouth(0, -12, Red)
                .BothSides(() => pen.Line("M44,-14 L78,-20 M44,-4 L77,2", Ink, 3)))
            .WithEyes(0, -30, 27, 10, "head"),
            "cats", Sway("tail", 12, 1.2f), Sway("head", 5, 2.4f));
    }

    /// <summary>
    /// The drawing order makes the tongue hang out: it spans y -8 to 14, and the cream muzzle
    /// ovals, drawn next, cover its upper end.
    /// </summary>
    private static Thing Dog()
    {
        Color fur = "#ecbc7e", patch = "#9c6238";
        // Drawn for the right side only; the left ear is its mirror image. The joints at x -38 and
        // 38 mirror each other too, and the sways of 8 and -8 turn the ears in opposite
        // directions.
        Shape ear = Svg("M30,-82 C62,-92 88,-48 80,-16 C74,4 50,-6 48,-30 C46,-54 40,-66 30,-82Z");
        return new(new Figure("dog")
            .Part("tail", 40, 72, pen => pen.Solid(Svg("M36,82 C70,84 88,58 82,28 C66,36 66,58 36,62Z"), patch))
            .WithBody(pen => pen.Seated(fur, Cream).Solid(Tube("M-27,16 Q0,32 27,16", 10), Red, 3).Solid(Circle(0, 34, 7), Lemon, 2.5f))
            .Part("head", 0, 14, pen => pen
                .Marked(Oval(0, -36, 56, 54), fur, (Circle(25, -46, 20), patch.Lighter(0.25f)), (Oval(0, -6, 34, 27), Cream))
                .Solid(Box(0, 3, 16, 22, 8), "#ff7a8a", 2)
                .Flat(Oval(-8, -10, 11, 8).Paired(), Cream)
                .NoseAndMouth(0, -21, Ink, 1.35f))
            .Part("left-ear", -38, -76, pen => pen.Solid(ear.Mirrored(), patch), "head")
            .Part("right-ear", 38, -76, pen => pen.Solid(ear, patch), "head")
            .WithEyes(0, -44, 23, 9, "head"),
            "dogs", Sway("tail", 16, 0.4f), Sway("head", 5, 2.4f), Sway("left-ear", 8, 1.2f), Sway("right-ear", -8, 1.2f));
    }

    /// <summary>
    /// The tail is six circles ringed about the origin and only then moved to (46, 62); moving
    /// first would spread them round the whole picture. It belongs to the body, so it has no move
    /// of its own.
    /// </summary>
    private static Thing Rabbit()
    {
        Color fur = "#fdf6f3";
        // Draws the right ear, tilted 12 degrees. The left ear calls it inside a mirrored At, so
        // both placings combine and one drawing serves both sides.
        void Ear(Pen pen) => pen.At(24, -58, () => pen.Marked(Oval(0, 0, 16, 38), fur, (Oval(0, 2, 7.5f, 27), Blush)), degrees: 12);
        return new(new Figure("rabbit")
            .Part("left-ear", -18, -28, pen => pen.At(0, 0, () => Ear(pen), mirrored: true), "head")
            .Part("right-ear", 18, -28, Ear, "head")
            .WithBody(pen => pen
                .Solid(Circle(0, -7, 9).Ringed(6).Moved(46, 62), White, 4)
                .Solid(Oval(0, 60, 40, 34), fur)
                .BothSides(() => pen
                    .Marked(Oval(31, 84, 22, 11), fur, (Oval(35, 85, 10, 5), Blush))
                    .Line("M26,50 Q8,52 10,61 Q14,68 27,63", fur.Outline(), Fine)))
            .Part("head", 0, 36, pen => pen
                .Solid(Svg("M0,-38 C34,-38 50,-12 53,10 C56,52 -56,52 -53,10 C-50,-12 -34,-38 0,-38Z"), fur)
                .Solid(Box(0, 25, 11, 11, 3), White, 2, shade: 0)
                .NoseAndMouth(0, 9, Pink, 0.85f)
                .RosyCheeks(0, 14, 35))
            .WithEyes(0, -3, 22, 8.5f, "head"),
            "rabbits", Sway("left-ear", 10, 1.2f), Sway("right-ear", 10, 1.2f, 0.35f), Sway("head", 3, 2.4f));
    }

    /// <summary>
    /// Order matters in the body: the lemon wedge goes over the belly, and the paws at x -26 and 26
    /// come last so that they overlap its ends and seem to hold it. Both ears form one part, so a
    /// single pulse moves them together.
    /// </summary>
    private static Thing Mouse()
    {
        Color fur = "#b9b8d4";
        return new(new Figure("mouse")
            .Part("tail", 30, 80, pen => pen.Solid(Tube("M28,82 C90,96 56,40 80,34 Q92,33 91,46", 6), Blush, 3))
            .WithBody(pen => pen
                .Marked(Oval(0, 54, 39, 38), fur, (Oval(0, 60, 24, 26), Cream))
                .Solid(Oval(23, 88, 16, 7).Paired(), Blush, 3)
                .Solid(Svg("M-22,68 V52 L16,38 Q24,42 24,52 V68Z"), Lemon, 3)
                .Flat(Blobs((-8, 59, 4), (10, 51, 4.5f), (14, 63, 3)), Orange)
                .Solid(Circle(26, 56, 7).Paired(), Blush, 3))
            .Part("ears", 0, -20, pen => pen.BothSides(() => pen.Marked(Circle(50, -56, 37), fur, (Circle(50, -55, 25), Blush))), "head")
            .Part("head", 0, 24, pen => pen
                .Solid(Svg("M0,-56 C44,-56 56,-20 48,0 C40,20 14,32 0,32 C-14,32 -40,20 -48,0 C-56,-20 -44,-56 0,-56Z"), fur)
                .BothSides(() => pen.Line("M26,6 L62,2 M25,13 L58,20", Ink, 2.5f))
                .NoseAndMouth(0, 5, Red.Lighter(0.2f), 0.9f))
            .WithEyes(0, -14, 19, 8.5f, "head"),
            "mice", Sway("tail", 12, 1.2f), Sway("head", 4, 2.4f), Pulse("ears", 0.05f, -0.04f, 0.8f));
    }
}
