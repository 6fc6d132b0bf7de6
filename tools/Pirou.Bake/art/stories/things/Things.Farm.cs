/*
 * Builds farm animals, each a figure with its plural and its moves. The four-legged ones follow
 * one scheme: tail and legs first, then the body over them, then a head that is a part of its own.
 * Their eyes name that head as parent, so they go along when it moves and can still be squashed to
 * blink. Trot is given no part names, so it can only rely on fixed ones: keep the names of these
 * parts alike across the animals that use it. The birds list their own moves instead.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The animals of the farm.
internal static partial class Things
{
    /// <summary>
    /// The wings mirror each other: their leaves point at 145 and 35 degrees, which add up to 180,
    /// and their sways are 22 and -22. When the left one turns clockwise the right one turns back,
    /// so both rise and fall together; equal signs would make them tilt to the same side.
    /// </summary>
    private static Thing Chick() => new(new Figure("chick")
        .Part("left-wing", -56, 6, pen => pen.Solid(LeafShape(-48, 0, 56, 145), Yellow))
        .Part("right-wing", 56, 6, pen => pen.Solid(LeafShape(48, 0, 56, 35), Yellow))
        .WithBody(pen => pen
            .BothSides(() => pen.Solid(Tube("M24,68 V88 M10,92 L24,86 L40,92", 8), Orange, 3))
            .Solid(Svg("M0,-72 C50,-72 66,-20 68,14 C70,94 -70,94 -68,14 C-66,-20 -50,-72 0,-72Z")
                + Tube("M0,-68 V-89 M-4,-68 L-18,-84 M4,-68 L18,-84", 10), Lemon)
            .Gloss(-28, -46, 12, 6)
            .Solid(Svg("M-14,-4 Q0,-17 14,-4 L0,13Z"), Orange, 3)
            .RosyCheeks(0, 4, 42, 12))
        .WithEyes(0, -18, 27, 10),
        "chicks", Sway("left-wing", 22, 0.6f), Sway("right-wing", -22, 0.6f));

    /// <summary>
    /// Seen from the side, so it has one eye, one cheek and one wing. The wing is added after the
    /// body to lie on top of it, and the tail before it.
    /// </summary>
    private static Thing Hen()
    {
        // Not to be confused with the tail, which takes its browns from the palette.
        Color feathers = "#e89048";
        // Comb, wattle and beak are painted before the body so that it covers their roots: the
        // beak starts at x 66, inside a head that reaches 72. The wing's joint is near its front
        // edge, so the feather tips on the left swing the furthest. Wing and tail beat three times
        // and twice in a loop.
        return new(new Figure("hen")
            .Part("tail", -50, 10, pen => pen
                .Solid(LeafShape(-40, 26, 62, -155), Brown, 4)
                .Solid(LeafShape(-36, 18, 76, -100), Brown, 4)
                .Solid(LeafShape(-38, 22, 82, -128), Tan, 4))
            .WithBody(pen => pen
                .Solid(Tube("M-16,66 V91 H0 M18,66 V91 H34", 8), Yellow, 3)
                .Solid(Blobs((18, -76, 12), (36, -83, 13), (54, -75, 12)) + Oval(69, -16, 9, 14), Red, 4)
                .Solid(Svg("M66,-52 L94,-39 L66,-27Z"), Yellow, Fine)
                .Solid(Svg("M-68,-8 C-40,6 -4,4 2,-36 C6,-84 72,-82 72,-38 C72,-20 66,-10 70,14 C74,92 -84,100 -68,-8Z"), feathers)
                .RosyCheek(42, -24, 10))
            .WithEye(48, -45, 9)
            .Part("wing", 22, 26, pen => pen
                .Solid(Svg("M30,26 C24,6 -10,16 -42,16 Q-44,30 -30,33 Q-34,46 -18,46 C-12,64 36,58 30,26Z"), Tan, Fine)),
            "hens", Sway("wing", 14, 0.8f), Sway("tail", 8, 1.2f));
    }

    /// <summary>
    /// The head is turned a little to the right, so its features have two centres: ears mirror
    /// about x 37, the middle of the skull, but nostrils about x 41, the middle of the snout.
    /// </summary>
    private static Thing Pig()
    {
        // Shared by tail, ears and snout; darkened, it also serves the feet and nostrils.
        Color snout = "#ff8ca6";
        // Within the head the order matters: the skull covers the roots of the ears, and the snout
        // goes on after cheeks and smile, with the nostrils last. The nostril at x 33 is mirrored
        // to 49.
        return new(new Figure("pig")
            .Part("tail", -68, 14, pen => pen.Solid(Tube("M-66,12 C-96,4 -90,-24 -76,-22 C-62,-16 -76,4 -94,-8", 5), snout, 2.5f))
            .WithLegs(-42, 22, 48, 21, Blush, snout.Darker(0.2f))
            .WithBody(pen => pen.Glossy(Oval(-12, 25, 64, 50), Blush))
            .Part("head", 30, 20, pen => pen
                .Solid(Svg("M-10,-34 Q-22,-60 -12,-76 Q12,-74 26,-56Z").Paired(37), snout)
                .Solid(Oval(37, -12, 56, 51), Blush)
                .RosyCheeks(39, 2, 38)
                .ClosedSmile(41, 21, 9)
                .Solid(Oval(41, -1, 22, 15), snout, 3)
                .Flat(Oval(33, -1, 3.5f, 6).Paired(41), snout.Darker(0.55f)))
            .WithEyes(39, -25, 24, 8.5f, "head"),
            "pigs", Trot());
    }

    /// <summary>
    /// The patches run past the edge of the body and head and are cut to them by Marked, so they
    /// need not follow the outline. For example, the one on the head reaches x 89 while the head
    /// ends at 77. Horns and ears mirror about x 34, the middle of the head, and are covered by it
    /// at the root.
    /// </summary>
    private static Thing Cow() => new(new Figure("cow")
        .Part("tail", -72, 8, pen => pen.Solid(Tube("M-70,6 Q-90,12 -88,42", 6), White, 3).Solid(Oval(-88, 48, 7, 12), Charcoal, 3))
        .WithLegs(-48, 18, 46, 20, White, Charcoal)
        .WithBody(pen => pen.Marked(Box(-16, 26, 124, 86, 40), White, (Blobs((-56, 0, 24), (-40, 10, 16), (-18, 58, 20), (-70, 50, 11)), Charcoal)))
        .Part("head", 32, 14, pen => pen
            .Solid(Svg("M6,-60 Q-6,-76 4,-93 Q10,-78 24,-70Z").Paired(34), Lemon, Fine)
            .Solid(LeafShape(2, -44, 30, 192).Paired(34), Charcoal, 4)
            .Marked(Oval(34, -28, 43, 46), White, (Circle(66, -62, 23), Charcoal))
            .Solid(Oval(35, 5, 44, 27), Blush, 4)
            .Flat(Oval(20, -4, 4, 5.5f).Paired(35), Blush.Darker(0.55f))
            .ClosedSmile(35, 12, 13))
        .WithEyes(34, -36, 18, 8, "head"),
        "cows", Trot());

    /// <summary>
    /// The fleece and the cap of wool are both joined from circles, which gives them a single bumpy
    /// outline.
    /// </summary>
    private static Thing Sheep()
    {
        // The wool is a warm off-white, kept apart from the palette's White.
        Color wool = "#fffaf0", face = "#e9bf9a";
        // Ten circles ringed around a larger one make the fleece, which the middle circle fills.
        // It is scaled while still centred on the origin and moved afterwards; the other way
        // round, the offset would be scaled too. The ring reaches 67 upwards, 62 after scaling, so
        // its top is near y -52.
        return new(new Figure("sheep")
            .Part("tail", -72, 6, pen => pen.Solid(Circle(-81, 0, 13), wool, 4))
            .WithLegs(-40, 20, 48, 15, Charcoal, Ink)
            .WithBody(pen => pen
                .Solid((Circle(0, -46, 21).Ringed(10) + Circle(0, 0, 48)).Scaled(1.05f, 0.92f).Moved(-12, 10), wool)
                .Line("M-52,4 q6,12 18,6 M-30,36 q8,10 18,2 M-30,-22 q6,10 16,5", Grey.Lighter(0.3f), 3.5f))
            .Part("head", 40, 10, pen => pen
                .Solid(LeafShape(22, -30, 34, 158).Paired(43), face, 4)
                .Solid(Oval(43, -12, 35, 41), face, 4)
                .Solid(Blobs((20, -48, 14), (34, -59, 15), (53, -59, 15), (66, -48, 14), (43, -48, 15)), wool, 4)
                .NoseAndMouth(44, 4, Cocoa, 0.8f)
                .RosyCheeks(43, 2, 23, 7))
            .WithEyes(44, -15, 16, 7.5f, "head"),
            "sheep", Trot());
    }

    /// <summary>
    /// Seen from the side, with one ear, one eye and one cheek.
    /// </summary>
    private static Thing Horse()
    {
        // Used for legs, body, ear and head alike, so that the separate parts look like one
        // animal.
        Color coat = "#d28a50";
        // The neck belongs to the body, not to the head: a thick tube joined to the trunk, ending
        // at (30, -40). The head's joint at (32, -36) is next to that end, so the head can nod
        // without coming away from the neck. The mane is painted before both and shows only where
        // it sticks out behind them.
        return new(new Figure("horse")
            .Part("tail", -62, 8, pen => pen.Solid(Svg("M-58,6 C-84,-16 -100,14 -92,62 C-70,54 -74,30 -60,22Z"), Cocoa, 4))
            .WithLegs(-44, 16, 34, 17, coat, Cocoa)
            .WithBody(pen => pen
                .Solid(Blobs((20, -66, 16), (5, -50, 16), (-1, -30, 15), (-3, -12, 12)), Cocoa, 4)
                .Solid(Box(-14, 24, 108, 62, 30) + Tube("M20,20 L30,-40", 40), coat)
                .Solid(Svg("M-44,-8 H-10 V12 C-10,32 -44,32 -44,12Z"), Red, 3))
            .Part("head", 32, -36, pen => pen
                .Solid(LeafShape(32, -62, 33, -98), coat, 4)
                .Marked(Svg("M16,-46 C18,-80 58,-78 72,-58 L90,-38 C104,-16 78,2 60,-10 C40,-16 16,-20 16,-46Z"), coat, (Circle(86, -20, 26), Tan))
                .Solid(Svg("M36,-72 Q56,-86 68,-62 Q48,-58 36,-72Z"), Cocoa, 3)
                .Flat(Circle(84, -30, 3.5f), Cocoa)
                .Line("M66,-21 Q72,-13 82,-15", Ink, 3.5f)
                .RosyCheek(44, -28, 8))
            .WithEye(52, -47, 8, "head"),
            "horses", Trot());
    }
}
