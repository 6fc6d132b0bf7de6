/*
 * Builds small garden creatures, each a figure with its plural and its moves. What flutters is
 * quick and what merely sways is slow: periods run from 0.4 seconds, six beats in a
 * ThingMove.Loop, up to 2.4, a single one. Roots of beaks, legs and feelers are tucked behind
 * whatever is painted later, so moving a joint or reordering the calls can expose their ends.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The small creatures of the garden.
internal static partial class Things
{
    /// <summary>
    /// Seen from the side, with the wing added last to lie over the body. Its joint at (10, 18) is
    /// by its front end, so the feather tips behind do the flapping. The crest is joined to the
    /// body's shape and shares its outline.
    /// </summary>
    private static Thing Bird() => new(new Figure("bird")
        .Part("tail", -44, 22, pen => pen.Solid(Tube("M-44,22 L-84,-4 M-44,26 L-85,22 M-44,30 L-76,46", 18), Blue, 4))
        .WithBody(pen => pen
            .Solid(Tube("M-2,66 V91 H10 M26,66 V91 H38", 7), Orange, 3)
            .Solid(Svg("M66,-36 L95,-22 L66,-8Z"), Yellow, Fine)
            .Marked(Svg("M-58,14 C-36,10 -28,-2 -24,-26 C-14,-82 72,-80 74,-18 C82,84 -46,104 -58,14Z") + Tube("M24,-62 Q20,-78 6,-80", 11), Sky,
                (Oval(52, 46, 44, 42), Cream))
            .Gloss(4, -44, 11, 6)
            .RosyCheek(40, -6, 10))
        .WithEye(45, -29)
        .Part("wing", 10, 18, pen => pen.Solid(Svg("M18,16 C10,-8 -26,2 -54,-4 Q-56,14 -42,18 Q-46,32 -30,34 C-20,54 24,48 18,16Z"), Blue, Fine)),
        "birds", Sway("wing", 28, 0.4f), Sway("tail", 8, 1.2f));

    /// <summary>
    /// Both wings are one part and beat as one, about a joint at y -18, where the near wing ends
    /// (-55 + 37). The far wing is tilted about its own centre. The stripes are thick lines that
    /// overshoot the body and are cut to it.
    /// </summary>
    private static Thing Bee() => new(new Figure("bee")
        .Part("wings", -8, -18, pen => pen
            .Glossy(Oval(-42, -50, 22, 36).Turned(-38, -42, -50), Glass, 4)
            .Glossy(Oval(-4, -55, 23, 37), Glass.Lighter(0.4f), 4))
        .WithBody(pen => pen
            .Solid(Svg("M-70,16 L-95,28 L-70,38Z"), Charcoal, 3)
            .Line("M42,-22 Q38,-44 46,-56 M62,-16 Q66,-38 79,-44 M-22,72 L-26,88 M14,74 L12,90", Ink, 5)
            .Flat(Blobs((47, -58, 7.5f), (81, -45, 7.5f)), Ink)
            .Marked(Oval(8, 24, 84, 53), Lemon, (Tube("M0,-36 Q-20,24 0,84 M-42,-30 Q-60,24 -42,80", 21), Charcoal))
            .HappyFace(50, 16, 18))
        .WithEyes(50, 14, 18),
        "bees", Sway("wings", 16, 0.4f));

    /// <summary>
    /// Only the wings move; body, feelers and face stay still on top of them.
    /// </summary>
    private static Thing Butterfly()
    {
        // Draws the right-hand pair, the lower wing first so that the upper one overlaps it; the
        // left pair comes from mirroring.
        static void Wing(Pen pen) => pen
            .Marked(Svg("M4,4 C44,-6 78,24 68,62 C56,98 10,78 4,4Z"), Purple, (Circle(43, 44, 14), Glass))
            .Marked(Svg("M4,8 C6,-50 48,-90 74,-72 C96,-50 80,14 4,8Z"), Pink, (Circle(56, -42, 16), Lemon), (Circle(36, -12, 7), White));

        // The wings' joint is on the axis of symmetry and only their width changes, between 0.84
        // and 1.16, so both sides seem to fold and open equally about the body.
        return new(new Figure("butterfly")
            .Part("wings", 0, 0, pen => pen.BothSides(() => Wing(pen)))
            .WithBody(pen => pen
                .BothSides(() => pen.Line("M7,-50 Q9,-72 22,-82", Ink, 4.5f).Flat(Circle(23, -83, 6.5f), Ink))
                .Solid(Oval(0, 24, 13, 44), Yellow, 4)
                .Solid(Circle(0, -30, 26), Lemon, 4)
                .ClosedSmile(0, -21, 8))
            .WithEyes(0, -34, 11, 6),
            "butterflies", Pulse("wings", 0.16f, 0, 0.6f));
    }

    /// <summary>
    /// The legs are a single part, so they rock together by a small angle with their tops behind
    /// the shell. The feelers are added before the head, whose circle reaches up to y 0 and hides
    /// their roots at 6 and 8. The eyes belong to the head and not to the body.
    /// </summary>
    private static Thing Ladybird() => new(new Figure("ladybird")
        .Part("legs", -20, 66, pen => pen.Solid(Tube("M-60,64 L-66,91 H-56 M-22,66 V91 H-12 M14,64 L20,91 H30", 8), Charcoal, 2.5f))
        .WithBody(pen => pen
            .Marked(Svg("M-94,56 C-98,-74 62,-74 58,56 C56,78 -92,78 -94,56Z"), Red,
                (Blobs((-60, 6, 14), (-16, -20, 14), (-22, 28, 15), (-66, 48, 12), (22, 2, 11), (10, 58, 11)), Ink))
            .Gloss(-46, -20, 11, 5))
        .Part("feelers", 60, 6, pen => pen
            .Line("M54,6 Q50,-20 58,-32 M70,8 Q74,-14 86,-20", Ink, 5)
            .Flat(Blobs((59, -34, 7.5f), (88, -21, 7.5f)), Ink))
        .Part("head", 50, 50, pen => pen.Solid(Circle(58, 37, 37), Charcoal, 4).Line("M51,54 Q62,65 73,54", White, 4))
        .WithWideEyes(61, 32, 15, 12, "head"),
        "ladybirds", Sway("legs", 6, 0.4f), Sway("feelers", 12, 1.2f));

    /// <summary>
    /// The shell is added after body and eyes, so it covers the back.
    /// </summary>
    private static Thing Snail()
    {
        // Shared by feelers and body, so that the feelers seem to grow out of the head.
        Color skin = "#ffdf94";
        // The feelers end at y -10, behind a head whose top is at -22, and turn about a joint at
        // that height. The shell's joint is near its bottom (y 70, where the circle ends at 74),
        // so it rocks on the back instead of sliding across it.
        return new(new Figure("snail")
            .Part("feelers", 62, -12, pen => pen
                .Solid(Tube("M54,-10 L46,-48 M70,-10 L80,-48", 7) + Blobs((45, -52, 9), (81, -52, 9)), skin, Fine))
            .WithBody(pen => pen
                .Solid(Svg("M-95,90 C-70,66 10,70 28,50 C34,30 26,-22 62,-22 C100,-22 96,24 90,52 C84,86 62,95 36,95 H-88Z"), skin)
                .HappyFace(63, 8, 14))
            .WithEyes(63, 6, 14, 7.5f)
            .Part("shell", -22, 70, pen => pen
                .Glossy(Circle(-26, 16, 58), Purple.Mix(Pink, 0.45f))
                .Line("M-26,18 C-14,26 -6,6 -22,-1 C-46,-9 -60,22 -40,39 C-12,60 22,30 10,0 C4,-16 -10,-25 -24,-25", Purple.Darker(0.25f), 6)),
            "snails", Sway("feelers", 11, 1.2f), Sway("shell", 4, 2.4f));
    }
}
