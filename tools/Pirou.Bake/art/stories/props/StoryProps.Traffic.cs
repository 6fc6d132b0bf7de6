namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static readonly Color Iron = "#625e92";

    /// <summary>Dark at rest; an animation shows the part "red", "amber" or "green".</summary>
    public static Figure TrafficLight
    {
        get
        {
            (string Name, float Y, Color Color)[] lamps =
                [("red", -296, Palette.Red), ("amber", -236, Palette.Yellow), ("green", -176, Palette.Green)];
            Figure light = new Figure("trafficlight").Part("post", 0, 0, pen => pen
                .Solid(Box(0, -76, 18, 150, 6), Palette.Grey, 4).Solid(Box(0, -8, 62, 18, 8), Palette.Grey, 4).Solid(Box(0, -236, 84, 204, 30), Iron)
                .Each(lamps, lamp => pen.Solid(Circle(0, lamp.Y, 23), lamp.Color.Darker(0.62f), 3)));
            foreach ((string name, float y, Color color) in lamps)
                light.Part(name, 0, y, pen => pen.Glow(0, y, 62, color).Glossy(Circle(0, y, 24), color.Lighter(0.12f), 2), "post", hidden: true);
            return light;
        }
    }

    /// <summary>Faces right, with its origin on the rail; smoke leaves the funnel at (104, -290).</summary>
    public static Figure SteamEngine => Engine(withFace: true);

    /// <summary>The same without a face, for the stories, where a face beside the passengers would be counted as one more of them.</summary>
    public static Figure StoryEngine => Engine(withFace: false);

    /// <summary>Its origin is on the rail; a load stands at y = -70, behind the side. Wagons couple 270 apart, buffer to buffer.</summary>
    public static Figure Wagon => new Figure("wagon")
        .Part("body", 0, -40, pen => pen
            .Solid(Box(0, -46, 240, 12, 6), Iron, 3).Solid(Box(0, -68, 232, 56, 10), Palette.Orange)
            .Line("M-58 -88 v42 M0 -88 v42 M58 -88 v42", Palette.Orange.Darker(0.2f), 4).Solid(Box(0, -96, 246, 14, 7), Palette.Yellow, 4))
        .Part("wheel-back", -68, -28, pen => Wheel(pen, -68, 28))
        .Part("wheel-front", 68, -28, pen => Wheel(pen, 68, 28));

    private static Figure Engine(bool withFace) => new Figure("engine")
        .Part("body", 0, -60, pen => EngineBody(pen, withFace))
        .Part("wheel-back", -116, -58, pen => Wheel(pen, -116, 58))
        .Part("wheel-middle", 14, -38, pen => Wheel(pen, 14, 38))
        .Part("wheel-front", 104, -38, pen => Wheel(pen, 104, 38));

    private static void EngineBody(Pen pen, bool withFace)
    {
        pen
            .Solid(Svg("M86 -190 L74 -268 H134 L122 -190 Z"), Iron).Solid(Box(104, -274, 78, 22, 10), Palette.Yellow)
            .Glossy(Box(10, -204, 46, 60, 23), Palette.Yellow)
            .Glossy(Box(52, -140, 256, 120, 52), Palette.Green).Line("M-16 -196 v112 M48 -196 v112", Palette.Yellow, 10)
            .Solid(Box(-122, -164, 132, 176, 14), Palette.Red).Solid(Box(-122, -190, 78, 64, 16), "#cdeefb", 4).Gloss(-140, -204, 13, 5)
            .Solid(Svg("M-204 -246 Q-122 -296 -40 -246 Z").Grown(7), Palette.Blue)
            .Solid(Box(-14, -72, 396, 26, 12), Iron).Solid(Svg("M156 -78 H180 L210 -16 H156 Z").Grown(4), Palette.Red, 4);
        if (withFace)
            pen.Eye(122, -158, 21, 0.7f).Cheek(102, -120, 15).Line("M130 -118 Q148 -102 166 -122", Palette.Ink, 5);
        else
            pen.Solid(Circle(122, -140, 22), Palette.Yellow, 3).Gloss(114, -148, 6, 4);
    }

    private static void Wheel(Pen pen, float x, float radius) => pen.At(x, -radius, () => pen
        .Solid(Circle(0, 0, radius - 4), Palette.Blue, 4, 0).Flat(Circle(0, 0, radius * 0.68f), Palette.Cream)
        .Fanned(3, 0, 120, _ => pen.Line($"M0 {-radius * 0.7f} V{radius * 0.7f}", Palette.Blue, radius * 0.13f))
        .Solid(Circle(0, 0, radius * 0.2f), Palette.Yellow, 2, 0));
}
