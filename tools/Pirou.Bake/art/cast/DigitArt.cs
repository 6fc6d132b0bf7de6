namespace Pirou.Bake;

/// <summary>The digits and the signs of a sum, centred on the origin; a digit is 512 units high.</summary>
internal sealed class DigitArt : IRecipes
{
    /// <summary>The width of the plus and equals signs with their outline.</summary>
    public const float SignWidth = 320;

    private const float SignStroke = 96;
    private const float EqualsStroke = 80;
    private const float SignArm = (SignWidth - SignStroke) / 2 - DigitShapes.Outline;

    // Per digit, where the shine starts and ends and where its dot lies, as shares of the first stroke.
    private static readonly (float From, float To, float Dot)[] Shines =
    [
        (0.04f, 0.16f, 0.195f), (0.0f, 0.14f, 0.215f), (0.02f, 0.135f, 0.175f), (0.0f, 0.1f, 0.14f), (0.0f, 0.17f, 0.24f),
        (0.0f, 0.11f, 0.155f), (0.075f, 0.19f, 0.225f), (0.0f, 0.17f, 0.225f), (0.025f, 0.085f, 0.108f), (0.17f, 0.26f, 0.29f),
    ];

    public static Shape PlusShape => Tube(PlusLines, SignStroke);

    private static string PlusLines => $"M{-SignArm},0 H{SignArm} M0,{-SignArm} V{SignArm}";

    private static string EqualsLines => $"M{-SignArm - 8},-62 H{SignArm + 8} M{-SignArm - 8},62 H{SignArm + 8}";

    /// <summary>A page to each digit in each colour, so that a number loads no more than it shows.</summary>
    public void AddTo(Bakery bakery)
    {
        foreach (int leading in Enumerable.Range(1, 9))
        {
            foreach (int digit in Enumerable.Range(0, 10))
                bakery.Atlas($"digits/{leading}-{digit}").Add("body", pen => Rimmed(pen, digit, Palette.OfNumber(leading), rim: 17));
        }
    }

    /// <summary>A digit's centre lines as SVG path data, y down.</summary>
    public static string PathOf(int digit) => string.Join(' ', DigitShapes.Strokes(digit).Select(stroke => PathThrough(stroke.Points)));

    /// <summary>SVG path data through points that are given with y up.</summary>
    public static string PathThrough(IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => $"{point.X:0.##},{-point.Y:0.##}"));

    /// <summary>A digit's body without its outline.</summary>
    public static Shape ShapeOf(int digit) => Tube(PathOf(digit), DigitShapes.StrokeWidth);

    public static void Body(Pen pen, int digit, Color color)
    {
        Plump(pen, PathOf(digit), DigitShapes.StrokeWidth, color);
        Shine(pen, digit);
    }

    /// <summary>A white rim keeps a digit clear of a land, or a number, of its own colour.</summary>
    public static void Rimmed(Pen pen, int digit, Color color, float rim) =>
        Body(pen.Line(PathOf(digit), Color.White, (DigitShapes.Reach + rim) * 2), digit, color);

    public static void Shine(Pen pen, int digit) => Shine(pen, DigitShapes.Strokes(digit)[0], Shines[digit]);

    /// <summary>A whole number, in the colour of its leading digit.</summary>
    public static void Number(Pen pen, int number)
    {
        foreach ((int digit, float x) in DigitShapes.Layout(number).Digits)
            pen.At(x, 0, () => Body(pen, digit, Palette.OfNumber(number)));
    }

    public static void Plus(Pen pen, Color color)
    {
        Plump(pen, PlusLines, SignStroke, color);
        pen.Line($"M-20,{-SignArm - 4} V-66 M{-SignArm - 4},-20 H-78", Color.White.WithAlpha(0.65f), 15);
    }

    public static void EqualsSign(Pen pen, Color color)
    {
        Plump(pen, EqualsLines, EqualsStroke, color);
        pen.Line($"M{-SignArm - 6},-79 h62 M{-SignArm - 6},45 h62", Color.White.WithAlpha(0.65f), 13);
    }

    /// <summary>Any centre lines in the digits' style: outlined, shaded below, and lit along the stroke like a balloon.</summary>
    public static void Plump(Pen pen, string path, float width, Color color)
    {
        Shape body = Tube(path, width);
        pen.Line(path, color.Outline(), width * (1 + DigitShapes.Outline * 2 / DigitShapes.StrokeWidth))
            .Flat(body, color.Darker(0.17f))
            .Inside(body, () => pen
                .Gradient(Tube(path, width * 0.94f).Moved(-width * 0.04f, -width * 0.11f), color.Lighter(0.1f), color)
                .Soft(Tube(path, width * 0.36f).Moved(-width * 0.1f, -width * 0.15f), color.Lighter(0.55f).WithAlpha(0.36f), width * 0.11f));
    }

    /// <summary>A streak and a dot along the side of the stroke that faces the light.</summary>
    private static void Shine(Pen pen, CentreLine stroke, (float From, float To, float Dot) shine)
    {
        const int Steps = 16;
        Vector2 Beside(float share)
        {
            Vector2 ahead = Vector2.Normalize(stroke.At(share + 0.004f) - stroke.At(share - 0.004f));
            var side = new Vector2(-ahead.Y, ahead.X);
            return stroke.At(share) + side * MathF.Sign(side.Y - side.X) * DigitShapes.StrokeWidth * 0.25f;
        }

        Color light = Color.White.WithAlpha(0.72f);
        Vector2 dot = Beside(shine.Dot);
        pen.Line(PathThrough(Enumerable.Range(0, Steps + 1).Select(step => Beside(float.Lerp(shine.From, shine.To, (float)step / Steps)))), light, 18)
            .Flat(Circle(dot.X, -dot.Y, 9), light);
    }
}
