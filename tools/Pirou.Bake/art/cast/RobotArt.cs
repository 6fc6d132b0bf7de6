/*
 * Builds the robot as a figure of named parts and bakes it in three colours, an atlas to each.
 * Robot lists the parts from back to front. The painters below it draw in the coordinates of the
 * whole figure, not of the part they hang on, so the pieces line up without offsets. One pair of
 * eyes and one mouth show at first; animations swap in the hidden ones by name.
 */
namespace Pirou.Bake;

/// <summary>The hovering robots, about 360 units high and centred on the origin. Left and right are the viewer's.</summary>
internal sealed class RobotArt : IRecipes
{
    /// <summary>
    /// Also paints the swimmer's hat and the wiper of the transitions, so a new value changes those
    /// too.
    /// </summary>
    public static readonly Color Black = "#585b86";
    public static readonly Color Pink = "#ff8fc4";
    public static readonly Color Blue = Palette.Sky;

    private const float Outline = 4;
    private const float EyeY = -66;
    /// <summary>
    /// Places only the pivot of the mouths: their paths hold their own heights and stay put when
    /// this changes. EyeY moves both pivot and drawing.
    /// </summary>
    private const float MouthY = -34;

    /// <summary>
    /// For the right side; Robot negates X for the left. The bend and ribs in Arm and the turn in
    /// Hand are literals fitted to these two points and need refitting when either moves.
    /// </summary>
    private static readonly Vector2 Shoulder = new(50, 46);
    private static readonly Vector2 Wrist = new(101, 82);
    private static readonly Color Steel = "#d5dbee";
    private static readonly Color Light = "#8ff5f2";

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("cast/robot-black", 1.25f).Add(Robot(Black));
        bakery.Atlas("cast/robot-pink", 1.25f).Add(Robot(Pink));
        bakery.Atlas("cast/robot-blue", 1.25f).Add(Robot(Blue));
    }

    public static Figure Robot(Color color, string name = "robot")
    {
        // Flame, arms and antenna come before the part they hang on, so that it covers their
        // roots: the flat top of the flame at 126 lies behind the nozzle, which reaches past 128.
        Figure robot = new Figure(name).Part("flame", 0, 126, Flame, on: "body");
        foreach ((string side, int sign) in new[] { ("left", -1), ("right", 1) })
        {
            // Both sides use the drawing of the right arm; for sign -1 it is mirrored and the
            // pivot becomes (-50, 46).
            robot.Part($"arm-{side}", sign * Shoulder.X, Shoulder.Y, pen => pen.At(0, 0, () => Arm(pen), mirrored: sign < 0), on: "body");
            robot.Part($"hand-{side}", sign * Wrist.X, Wrist.Y, pen => pen.At(0, 0, () => Hand(pen, color), mirrored: sign < 0), on: $"arm-{side}");
        }

        // The names follow Expressions: Pull with the eyes "happy" hides "eyes" and shows
        // "eyes-happy", so a new kind needs a hidden part named in the same way.
        return robot
            .Part("body", 0, 66, pen => Body(pen, color))
            .Part("antenna", 0, -122, Antenna, on: "head")
            .Part("head", 0, 14, pen => Head(pen, color), on: "body")
            .Part("face", 0, -54, pen => Screen(pen, color), on: "head")
            .Part("eyes", 0, EyeY, OpenEyes, on: "face")
            .Part("eyes-shut", 0, EyeY, pen => Eyes(pen, Tube("M-13,2 Q0,12 13,2", 8)), on: "face", hidden: true)
            .Part("eyes-happy", 0, EyeY, pen => Eyes(pen, Tube("M-13,7 Q0,-18 13,7", 9)), on: "face", hidden: true)
            .Part("eyes-wow", 0, EyeY, pen => Eyes(pen, Circle(0, 0, 19) - Circle(0, 0, 12) + Circle(0, 0, 6)), on: "face", hidden: true)
            .Part("eyes-squeezed", 0, EyeY, pen => Eyes(pen, Tube("M10,-11 L-10,0 L10,11", 8)), on: "face", hidden: true)
            .Part("eyes-love", 0, EyeY, pen => Eyes(pen, SparkleArt.HeartShape(0, 0, 19), "#ff8fb4"), on: "face", hidden: true)
            .Part("eyes-star", 0, EyeY, pen => Eyes(pen, Star(0, 0, 21), "#ffe170"), on: "face", hidden: true)
            .Part("mouth", 0, MouthY, pen => Lit(pen, Tube("M-13,-38 Q0,-25 13,-38", 6.5f), Light), on: "face")
            .Part("mouth-open", 0, MouthY, pen => Lit(pen, Svg("M-14,-39 H14 C14,-20 -14,-20 -14,-39 Z").Grown(3), Light), on: "face", hidden: true)
            .Part("mouth-oh", 0, MouthY, pen => Lit(pen, Oval(0, -32, 7, 8).Tube(5.5f), Light), on: "face", hidden: true);
    }

    private static void Flame(Pen pen)
    {
        Shape flame = Svg("M-19,126 C-31,150 -12,168 0,184 C12,168 31,150 19,126 Z");
        pen.Soft(flame, Palette.Yellow.WithAlpha(0.6f), 6)
            .Gradient(flame, Palette.Yellow, "#ff7a45")
            .Gradient(Svg("M-10,126 C-17,143 -6,155 0,165 C6,155 17,143 10,126 Z"), Color.White, "#ffe680");
    }

    private static void Arm(Pen pen)
    {
        Shape hose = Tube($"M{Shoulder.X},{Shoulder.Y} Q84,54 {Wrist.X},{Wrist.Y}", 18);
        pen.Solid(hose, Steel, 3.5f, shade: 4).Inside(hose, () => pen.Line("M73,41 l-9,22 M87,49 l-14,19 M99,60 l-17,15", Steel.Darker(0.28f), 2.5f));
    }

    /// <summary>
    /// Drawn hanging straight down from the wrist, then turned to carry on the hose, which ends
    /// going 17 across for 28 down, about 31 degrees off the vertical. The yellow cuff comes last
    /// to hide the joint.
    /// </summary>
    private static void Hand(Pen pen, Color color) => pen.At(Wrist.X, Wrist.Y, () => pen
        .Solid(Oval(0, 22, 19, 20) + Tube("M10,14 L24,17", 15), color.Lighter(0.25f), Outline, shade: 5)
        .Line("M-6,33 v8 M6,33 v8", color.Outline(), 3)
        .Gloss(-8, 16, 5, 3, -55)
        .Solid(Box(0, 2, 31, 11, 5.5f), Palette.Yellow, 3), degrees: -32);

    private static void Body(Pen pen, Color color)
    {
        Shape belly = Circle(0, 67, 27);
        pen.Solid(Svg("M-19,108 H19 L25,128 Q0,135 -25,128 Z").Grown(2), Steel, 3.5f)
            .Solid(Box(0, 18, 46, 24, 8), Steel.Darker(0.15f), 3.5f)
            .BothSides(() => pen.Solid(Circle(Shoulder.X + 2, Shoulder.Y, 14), color.Lighter(0.25f), 3.5f))
            .Solid(Svg("M-30,24 H30 C50,24 57,40 57,60 C57,96 34,116 0,116 C-34,116 -57,96 -57,60 C-57,40 -50,24 -30,24 Z"), color, Outline)
            .Gloss(-40, 46, 10, 4.5f, -65)
            .Stroke(belly, color.Darker(0.22f), 6)
            .Gradient(belly, Color.White, Steel)
            .Glossy(SparkleArt.HeartShape(0, 68, 16), Palette.Red, 2);
    }

    private static void Antenna(Pen pen) => pen
        .Solid(Tube("M0,-122 V-156", 7), Steel, 3, shade: 0)
        .Solid(Oval(0, -125, 20, 12), Steel, 3.5f)
        .Glow(0, -164, 28, Palette.Yellow.WithAlpha(0.8f))
        .Glossy(Circle(0, -164, 13), Palette.Yellow, 3.5f);

    /// <summary>
    /// The ears come first and the shell, 95 wide to each side, covers their inner ends: the steel
    /// shows from 95 to 106 and the yellow from there to 115.
    /// </summary>
    private static void Head(Pen pen, Color color) => pen
        .BothSides(() => pen.Solid(Box(106, -52, 18, 28, 9), Palette.Yellow, 3.5f).Solid(Box(94, -52, 24, 56, 12), Steel, 3.5f))
        .Solid(Svg("M0,-125 C66,-125 95,-108 95,-52 C95,0 68,14 0,14 C-68,14 -95,0 -95,-52 C-95,-108 -66,-125 0,-125 Z"), color, Outline, shade: 10)
        .Line("M-74,-101 Q-62,-114 -38,-116", Color.White.WithAlpha(0.6f), 7)
        .Flat(Circle(-25, -117, 3.5f), Color.White.WithAlpha(0.6f));

    private static void Screen(Pen pen, Color color)
    {
        Shape glass = Svg("M0,-102 C54,-102 73,-94 73,-54 C73,-18 56,-10 0,-10 C-56,-10 -73,-18 -73,-54 C-73,-94 -54,-102 0,-102 Z");
        pen.Stroke(glass, color.Lighter(0.6f), 9)
            .Gradient(glass, "#292650", "#3d3a78")
            .Inside(glass, () => pen.Flat(Svg("M-80,-110 H70 Q-30,-96 -80,-48 Z"), Color.White.WithAlpha(0.09f)))
            .BothSides(() => pen.Flat(Oval(50, -37, 11, 7), ((Color)"#ff8fb4").WithAlpha(0.75f)));
    }

    private static void OpenEyes(Pen pen)
    {
        Eyes(pen, Oval(0, 0, 14, 19));
        // The glints stay out of BothSides because they must not mirror: both sit 4 to the left of
        // the centre of their eye, at -36 and 28 for eyes at -32 and 32.
        pen.Flat(Circle(-36, EyeY - 7, 5.5f) + Circle(28, EyeY - 7, 5.5f), Color.White);
    }

    /// <summary>
    /// Takes the right eye, drawn round the origin, and mirrors it for the left, so the squeezed
    /// chevrons both point inwards. Null stands for Light, since a static field cannot be a default
    /// argument.
    /// </summary>
    private static void Eyes(Pen pen, Shape rightEye, Color? color = null) => pen.BothSides(() => Lit(pen, rightEye.Moved(32, EyeY), color ?? Light));

    private static void Lit(Pen pen, Shape shape, Color color) => pen.Soft(shape, color.WithAlpha(0.7f), 4).Flat(shape, color);
}
