/*
 * Builds four pond animals, two seen from the side with a single eye and two with a pair. Each
 * method draws its parts in fixed coordinates, with joints placed where a limb, head or wing meets
 * the body, and then names those parts in its moves. Eyes must hang on whichever part holds the
 * face: the head for the duck, frog and turtle, but the body for the swan.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The animals of the pond.
internal static partial class Things
{
    /// <summary>
    /// The bill is drawn before the head, whose circle reaches x 70 and so covers the bill's root
    /// at 58 to 60. The wing is jointed near its front end, so the rear tip swings the most.
    /// </summary>
    private static Thing Duck() => new(new Figure("duck")
        .WithBody(pen => pen
            .Solid(Svg("M-90,0 C-70,22 -45,20 -15,12 L45,8 C80,22 84,60 62,80 C45,99 -30,101 -58,80 C-85,60 -98,28 -90,0Z"), Lemon))
        .Part("head", 24, 5, pen => pen
            .Solid(Svg("M60,-44 C75,-36 86,-44 94,-42 C98,-26 84,-12 58,-14Z"), Orange, 4)
            .Line("M70,-27 Q80,-26 88,-31", Orange.Outline(), 2.5f)
            .Solid(Circle(22, -34, 48) + Tube("M22,-78 Q20,-90 8,-90", 10), Lemon)
            .Gloss(0, -58, 12, 7)
            .RosyCheek(32, -16, 12))
        .WithEye(40, -42, 10.5f, "head")
        .Part("wing", 18, 46, pen => pen.Solid(Svg("M26,48 C20,26 -15,36 -50,34 C-50,62 -24,76 0,74 C18,72 28,60 26,48Z"), Yellow, Fine)),
        "ducks", Sway("wing", 13, 0.8f), Sway("head", 5, 2.4f));

    /// <summary>
    /// The bulges on the head and the wide eyes share their numbers: centres 39 either side at y
    /// -63, with radius 29 around radius 18. Move one and the other must follow.
    /// </summary>
    private static Thing Frog()
    {
        Color skin = "#6fd04c";
        // The thigh turns about its own centre, so (60, 58) must be repeated in Turned, or the
        // thigh would drift off the foot. The left leg mirrors this shape, with its joint and sway
        // negated.
        Shape haunch = Oval(60, 58, 23, 34).Turned(28, 60, 58) + Oval(68, 86, 26, 9);
        return new(new Figure("frog")
            .Part("left-leg", -42, 72, pen => pen.Solid(haunch.Mirrored(), skin.Darker(0.06f)))
            .Part("right-leg", 42, 72, pen => pen.Solid(haunch, skin.Darker(0.06f)))
            .WithBody(pen => pen
                .Marked(Oval(0, 42, 50, 48), skin, (Oval(0, 50, 28, 36), "#f1f8b8"))
                .BothSides(() => pen.Solid(Tube("M38,44 Q36,66 27,84", 14) + Blobs((15, 90, 6), (27, 91, 6), (38, 89, 6)), skin, Fine)))
            .Part("head", 0, 20, pen => pen
                .Solid(Oval(0, -20, 76, 48) + Circle(39, -63, 29).Paired(), skin)
                .OpenSmile(0, -18, 25)
                .RosyCheeks(0, -14, 51, 13))
            .WithWideEyes(0, -63, 39, 18, "head"),
            "frogs", Sway("left-leg", -9, 1.2f), Sway("right-leg", 9, 1.2f), Sway("head", 4, 2.4f));
    }

    private static Thing Turtle()
    {
        Color skin = "#b5df5c", shell = "#35ad6b";
        // Kept as a shape because it serves twice, as the solid shell and as the edge that clips
        // the pattern. The pattern's lines can therefore overshoot, as the one to x -90 does. Its
        // hexagon is written out in both Flat and Line, so change both.
        Shape dome = Svg("M-84,56 C-90,-52 52,-52 46,56Z");
        return new(new Figure("turtle")
            .Part("hind-leg", -52, 58, pen => pen.Solid(Box(-54, 73, 32, 44, 15), skin))
            .Part("fore-leg", 16, 58, pen => pen.Solid(Box(18, 73, 32, 44, 15), skin))
            .Part("head", 34, 44, pen => pen
                .Solid(Tube("M30,48 Q58,44 60,0", 32) + Oval(60, -12, 35, 34), skin)
                .ClosedSmile(66, -1, 10))
            .WithEyes(65, -18, 14, 7.5f, "head")
            .WithBody(pen => pen
                .Solid(Svg("M-78,46 L-95,68 L-72,64Z"), skin, 4)
                .Solid(dome, shell)
                .Inside(dome, () => pen
                    .Flat(Svg("M-32,-2 H-6 L8,18 L-6,38 H-32 L-46,18Z"), shell.Lighter(0.35f))
                    .Line("M-32,-2 H-6 L8,18 L-6,38 H-32 L-46,18Z M-32,-2 L-46,-26 M-6,-2 L8,-26 M8,18 H50 M-46,18 H-90 M-32,38 L-42,56 M-6,38 L4,56",
                        shell.Outline(), 4))
                .Solid(Box(-19, 57, 138, 15, 7.5f), Lemon, 4)),
            "turtles", Sway("hind-leg", 16, 1.2f), Sway("fore-leg", 16, 1.2f, 0.5f), Sway("head", 6, 2.4f));
    }

    /// <summary>
    /// Neck, head and body are a single outline, so the head cannot move by itself; only the wing
    /// has a move.
    /// </summary>
    private static Thing Swan() => new(new Figure("swan")
        .WithBody(pen => pen
            .Solid(Svg("M62,-72 L95,-50 Q78,-42 58,-48Z"), Orange, Fine)
            .Solid(Svg("M-93,18 C-60,44 10,44 30,32 C44,18 2,-16 4,-58 C6,-104 72,-104 70,-62 C68,-42 52,-38 40,-42 "
                + "C40,-16 78,10 78,50 C78,80 58,95 30,95 H-25 C-70,95 -92,55 -93,18Z"), White, shade: 8)
            .RosyCheek(32, -56, 8))
        .WithEye(48, -70, 7.5f)
        .Part("wing", 20, 60, pen => pen
            .Solid(Svg("M28,58 C22,14 -30,30 -66,-6 Q-76,16 -56,30 Q-72,34 -64,46 Q-58,55 -44,57 C-50,82 26,92 28,58Z"), "#fff4f8", 4)),
        "swans", Sway("wing", 10, 1.2f));
}
