/*
 * Draws the ten digit figures and registers their atlases and rigs. AddTo uses the same painter
 * twice per digit, once in a small atlas shared by the whole menu and once in a large atlas of its
 * own that also holds the empty form. Painter assembles the parts from the measurements in Builds,
 * and Declare, in the other half of the class, rigs them. The eyes are separate pictures, as the
 * rig places one drawing several times.
 */
namespace Pirou.Bake;

/// <summary>The digits as little painters: all ten small for the menu, and each large, with its empty form, for the easel.</summary>
internal sealed partial class DigitFigures : IRecipes
{
    private const float Foot = TracingShapes.FigureFoot;

    // Per digit, y down: where the arms leave the centre line, the x between the legs, and the x of the cap.
    private static readonly (Vector2 Left, Vector2 Right, float Hips, float Cap)[] Builds =
    [
        (new(-120, 0), new(120, 0), 0, -30), (new(36, 74), new(54, 40), 48, 36), (new(-36, 60), new(104, -60), 0, -30),
        (new(-22, -10), new(114, 76), -4, -26), (new(-134, 10), new(90, -70), 76, -104), (new(-108, -14), new(112, 66), -6, -60),
        (new(-118, 20), new(118, 70), 0, -4), (new(16, 30), new(46, 20), -32, -90), (new(-120, 80), new(120, 80), 0, -26),
        (new(-116, -66), new(114, -20), -16, -30),
    ];

    public void AddTo(Bakery bakery)
    {
        // The shadow is needed only by the menu figures, so it goes into the small atlas alone.
        AtlasRecipe small = bakery.Atlas("tracing/figures", 0.75f).Add("shadow", pen => SparkleArt.GroundShadow(pen, Palette.Ink.WithAlpha(0.2f)));
        foreach (int digit in Enumerable.Range(0, 10))
        {
            AtlasRecipe large = bakery.Atlas($"tracing/digit{digit}", 1.45f).Add("empty", pen => Empty(pen, digit));
            AddPainter(small, digit);
            AddPainter(large, digit);

            // The shadow is declared first and hangs on no bone of the figure, so it stays on the
            // ground while the figure hops.
            bakery.Rig($"tracing/figure{digit}", rig =>
                Declare(rig.Picture("shadow", "tracing/figures/shadow", 0, -Foot, scale: 1.9f), digit, "tracing/figures"));
            bakery.Rig($"tracing/digit{digit}", rig => Declare(rig, digit, $"tracing/digit{digit}"));
        }
    }

    private static void AddPainter(AtlasRecipe atlas, int digit)
    {
        atlas.Add(Painter(digit));
        // The figure of 0 has no eyes, and Declare asks for none. For the others the picture's
        // name must be the one that Declare builds from the digit.
        if (digit > 0)
            atlas.Add(EyeArt.Eye(Palette.OfNumber(digit), $"eye{digit}"));
    }

    /// <summary>A white groove with a hint of the colour that it is waiting for.</summary>
    private static void Empty(Pen pen, int digit)
    {
        Shape shape = DigitArt.ShapeOf(digit);
        Color color = Palette.OfNumber(digit);
        // The broad line leaves a rim wherever it reaches past the shape. The paler copy is
        // shifted right and down but clipped to the shape, so a darker strip stays at the top left
        // and makes the groove look sunken.
        pen.Line(DigitArt.PathOf(digit), color.Outline(), DigitShapes.Reach * 2)
            .Flat(shape, color.Lighter(0.7f))
            .Inside(shape, () => pen.Flat(shape.Moved(4, 10), color.Lighter(0.93f)));
    }

