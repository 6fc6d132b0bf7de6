/*
 * Builds forest animals, each a figure with its plural and its moves, in poses that differ more
 * than their parts do: the hedgehog walks, the owl and the fox sit and the bear trots. Where a
 * drawing is symmetrical it is made around x 0 and then put in place with At, which shifts only
 * what is drawn inside it. Joints and eyes are given outside At, so they must already include the
 * shift.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The animals of the forest.
internal static partial class Things
{
    /// <summary>
    /// Its body is only the face and belly; the coat is a separate part behind, so that it can
    /// breathe on its own.
    /// </summary>
    private static Thing Hedgehog()
    {
        // The legs and face are Tan, which sets them off from this darker coat.
        Color spines = "#96623f";
        // A circle ringed with sixteen spikes, scaled before it is moved so that the offset stays
        // as written. The circle alone would reach y 108.6 (66 × 1.1 + 36), below the box; the
        // intersection with the wide oval cuts it off at 82 and leaves room for the legs.
        Shape coat = (Svg("M-15,-60 L2,-83 L15,-60Z").Ringed(16) + Circle(0, 0, 66)).Scaled(1, 1.1f).Moved(-12, 36) & Oval(-8, -10, 130, 92);
        // The legs share angle and period but are half a period apart, so one goes forward as the
        // other goes back. The spines' joint is down at y 76, so their breathing lifts the back
        // and hardly moves the belly.
        return new(new Figure("hedgehog")
            .Part("hind-leg", -40, 74, pen => pen.Solid(Tube("M-40,72 V88 H-32", 15), Tan, 4))
            .Part("fore-leg", 24, 74, pen => pen.Solid(Tube("M24,72 V88 H32", 15), Tan, 4))
            .Part("spines", -10, 76, pen => pen
                .Solid(coat, spines)
                .Line("M-58,22 l-12,-6 M-38,-2 l-9,-11 M-10,-12 l-3,-13 M-34,34 l-12,-7 M-12,16 l-7,-11 M-58,54 l-13,-2 M-26,60 l-13,-4", Tan, 4.5f))
            .WithBody(pen => pen
                .Solid(Svg("M2,52 C2,16 34,2 54,20 C64,32 74,40 88,40 C88,68 58,82 30,82 C12,82 2,70 2,52Z"), Tan)
                .Marked(Circle(16, 16, 10), Tan, (Circle(16, 16, 5), Blush))
                .Solid(Oval(88, 42, 7, 6), Cocoa, 2.5f)
                .Line("M52,60 Q62,68 72,59", Ink, Fine)
                .RosyCheek(33, 58, 10))
            .WithEye(45, 39, 8.5f),
            "hedgehogs", Sway("hind-leg", 20, 0.6f), Sway("fore-leg", 20, 0.6f, 0.5f), Pulse("spines", 0.02f, 0.05f, 1.2f));
    }

    /// <summary>
    /// Faces the front, so nearly everything is mirrored about x 0.
    /// </summary>
    private static Thing Owl()
    {
        // Also draws the feather marks on the lighter belly.
        Color feathers = "#b9825a";
        // The right wing; the left one is its mirror image, so a change here alters both.
        Shape wing = Svg("M54,-14 C92,0 92,44 74,70 C50,52 44,16 54,-14Z");
        // The wings come after the body to lie over its sides. Their joints are at the shoulders,
        // near the top, and their sways have opposite signs, so they open and close together.
        return new(new Figure("owl")
            .WithBody(pen => pen
                .Marked(Svg("M-58,-93 Q-42,-76 -28,-76 Q0,-82 28,-76 Q42,-76 58,-93 "
                    + "C70,-60 68,-30 68,14 C68,112 -68,112 -68,14 C-68,-30 -70,-60 -58,-93Z"),
                    feathers, (Oval(0, 50, 42, 42), Tan), (Circle(28, -32, 32).Paired(), Cream))
                .Line("M-24,34 q8,11 16,0 M8,34 q8,11 16,0 M-8,50 q8,11 16,0 M-28,60 q7,10 14,0 M14,60 q7,10 14,0", feathers, 4)
                .Solid(Svg("M-10,-14 Q0,-22 10,-14 L0,7Z"), Orange, 3)
                .Solid(Blobs((14, 89, 7), (25, 90, 7), (36, 87, 7)).Paired(), Orange, 3))
            .Part("left-wing", -58, -6, pen => pen.Solid(wing.Mirrored(), Cocoa.Lighter(0.12f), 4))
            .Part("right-wing", 58, -6, pen => pen.Solid(wing, Cocoa.Lighter(0.12f), 4))
            .WithWideEyes(0, -34, 28, 20),
            "owls", Sway("left-wing", 16, 0.8f), Sway("right-wing", -16, 0.8f));
    }

    /// <summary>
    /// Sits left of the middle to make room for the tail on the right.
    /// </summary>
    private static Thing Fox()
    {
        // Shared by tail, body and head, which are drawn as separate parts.
        Color fur = "#ff8438";
        // Body and head are drawn around x 0 and shifted by -16. The head's joint and the eyes
        // stand outside At and so say -16 themselves; to move the fox, change all of these.
        return new(new Figure("fox")
            .Part("tail", 26, 78, pen => pen.Marked(Svg("M24,88 C90,104 108,40 80,-6 C56,8 50,50 24,62Z"), fur,
                (Svg("M50,26 L66,34 L73,22 L84,34 L100,22 L84,-20Z"), White)))
            .WithBody(pen => pen.At(-16, 0, () => pen.Seated(fur, White, Cocoa)))
            .Part("head", -16, 14, pen => pen.At(-16, 0, () => pen
                .BothSides(() => pen.Marked(Svg("M12,-60 Q26,-86 50,-95 Q62,-70 54,-36Z"), fur, (Svg("M28,-58 L46,-80 L47,-48Z"), Cocoa)))
                .Marked(Svg("M0,-68 C40,-68 56,-42 74,-14 C54,10 22,24 0,24 C-22,24 -54,10 -74,-14 C-56,-42 -40,-68 0,-68Z"), fur,
                    (Svg("M0,6 C10,-24 44,-26 80,-16 V30 H0Z").Paired(), White))
                .NoseAndMouth(0, 1, Ink, 0.9f)
                .RosyCheeks(0, -5, 40, 9)))
            .WithEyes(-16, -26, 25, 9, "head"),
            "foxes", Sway("tail", 9, 1.2f), Sway("head", 5, 2.4f));
    }

    /// <summary>
    /// Built like the trotting farm animals, with the head as a part that carries the eyes.
    /// </summary>
    private static Thing Bear()
    {
        // Passed on to BearHead, so that head and body match.
        Color fur = "#a06a45";
        // BearHead draws around the origin, so At puts it at (38, -20); the eyes at y -30 are thus
        // 10 above its middle. It leaves them out because they have to be a part of their own to
        // blink.
        return new(new Figure("bear")
            .Part("tail", -74, 6, pen => pen.Solid(Circle(-83, 2, 11), fur, 4))
            .WithLegs(-48, 20, 44, 27, fur, Cocoa)
            .WithBody(pen => pen.Solid(Oval(-16, 18, 68, 55), fur))
            .Part("head", 34, 14, pen => pen.At(38, -20, () => pen.BearHead(fur)))
            .WithEyes(38, -30, 22, 8, "head"),
            "bears", Trot());
    }

    /// <summary>A bear's head around the origin, without its eyes.</summary>
    private static Pen BearHead(this Pen pen, Color fur) => pen
        .BothSides(() => pen.Marked(Circle(37, -39, 18), fur, (Circle(37, -39, 10), Tan.Darker(0.06f))))
        .Marked(Oval(0, 0, 54, 48), fur, (Oval(0, 17, 25, 21), Tan.Lighter(0.3f)))
        .NoseAndMouth(0, 11, Ink, 1.05f)
        .RosyCheeks(0, 12, 38, 9);
}
