namespace Pirou.Bake;

/// <summary>The eyes of the number characters, <see cref="VirusPlaces.EyeSize"/> across and centred on the origin.</summary>
internal static class EyeArt
{
    /// <summary>How far the pupil may move from the centre and stay on the white.</summary>
    public const float PupilTravel = 15;

    private const float Rim = 5;
    private const float Radius = VirusPlaces.EyeSize / 2 - Rim;

    private static Shape Ball => Circle(0, 0, Radius);

    /// <summary>An eye whose lids are of the body's colour. Lids and star cover the pupil, so nothing need be hidden under them.</summary>
    public static Figure Eye(Color skin, string name = "eye") => new Figure(name)
        .Part("white", 0, 0, White)
        .Part("pupil", 0, 0, Pupil, on: "white")
        .Part("star", 0, 0, StarEye, on: "white", hidden: true)
        .Part("lid", 0, 0, pen => Lid(pen, skin), on: "white", hidden: true)
        .Part("lid-happy", 0, 0, pen => HappyLid(pen, skin), on: "white", hidden: true);

    public static void White(Pen pen) =>
        pen.Stroke(Ball, Palette.Ink, Rim * 2).Flat(Ball, "#d9def5").Inside(Ball, () => pen.Flat(Ball.Moved(-2, -7), Color.White));

    public static void Pupil(Pen pen)
    {
        Shape pupil = Circle(0, 0, 27);
        pen.Flat(pupil, Palette.Ink)
            .Flat(Circle(0, 1, 22) - Circle(0, -7, 23), "#625ca8")
            .Flat(Circle(-9, -10, 9.5f) + Circle(10, 9, 4), Color.White);
    }

    /// <summary>Shut, as in a blink or asleep.</summary>
    public static void Lid(Pen pen, Color skin) =>
        ShutBall(pen, skin).Line("M-30,4 Q0,32 30,4", Palette.Ink, 8).Line("M-19,14 l-6,10 M0,19 v11 M19,14 l6,10", Palette.Ink, 5);

    /// <summary>Shut with laughing.</summary>
    public static void HappyLid(Pen pen, Color skin) => ShutBall(pen, skin).Line("M-27,12 Q0,-30 27,12", Palette.Ink, 9);

    public static void StarEye(Pen pen) => pen
        .Stroke(Ball, Palette.Ink, Rim * 2)
        .Gradient(Ball, Palette.Ink, "#6a5fc4")
        .Gradient(Star(0, 2, 37), "#fff3a8", Palette.Yellow)
        .Flat(SparkleArt.TwinkleShape(-24, -24, 12) + Circle(27, -21, 4) + Circle(0, 35, 3), Color.White);

    private static Pen ShutBall(Pen pen, Color skin) => pen.Stroke(Ball, skin.Darker(0.55f), Rim * 2).Glossy(Ball, skin.Lighter(0.3f), outline: 0);
}
