/*
 * Builds the sea creatures as Thing values, each holding a Figure of layered parts, a plural noun
 * and the moves that bring it to life. Parts are painted in the order they are added, so a tail or
 * arm added before the body has its root hidden, and a fin added after it lies on top. The two
 * numbers after a part's name are its joint, while its shapes stay in the figure's own
 * coordinates, with y running down. The names given to Sway and Pulse must match those of the
 * parts. Things.All calls these builders and holds the results.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The animals of the sea.
internal static partial class Things
{
    /// <summary>
    /// The front stripe runs to y -60 and 60, while the body at that x reaches only about 55, so it
    /// relies on Marked to cut it off at the body's edge. The single eye is added by hand as
    /// Thing.Eyes and hangs on Thing.Body.
    /// </summary>
    private static Thing Fish() => new(new Figure("fish")
        .Part("tail", -42, 0, pen => pen
            .Solid(Svg("M-36,0 C-50,-30 -75,-50 -92,-46 C-98,-25 -86,-10 -80,0 C-86,10 -98,25 -92,46 C-75,50 -50,30 -36,0Z"), Yellow)
            .Line("M-60,-10 L-78,-27 M-60,10 L-78,27", Orange, 4))
        .WithBody(pen => pen
            .Solid(Svg("M-22,-38 C-26,-82 30,-88 50,-44Z") + Svg("M-6,42 C-16,78 22,78 36,46Z"), Yellow)
            .Marked(Svg("M-52,0 C-30,-72 84,-76 95,2 C84,72 -30,72 -52,0Z"), Orange,
                (Tube("M24,-60 Q2,0 24,60", 17), White), (Tube("M-18,-50 Q-34,0 -18,50", 13), White))
            .Line("M66,20 Q76,28 87,18", Ink, 4)
            .RosyCheek(50, 17, 10))
        .Part(Thing.Eyes, 57, -13, pen => pen.Eye(57, -13, 15, 0.6f), Thing.Body)
        .Part("fin", 26, 14, pen => pen.Solid(Svg("M28,12 C10,0 -10,4 -10,18 C-8,36 16,34 28,12Z"), Yellow, Fine)),
        "fish", Sway("tail", 13, 0.8f), Sway("fin", 20, 0.6f));

    private static Thing Crab()
    {
        // The notch is taken from the pincer's oval, which spans y -68 to -4. Its point is at -28,
        // so the top opens while the lower part stays whole and joined to the arm.
        Shape claw = Tube("M50,30 Q76,18 70,-14", 13) + (Oval(68, -36, 26, 32) - Svg("M68,-28 L54,-80 H86Z"));
        // One path holds the three right legs. Paired adds the left ones, and as they form a
        // single part they sway together.
        Shape legs = Tube("M50,44 Q82,42 90,64 M46,58 Q72,62 74,84 M32,66 Q50,74 50,91", 10);
        // The eyes are spaced 20 to either side at y -24, the centres of the stalks' round ends in
        // the body, so move both together.
        return new(new Figure("crab")
            .Part("legs", 0, 50, pen => pen.Solid(legs.Paired(), Red.Darker(0.06f), 4))
            .Part("left-claw", -48, 30, pen => pen.Solid(claw.Mirrored(), Red))
            .Part("right-claw", 48, 30, pen => pen.Solid(claw, Red))
            .WithBody(pen => pen
                .Solid(Oval(0, 38, 62, 43) + (Tube("M18,0 L20,-20", 12) + Circle(20, -24, 14)).Paired(), Red)
                .Gloss(-34, 16, 10, 5)
                .OpenSmile(0, 32, 18)
                .RosyCheeks(0, 40, 37))
            .WithWideEyes(0, -24, 20, 13.5f),
            "crabs", Sway("left-claw", 12, 1.2f), Sway("right-claw", 12, 1.2f, 0.2f), Sway("legs", 5, 0.4f));
    }

    private static Thing Octopus()
    {
        Color skin = "#b07cf0";
        Shape back = Tube("M36,8 C62,30 90,16 86,-10 M22,24 C34,62 40,90 62,84", 18);
        Shape front = Tube("M30,16 C50,62 84,66 87,42 M10,24 C12,50 8,78 24,86", 19);
        // The darker back arms go down first and the body last, which covers the roots of both
        // pairs. The front arms' phase keeps them out of step with the back ones, and the body's
        // opposite stretches make it wider as it gets shorter.
        return new(new Figure("octopus")
            .Part("back-arms", 0, 10, pen => pen.Solid(back.Paired(), skin.Darker(0.12f), 4))
            .Part("front-arms", 0, 10, pen => pen.Solid(front.Paired(), skin, 4))
            .WithBody(pen => pen.Glossy(Svg("M0,-94 C80,-94 78,34 0,34 C-78,34 -80,-94 0,-94Z"), skin).HappyFace(0, -22, 23))
            .WithWideEyes(0, -28, 23, 14),
            "octopuses", Sway("back-arms", 7, 1.2f), Sway("front-arms", 7, 1.2f, 0.5f), Pulse(Thing.Body, 0.03f, -0.03f, 1.2f));
    }

    /// <summary>
    /// The spout ends at y -26, while the body's back is at about -32 there, so the body painted
    /// later hides the cut end. The belly patch runs down to y 95, past the body's lowest point at
    /// 84, and is trimmed by Marked.
    /// </summary>
    private static Thing Whale() => new(new Figure("whale")
        .Part("spout", 32, -30, pen => pen.Solid(
            Svg("M32,-26 C32,-52 22,-62 10,-58 C-8,-54 -10,-82 12,-84 Q27,-84 32,-68 Q37,-84 52,-84 C74,-82 72,-54 54,-58 C42,-62 34,-52 34,-26Z"),
            "#aee6ff", Fine))
        .Part("tail", -66, 4, pen => pen.Solid(LeafShape(-66, -2, 42, -128) + LeafShape(-66, -2, 44, -52) + Circle(-66, 0, 10), Sky))
        .WithBody(pen => pen
            .Marked(Svg("M-76,0 Q-66,-10 -57,0 C-54,26 -36,22 -26,2 C0,-52 95,-44 95,30 C95,76 50,84 10,84 C-50,84 -80,50 -76,0Z"), Sky,
                (Svg("M-50,80 C-10,50 50,66 100,40 V95 H-50Z"), "#dff4ff"))
            .Gloss(14, -10, 15, 7, -25)
            .Line("M56,36 Q72,48 90,32", Ink, 4)
            .RosyCheek(38, 34, 11))
        .WithEye(52, 14)
        .Part("fin", 10, 48, pen => pen.Solid(Svg("M20,46 C18,70 -4,84 -20,78 C-18,60 -10,44 20,46Z"), Sky.Darker(0.08f), Fine)),
        "whales", Sway("tail", 14, 1.2f), Sway("fin", 14, 1.2f, 0.3f), Pulse("spout", 0.12f, 0.18f, 0.8f));

    /// <summary>
    /// The arms start at y 5, behind the scalloped hem of the bell, which is painted after them.
    /// Arms and bell share the period 1.2, so their offset motions keep the same relation from one
    /// cycle to the next.
    /// </summary>
    private static Thing Jellyfish() => new(new Figure("jellyfish")
        .Part("outer-arms", 0, 5, pen => pen
            .Solid(Tube("M-48,5 C-66,34 -36,46 -58,76 M0,5 C-18,40 18,56 0,90 M48,5 C34,34 68,46 56,76", 11), Purple.Lighter(0.35f), Fine))
        .Part("inner-arms", 0, 5, pen => pen.Solid(Tube("M-24,5 C-42,38 -10,54 -30,85 M24,5 C8,38 42,54 29,85", 11), Blush, Fine))
        .WithBody(pen => pen
            .Glossy(Svg("M-76,0 C-82,-125 82,-125 76,0Z") + Blobs((-60, 0, 17), (-30, 4, 18), (0, 5, 18), (30, 4, 18), (60, 0, 17)), "#ff96d5")
            .HappyFace(0, -32, 26))
        .WithEyes(0, -32, 26, 10),
        "jellyfish", Sway("outer-arms", 7, 1.2f), Sway("inner-arms", 8, 1.2f, 0.3f), Pulse(Thing.Body, 0.05f, -0.05f, 1.2f));

    private static Thing Starfish()
    {
        Color skin = "#ff9173";
        // Points straight up from the origin; the other arms are turned copies of it.
        Shape arm = Svg("M-29,-24 Q-20,-50 -13,-80 C-9,-96 10,-96 14,-80 Q19,-50 29,-24 Q0,0 -29,-24Z");
        Shape spots = Blobs((0, -76, 4), (0, -63, 5), (0, -49, 5.5f));
        // Five arms stand 72 degrees apart. The trunk holds the three still ones, at 0, 144 and
        // -144 degrees, since Paired mirrors only the turned copy; the waving pair fills the gaps
        // at 72 and -72.
        Shape trunk = arm + arm.Turned(144).Paired() + Circle(0, 0, 39);
        // Turns about (0, 8), the same centre that the trunk is moved to. The joint at (28, -1)
        // lies on the right arm's axis about 29.4 from there: 29.4 × sin 72° is 28, and 8 - 29.4 ×
        // cos 72° is -1. That is within the central disc of radius 39, so the trunk's fill covers
        // the root as the arm waves.
        void Arm(Pen pen, float degrees) =>
            pen.At(0, 8, () => pen.Stroke(arm, skin.Outline(), 10).Flat(arm, skin).Flat(spots, Cream), degrees: degrees);

        // The trunk's outline lies behind the waving arms and its fill before them, so no seam shows.
        return new(new Figure("starfish")
            .Part("rim", 0, 0, pen => pen.Stroke(trunk.Moved(0, 8), skin.Outline(), 10))
            .Part("left-arm", -28, -1, pen => Arm(pen, -72))
            .Part("right-arm", 28, -1, pen => Arm(pen, 72))
            .WithBody(pen => pen.At(0, 8, () => pen.Flat(trunk, skin).Flat(spots + spots.Turned(144).Paired(), Cream)).HappyFace(0, 2, 19))
            .WithEyes(0, 0, 19, 8.5f),
            "starfish", Sway("left-arm", 10, 1.2f), Sway("right-arm", 10, 1.2f, 0.4f));
    }

    /// <summary>
    /// The fin stretches sideways only, from a joint near its root, so its outer edge flutters
    /// while the root hardly moves. The pink blobs are painted before the head, which leaves just
    /// their outer edges showing as a crest.
    /// </summary>
    private static Thing Seahorse() => new(new Figure("seahorse")
        .Part("fin", -22, 8, pen => pen
            .Solid(Svg("M-18,0 L-56,-18 Q-74,8 -56,34 L-18,18Z"), Pink, 4)
            .Line("M-36,0 L-54,-6 M-36,15 L-54,21", Pink.Outline(), 3))
        .Part("tail", -6, 38, pen => pen.Solid(Tube("M-4,30 C-26,60 -14,90 12,88 C36,86 34,60 16,66", 15) + Oval(-5, 42, 16, 22), Yellow))
        .WithBody(pen => pen
            .Solid(Blobs((4, -86, 10), (-16, -82, 11), (-31, -66, 11), (-33, -45, 10)), Pink, 4)
            .Marked(Circle(2, -53, 33) + Tube("M20,-48 L58,-40", 19) + Oval(62, -39, 8, 14) + Oval(4, 10, 35, 40),
                Yellow, (Oval(30, 14, 24, 32), Cream))
            .Line("M16,0 H34 M13,14 H35 M16,28 H30", Yellow, 3.5f)
            .RosyCheek(4, -38, 9))
        .WithEye(13, -58, 9),
        "seahorses", Pulse("fin", 0.25f, 0, 0.4f), Sway("tail", 10, 1.2f));
}
