namespace Pirou.Bake;

/// <summary>Symbols for grown-ups, each within about 90 units round the origin.</summary>
internal static class ParentIcons
{
    public static Shape Globe => Circle(0, 0, 38).Tube(9) + Oval(0, 0, 16, 37).Tube(7) + Tube("M-33,-13 H33 M-33,13 H33", 7);

    public static Shape Keyhole => Circle(0, 10, 8) + Tube("M0,12 V27", 8);

    public static Shape Lock => Box(0, 14, 68, 54, 14) + Tube("M-18,-8 V-22 A18,18 0 0 1 18,-22 V-8", 11) - Keyhole;

    /// <summary>A heart in a speech bubble, for the studio's news page.</summary>
    public static Shape Friends => Box(0, -6, 88, 64, 26) + Svg("M-22,16 L-26,40 L4,20 Z").Grown(3) - SparkleArt.HeartShape(0, -6, 22);

    /// <summary>A film camera, for the studio's videos.</summary>
    public static Shape Films => Box(-11, 16, 62, 42, 11) + Svg("M22,16 L41,2 V30 Z").Grown(4)
        + (Circle(-26, -21, 15) - Circle(-26, -21, 5)) + (Circle(5, -24, 18) - Circle(5, -24, 6));

    public static Shape Info => Circle(0, -29, 12) + Tube("M0,1 V31", 21);
}