    private static Figure Painter(int digit)
    {
        (Vector2 left, Vector2 right, float hips, float cap) = Builds[digit];
        Color color = Palette.OfNumber(digit), trim = Palette.InTurn(digit + 3);
        // The legs stand this far to either side of the hips, closer for 1, 4 and 7: digit 1 has
        // them at 48 - 26 = 22 and 48 + 26 = 74.
        float stance = digit is 1 or 4 or 7 ? 26 : 48;
        // The numbers after a part's name are the joint that it turns about, and the drawing is
        // moved to match, so both must change together. Arms and cap hang on the body and follow
        // its sway; the legs do not.
        Figure figure = new Figure($"painter{digit}")
            .Part("leg-left", hips - stance, 200, pen => pen.At(hips - stance, 0, () => Leg(pen, color, trim), mirrored: true))
            .Part("leg-right", hips + stance, 200, pen => pen.At(hips + stance, 0, () => Leg(pen, color, trim)))
            .Part("arm-left", left.X, left.Y, pen => pen.At(left.X, left.Y, () => Arm(pen, color), mirrored: true), on: "body")
            .Part("arm-right", right.X, right.Y, pen => pen.At(right.X, right.Y, () => BrushArm(pen, color, trim)), on: "body")
            .Part("body", hips, 220, pen => DigitArt.Body(pen, digit, color))
            .Part("cap", cap, -244, pen => pen.At(cap, -246, () => pen.Beret(trim), degrees: -10), on: "body");

        // A digit has as many eyes as it counts, so 0 keeps its secret behind sunglasses.
        return digit > 0 ? figure : figure.Part("glasses", 0, -130, Sunglasses, on: "body");
    }

    /// <summary>
    /// The leg starts at y 200, the joint given in Painter, and its lower end and shoe are measured
    /// from Foot, so they keep to the ground if that changes.
    /// </summary>
    private static void Leg(Pen pen, Color color, Color shoe) => pen
        .Solid(Tube($"M0,200 V{Foot - 30}", 24), color.Darker(0.08f), shade: 0)
        .Glossy(Svg($"M-20,{Foot} V{Foot - 30} Q-18,{Foot - 46} 10,{Foot - 44} C60,{Foot - 50} 72,{Foot - 10} 62,{Foot} Z"), shoe)
        .Solid(Box(22, Foot - 2, 90, 10, 5), Color.White, 3.5f, shade: 0);

    private static void Arm(Pen pen, Color color) => pen
        .Solid(Tube("M20,4 Q96,6 118,52", 22), color.Darker(0.08f), shade: 0)
        .Solid(Circle(125, 72, 26) + Tube("M126,60 L152,52", 18), Color.White, 4.5f)
        .Line("M122,84 l3,12 M136,80 l6,10", Color.White.Outline(), 3.5f);

    /// <summary>
    /// The argument is evaluated first, so the brush is drawn before the arm and the hand at (125,
    /// 72) closes over its handle.
    /// </summary>
    private static void BrushArm(Pen pen, Color color, Color handle) =>
        Arm(pen.At(128, 70, () => pen.Paintbrush(handle, color), 0.8f, degrees: 32), color);

    /// <summary>
    /// The bridge is one path drawn twice, 18 wide and then 10, which leaves a dark edge of 4 on
    /// both sides. The two upper glosses are written out rather than mirrored, so each sits 12 to
    /// the left of its lens's centre and the light comes from one side.
    /// </summary>
    private static void Sunglasses(Pen pen) => pen
        .Line("M-40,-142 Q0,-160 40,-142", Palette.Yellow.Outline(), 18).Line("M-40,-142 Q0,-160 40,-142", Palette.Yellow, 10)
        .BothSides(() => pen.Solid(Star(84, -128, 72, waist: 0.62f), Palette.Yellow).Gradient(Circle(84, -126, 36), Palette.Ink, "#7a5fd4"))
        .Gloss(-96, -140, 15, 6).Gloss(72, -140, 15, 6)
        .Solid(Svg("M-40,168 Q0,180 40,168 C36,228 -36,228 -40,168 Z"), "#8c3a5c", 4).Flat(Oval(0, 202, 18, 9), "#ff8fa4")
        .BothSides(() => pen.Cheek(80, 146, 22));
}
