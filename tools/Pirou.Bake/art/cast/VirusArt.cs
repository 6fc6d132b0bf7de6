/*
 * Draws the viruses as figures of named parts, built by one method for both kinds. Grey and Happy
 * hand Virus a colour and the painters of the usual eyes and mouth; knobs, body and hidden
 * expressions come from shared code. The painters use the coordinates of the whole figure.
 */
namespace Pirou.Bake;

/// <summary>The viruses, <see cref="VirusPlaces.VirusSize"/> across. Both kinds have the same parts, so one rig moves either.</summary>
internal static class VirusArt
{
    private const int KnobCount = 9;
    private const float BodyRadius = 49;
    private const float KnobRadius = 7;
    private const float Halo = 2.5f;
    private const float Outline = 3;
    private const float EyeX = 19;
    private const float EyeY = -9;
    private const float EyeRadius = 16.5f;
    private const float MouthY = 22;

    private static readonly Color SleepyGrey = "#bcc2d8";

    /// <summary>The drowsy, pouting virus that waits to be touched.</summary>
    public static Figure Grey(string name = "virus-grey") => Virus(name, SleepyGrey, pen => DrowsyEyes(pen, SleepyGrey), Pout);

    public static Figure Happy(Color color, string name = "virus") => Virus(name, color, BrightEyes, pen => OpenMouth(pen, 15, 17));

    /// <summary>
    /// The knobs come first so that the body covers their roots. Of the hidden kinds, "shut",
    /// "happy" and "oh" also exist on the robot; the others do not.
    /// </summary>
    private static Figure Virus(string name, Color color, Action<Pen> eyes, Action<Pen> mouth) => new Figure(name)
        .Part("knobs", 0, 0, pen => Knobs(pen, color), on: "body")
        .Part("body", 0, 0, pen => Body(pen, color))
        .Part("eyes", 0, EyeY, eyes, on: "body")
        .Part("eyes-shut", 0, EyeY, pen => EyeArcs(pen, bend: 13), on: "body", hidden: true)
        .Part("eyes-happy", 0, EyeY, pen => EyeArcs(pen, bend: -19), on: "body", hidden: true)
        .Part("mouth", 0, MouthY, mouth, on: "body")
        .Part("mouth-smile", 0, MouthY, pen => pen.Line("M-13,18 Q0,33 13,18", Palette.Ink, 5), on: "body", hidden: true)
        .Part("mouth-cheer", 0, MouthY, pen => OpenMouth(pen, 21, 28), on: "body", hidden: true)
        .Part("mouth-oh", 0, MouthY, RoundMouth, on: "body", hidden: true);

    private static void Knobs(Pen pen, Color color)
    {
        // Works inwards from the full size: knob, outline and halo take 7 + 3 + 2.5 = 12.5, so the
        // outermost edge lands on half of VirusSize.
        const float Out = VirusPlaces.VirusSize / 2 - KnobRadius - Outline - Halo;
        Shape knob = Svg($"M-10,-44 Q-3.5,-50 -3,{-Out} H3 Q3.5,-50 10,-44 Z") + Oval(0, -Out, KnobRadius + 2.5f, KnobRadius);
        // One union, so that the strokes trace a single silhouette. The disc swallows the roots of
        // the knobs and is 1 smaller than the body, which hides it.
        Shape crown = Union(Enumerable.Range(0, KnobCount).Select(i => knob.Turned(i * 360f / KnobCount))) + Circle(0, 0, BodyRadius - 1);

        // The white halo keeps a virus clear on a digit of its own colour.
        pen.Stroke(crown, Color.White, (Outline + Halo) * 2).Stroke(crown, Edge(color), Outline * 2).Flat(crown, color.Lighter(0.15f));
        for (int i = 0; i < KnobCount; i++)
            pen.At(0, 0, () => pen.Gloss(-2.5f, -Out - 2, 4, 2.4f, -15), degrees: i * 360f / KnobCount);
    }

    /// <summary>
    /// Squaring lowers weak channels more than strong ones, 0.4 to 0.16 but 0.8 to 0.64, so the
    /// outline gets a richer hue than darkening alone would give.
    /// </summary>
    private static Color Edge(Color color) => color.Mix(color * color, 0.5f).Darker(0.45f);

    private static void Body(Pen pen, Color color)
    {
        Color freckle = color.Darker(0.13f);
        Shape ball = Circle(0, 0, BodyRadius);
        pen.Stroke(ball, Edge(color), Outline * 2)
            .Solid(ball, color, outline: 0, shade: 7)
            .Gloss(-18, -36, 11, 5, -27)
            .Flat(Circle(14, -38, 4) + Circle(25, -34, 2.6f) + Circle(5, -42, 2), freckle)
            .BothSides(() => pen.Flat(Oval(31, 16, 9, 6.5f), color.Mix("#ff9db0", 0.8f)));
    }

    private static void BrightEyes(Pen pen) => Eyes(pen, gaze: 0.5f);

    private static void Eyes(Pen pen, float gaze)
    {
        foreach (int side in (int[])[-1, 1])
            pen.Eye(side * EyeX, EyeY, EyeRadius).Pupil(side * (EyeX - 1.5f), EyeY + gaze, EyeRadius * 0.73f);
    }

    private static void DrowsyEyes(Pen pen, Color skin)
    {
        Shape eye = Circle(EyeX, EyeY, EyeRadius);
        Eyes(pen, gaze: 2);
        // The lids go over finished eyes, clipped to the ball. Their lower edge runs from (0, -17)
        // to (40, -12) and the ink line follows it, so change both together.
        pen.BothSides(() => pen
            .Inside(eye, () => pen.Flat(Svg("M0,-30 H40 V-12 L0,-17 Z"), skin.Darker(0.12f)))
            .Line("M4.5,-16.4 L36,-12.5", Palette.Ink, 3.6f));
    }

    /// <summary>
    /// The curve reaches half the height of its control point, so starting a quarter of the bend
    /// away centres it on EyeY: a bend of 13 runs from -12.25 to -5.75. A negative bend arches
    /// upwards.
    /// </summary>
    private static void EyeArcs(Pen pen, float bend) =>
        pen.BothSides(() => pen.Line($"M{EyeX - 11},{EyeY - bend / 4} q11,{bend} 22,0", Palette.Ink, 5.5f));

    private static void Pout(Pen pen) => pen.Line("M-8,25 Q0,18 8,25", Palette.Ink, 5);

    private static void RoundMouth(Pen pen) => Mouth(pen, Oval(0, 25, 8, 10), 34);

    private static void OpenMouth(Pen pen, float halfWidth, float depth)
    {
        // The curve gets three quarters of the way to its control points, so the factor 1.3 makes
        // it about as deep as asked: a depth of 17 gives a top of 14.75 and a lowest point near
        // 31.3.
        float top = MouthY - 3 - depth / 4, bottom = top + depth * 1.3f;
        Shape opening = Svg($"M{-halfWidth},{top} Q0,{top + 4} {halfWidth},{top} C{halfWidth},{bottom} {-halfWidth},{bottom} {-halfWidth},{top} Z");
        Mouth(pen, opening, top + depth);
    }

    private static void Mouth(Pen pen, Shape opening, float chin) =>
        pen.Mouth(opening, Oval(0, chin, opening.Bounds.Width * 0.34f, opening.Bounds.Height * 0.44f));
}
