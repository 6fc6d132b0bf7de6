namespace Pirou.Bake;

/// <summary>A digit in boots and a party hat, standing on its origin.</summary>
internal static class Marcher
{
    public const float Scale = 0.66f;
    public const float LegLength = 62;

    /// <summary>How far the digit's middle lies above its hips.</summary>
    public const float Middle = DigitShapes.Height / 2 * Scale;

    /// <summary>Where the legs and the hat sit on 1, 2 and 3, and the colour of boots and hat.</summary>
    private static readonly (float Hips, float Stance, float Hat, Color Trim)[] Fittings =
        [(28, 19, 30, Palette.Yellow), (0, 44, 4, Palette.Purple), (-4, 36, 4, Palette.Orange)];

    public static Figure Of(int digit)
    {
        const float Top = -LegLength - Middle * 2 + 12;
        (float hips, float stance, float hat, Color trim) = Fittings[digit - 1];
        Color color = Palette.OfNumber(digit);
        return new Figure($"digit{digit}")
            .Part("leg-back", hips + stance, -LegLength - 22, pen => Leg(pen, hips + stance, color, trim))
            .Part("leg-front", hips - stance, -LegLength - 22, pen => Leg(pen, hips - stance, color, trim))
            .Part("body", hips, -LegLength, pen => pen.At(0, -LegLength - Middle, () => DigitArt.Body(pen, digit, color), Scale))
            .Part("hat", hat, Top, pen => pen.At(hat, Top, () => Hat(pen, trim), degrees: digit == 2 ? -8 : 8), on: "body");
    }

    /// <summary>A place on the digit as an offset from its body's joint, y up.</summary>
    public static Vector2 OnBody(int digit, VirusPlace place) => place.Position * Scale + new Vector2(-Fittings[digit - 1].Hips, Middle);

    private static void Leg(Pen pen, float x, Color color, Color boot) => pen.At(x, 0, () => pen
        .Solid(Tube($"M0,{-LegLength - 22} V-30", 18), color.Darker(0.12f), 4, shade: 0)
        .Glossy(Svg("M-17,-40 H15 V-30 Q46,-32 46,-6 H-19 Z").Grown(3), boot, 4)
        .Solid(Box(14, -4, 74, 11, 5.5f), Color.White, 3));

    private static void Hat(Pen pen, Color color)
    {
        Shape cone = Svg("M-34,0 L0,-76 L34,0 Q0,12 -34,0 Z").Grown(3);
        pen.Solid(cone, color, 4)
            .Inside(cone, () => pen.Line("M-40,-6 L40,-30 M-40,-34 L40,-58", Color.White.WithAlpha(0.8f), 9))
            .Solid(Scenery.Puff(0, -80, 12, 12, 6), Palette.Cream, 3);
    }
}
