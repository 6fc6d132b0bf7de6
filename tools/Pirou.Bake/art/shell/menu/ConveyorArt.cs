namespace Pirou.Bake;

/// <summary>The pieces that the scene lays the belt from.</summary>
internal static class ConveyorArt
{
    private static readonly Color Rubber = "#7d86e6";

    public static void AddTo(AtlasRecipe atlas) => atlas
        .Add("belt", pen => pen.Inside(Box(0, 0, 40, 60, 0), () => Belt(pen, "M-60,0 H60")))
        .Add("turn", Turn)
        .Add("roller", Roller)
        .Add("gear", pen => Gear(pen, 35, 9, Palette.Yellow))
        .Add("pad", Pad)
        .Add("tick", pen => pen.At(0, 0, () => ButtonArt.Tick(pen), 0.56f));

    private static Shape GearShape(float radius, int teeth)
    {
        Shape tooth = Box(0, -radius * 0.8f, radius * 3.1f / teeth, radius * 0.4f, radius * 0.09f);
        return Union(Enumerable.Range(0, teeth).Select(i => tooth.Turned(i * 360f / teeth))) + Circle(0, 0, radius * 0.76f);
    }

    /// <summary>Unshaded, because it turns.</summary>
    public static void Gear(Pen pen, float radius, int teeth, Color color)
    {
        Shape gear = GearShape(radius, teeth), hub = Circle(0, 0, radius * 0.22f);
        pen.Stroke(gear, color.Outline(), 5).Flat(gear, color)
            .Stroke(Circle(0, 0, radius * 0.5f), color.Lighter(0.5f), radius * 0.13f)
            .Stroke(hub, color.Outline(), 4).Flat(hub, Color.White);
    }

    /// <summary>The same on both sides of its line, so that it joins up round every turn.</summary>
    private static void Belt(Pen pen, string path) => pen
        .Line(path, Rubber.Outline(), MenuTrack.BeltWidth)
        .Line(path, Rubber.Lighter(0.45f), MenuTrack.BeltWidth - 5)
        .Line(path, Rubber, MenuTrack.BeltWidth - 11)
        .Line(path, Rubber.Darker(0.2f), MenuTrack.BeltWidth - 20);

    /// <summary>Bulges to the right of its centre, and runs on a little to cover the joins.</summary>
    private static void Turn(Pen pen)
    {
        const float R = MenuTrack.TurnRadius, Overlap = 6;
        pen.Inside(Box(R - Overlap, 0, R * 2, R * 3, 0), () => Belt(pen, $"M-60,{-R} H0 A{R},{R} 0 0 1 0,{R} H-60"));
    }

    private static void Roller(Pen pen) =>
        pen.Flat(Circle(0, 0, 11.5f), "#d5d3ee").Flat(Circle(-0.6f, -1.4f, 9.8f), Color.White).Flat(Circle(0, 0, 3.5f), "#a9a6d6");

    /// <summary>The stage that the centred number stands on.</summary>
    private static void Pad(Pen pen)
    {
        pen.Solid(Svg("M-130,10 H130 L122,37 H-122 Z").Grown(6), MachineArt.Casing, 3)
            .Solid(Box(0, 7, 296, 18, 9), Palette.Yellow, 3)
            .Line("M-134,3 H-70 M-58,3 h6", Color.White.WithAlpha(0.75f), 4);
        for (int i = -3; i <= 3; i++)
            pen.Glossy(Circle(i * 34, 29.5f, 6), i % 2 == 0 ? Palette.Cream : Palette.Pink, 2);
    }
}
