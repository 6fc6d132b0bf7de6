/*
 * Builds the toys, which differ mainly in how their moves fit together: the ball turns under a
 * highlight that stays still, the drumsticks and the robot's arms alternate, and the teddy's arms
 * mirror each other. A mirrored pair given equal degrees turns the same way, so one side rises as
 * the other falls, while opposite signs lift both at once.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The toys of the playroom.
internal static partial class Things
{
    private static Thing Ball()
    {
        // Centre of the ball and also the body's joint, so that it spins in place instead of
        // wobbling about the origin.
        const float Middle = 5;
        Shape round = Circle(0, Middle, 90);
        // The bands are rings around a point above the ball, cut to its outline. On the middle
        // line the white one runs from y -35 to 65 and the blue from -24 to 54, which leaves 11 of
        // white on either side, and the star sits halfway at 15. Shadow and gloss are a separate
        // part without a move, so the light stays put while the ball turns.
        return new(new Figure("ball")
            .WithBody(jointY: Middle, draw: pen => pen
                .Solid(round, Red, shade: 0)
                .Flat(round & (Circle(0, -150, 215) - Circle(0, -150, 115)), White)
                .Flat(round & (Circle(0, -150, 204) - Circle(0, -150, 126)), Sky)
                .Solid(Star(0, 15, 32), Lemon, 0))
            .Part("shine", 0, Middle, pen => pen.Flat(round - Circle(-7, -11, 92), Ink.WithAlpha(0.16f)).Gloss(-38, -54, 20, 10)),
            "balls", Spin(Thing.Body, 2.4f));
    }

    private static Thing Drum()
    {
        // Draws the right stick. Its bead reaches down to y -27, about the back edge of the
        // drumskin, and the joint near the other end makes the bead swing.
        static void Stick(Pen pen) => pen.Solid(Tube("M84,-80 L30,-42", 8), Tan, Fine).Glossy(Circle(26, -39, 12), Sky, Fine);
        return new(new Figure("drum")
            .WithBody(pen => pen
                .Solid(Svg("M-78,-8 H78 V68 C78,102 -78,102 -78,68Z"), Red)
                .Line("M-70,14 L-52,80 L-28,26 L0,88 L28,26 L52,80 L70,14", White, 5.5f)
                .Solid(Tube("M-77,68 C-66,97 66,97 77,68", 12), Lemon, Fine)
                .Solid(Oval(0, -4, 83, 30), Lemon, 4)
                .Solid(Oval(0, -8, 71, 20), Cream, 2.5f, shade: 0))
            .Part("left-stick", -80, -77, pen => pen.At(0, 0, () => Stick(pen), mirrored: true))
            .Part("right-stick", 80, -77, Stick),
            "drums", Sway("left-stick", 15, 0.6f), Sway("right-stick", 15, 0.6f));
    }

    private static Thing Teddy()
    {
        Color plush = "#dfa15e";
        Shape arm = Tube("M30,20 L66,28", 27);
        // The bow is painted within the head part and the eyes are hung on "head", so they tilt
        // along with it.
        return new(new Figure("teddy")
            .Part("left-arm", -30, 20, pen => pen.Solid(arm.Mirrored(), plush))
            .Part("right-arm", 30, 20, pen => pen.Solid(arm, plush))
            .WithBody(pen => pen
                .Marked(Oval(0, 46, 42, 44), plush, (Oval(0, 52, 25, 27), Tan.Lighter(0.3f)))
                .BothSides(() => pen.Marked(Oval(44, 73, 23, 22), plush, (Oval(45, 74, 13, 13), Tan.Lighter(0.3f)))))
            .Part("head", 0, 6, pen => pen
                .At(0, -38, () => pen.BearHead(plush))
                .Solid(Svg("M0,16 L24,6 Q30,16 24,28Z").Paired(), Red, 3)
                .Solid(Circle(0, 16, 6), Red, 2.5f))
            .WithEyes(0, -46, 22, 8, "head"),
            "teddy bears", Sway("left-arm", 16, 1.2f), Sway("right-arm", -16, 1.2f), Sway("head", 5, 2.4f));
    }

    private static Thing Robot()
    {
        Color tin = "#9fc3dc";
        // The box takes x 70 to 82 out of the hand from its top down to y -7, which leaves a
        // gripper open at the top.
        static void Arm(Pen pen) => pen
            .Solid(Tube("M40,20 Q72,28 74,4", 11), Grey, Fine)
            .Solid(Circle(75, -7, 15) - Box(76, -18, 12, 22, 4), Orange, Fine);

        // The neck spans y -10 to 6 and bridges the gap between the head's lower edge at -9 and
        // the chest's top at 5. The head's joint lies inside it, so no gap opens as the head
        // sways.
        return new(new Figure("robot")
            .Part("left-arm", -42, 20, pen => pen.At(0, 0, () => Arm(pen), mirrored: true))
            .Part("right-arm", 42, 20, Arm)
            .WithBody(pen => pen
                .BothSides(() => pen.Solid(Box(21, 72, 15, 26, 3), Grey, Fine).Solid(Box(25, 87, 36, 16, 7), Orange, 4))
                .Solid(Box(0, -2, 26, 16, 3), Grey, Fine)
                .Solid(Box(0, 35, 86, 60, 14), tin)
                .Solid(Box(0, 34, 60, 30, 8), Charcoal, 2.5f)
                .Flat(Circle(-18, 34, 6.5f), Red)
                .Flat(Circle(0, 34, 6.5f), Lemon)
                .Flat(Circle(18, 34, 6.5f), Green))
            .Part("head", 0, -6, pen => pen
                .Solid(Tube("M0,-70 V-84", 5), Grey, 3)
                .Glossy(Circle(0, -88, 8), Red, 3)
                .Solid(Box(0, -39, 110, 24, 7), Orange, 4)
                .Solid(Box(0, -39, 90, 60, 14), tin)
                .OpenSmile(0, -25, 11))
            .WithWideEyes(0, -46, 20, 13, "head"),
            "robots", Sway("left-arm", 18, 1.2f), Sway("right-arm", 18, 1.2f), Sway("head", 5, 2.4f));
    }
}
