/*
 * Builds the penguin and the snowman, whose limbs are added before the body so that it covers
 * their shoulders. Left limbs are mirrored copies of the right ones, and their joints are mirrored
 * to match.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// What lives in the snow.
internal static partial class Things
{
    private static Thing Penguin()
    {
        Color coat = "#4a5390";
        // Drawn for the right side and mirrored for the left. The two sways have opposite signs,
        // so the flippers rise and fall together.
        Shape flipper = Svg("M50,-14 C76,0 92,30 88,50 C66,48 50,24 50,-14Z");
        // Paired applies to the face oval alone. Its copies at x 20 and -20 overlap in the middle
        // and merge with the belly into one white mark, and the eyes are spaced 20 to sit on them.
        return new(new Figure("penguin")
            .Part("left-flipper", -54, -4, pen => pen.Solid(flipper.Mirrored(), coat))
            .Part("right-flipper", 54, -4, pen => pen.Solid(flipper, coat))
            .WithBody(pen => pen
                .Marked(Svg("M0,-95 C50,-95 58,-50 60,-14 C76,60 46,88 0,88 C-46,88 -76,60 -60,-14 C-58,-50 -50,-95 0,-95Z"), coat,
                    (Oval(20, -40, 26, 31).Paired() + Oval(0, 28, 48, 54), White))
                .Solid(Svg("M-14,-28 Q0,-39 14,-28 L0,-12Z"), Orange, 3)
                .RosyCheeks(0, -24, 31, 9)
                .Solid(Oval(27, 86, 21, 10).Paired(), Orange, 4))
            .WithEyes(0, -44, 20),
            "penguins", Sway("left-flipper", 16, 0.8f), Sway("right-flipper", -16, 0.8f));
    }

    private static Thing Snowman()
    {
        Color snow = "#f6fbff";
        // The fork at (68, 12) lies on the arm's line, so the twigs grow out of it without a gap.
        Shape twig = Tube("M40,30 L84,2 M68,12 L70,-6 M68,12 L87,18", 6);
        // The red band is painted after both balls and covers their overlap between y 5 and 14.
        // The hat is added after the eyes to lie in front of the head, and tips about the middle
        // of its brim at y -56.
        return new(new Figure("snowman")
            .Part("left-arm", -42, 29, pen => pen.Solid(twig.Mirrored(), Brown, 2.5f))
            .Part("right-arm", 42, 29, pen => pen.Solid(twig, Brown, 2.5f))
            .WithBody(pen => pen
                .Solid(Oval(0, 50, 54, 45), snow)
                .Solid(Oval(0, -24, 42, 38), snow)
                .Pupil(0, 42, 6)
                .Pupil(0, 64, 6)
                .Solid(Tube("M24,14 L30,44", 15) + Tube("M-31,8 Q0,22 31,8", 14), Red, Fine)
                .RosyCheeks(0, -14, 27, 8)
                .ClosedSmile(0, -7, 11)
                .Solid(Svg("M0,-25 L30,-17 L0,-13 Q-6,-19 0,-25Z"), Orange, 2.5f))
            .WithEyes(0, -33, 16, 6.5f)
            .Part("hat", 0, -56, pen => pen
                .Marked(Box(0, -76, 52, 38, 8), Charcoal, (Box(0, -66, 60, 10, 0), Red))
                .Solid(Box(0, -56, 82, 9, 4.5f), Charcoal, 4)),
            "snowmen", Sway("left-arm", 13, 1.2f), Sway("right-arm", 13, 1.2f, 0.3f), Sway("hat", 5, 2.4f));
    }
}
