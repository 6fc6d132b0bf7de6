namespace Pirou.Bake;

/// <summary>
/// The touch game's nine little planets. The game multiplies a backdrop by the tint of the leading digit, which would turn
/// other hues muddy, so each is painted from white towards that digit's own colour.
/// </summary>
internal sealed class PlanetBackdrops : IRecipes
{
    private const float Floor = -TouchStage.Floor;

    public void AddTo(Bakery bakery)
    {
        foreach (int leading in Enumerable.Range(1, 9))
            bakery.Picture($"Backdrops/touch-{leading}", 2016, 1152, pen => Paint(pen, leading), pixelsPerUnit: 0.75f);
    }

    private static void Paint(Pen pen, int leading)
    {
        Color hue = Palette.OfNumber(leading);
        Sky(pen, hue);
        Distance(pen, leading, hue);
        Foreground(pen, leading, hue);
        Podium(pen, hue);
    }

    private static void Sky(Pen pen, Color hue)
    {
        pen.Flat(Scenery.Everything.Grown(4), Color.White).Gradient(Scenery.Band(-Scenery.Rim, 160), hue.Lighter(0.55f), hue.Lighter(0.82f), Color.White)
            .Each([1130f, 940, 760], radius => pen.Flat(Scenery.Puff(0, 150, radius, radius * 0.8f, 26), Color.White.WithAlpha(0.3f)))
            .Glow(0, 0, 900, Color.White)
            .Starfield(3, 70, -Scenery.Rim, -260)
            .Wisps(5, -720, -240, 9)
            .CloudBank(2, 300, Color.White, hue.Lighter(0.8f), -190, -90, 60, 110, 70, -70, -210);
    }

    private static void Distance(Pen pen, int leading, Color hue)
    {
        pen.Mountain(-1120, 190, 1.25f, hue.Lighter(0.58f)).Mountain(-700, 190, 0.75f, hue.Lighter(0.68f))
            .Mountain(1190, 190, 1.1f, hue.Lighter(0.58f)).Mountain(800, 190, 0.9f, hue.Lighter(0.66f))
            .Hills(hue.Lighter(0.72f), 400, 60, 110, 170, 150, 185, 120, 50)
            .Tinted(Color.White.WithAlpha(0.6f), () => pen.Each([-1260f, -1010, -600, -430, 380, 520, 1040, 1290], x =>
                pen.Plant(leading, x, 215 - MathF.Abs(x) * 0.07f, 0.22f + MathF.Abs(x) / 7000, hue.Lighter(0.5f))));
        Dome(pen, 690, 206, 0.8f, hue);
        Dome(pen, 810, 196, 0.5f, hue);
        Dome(pen, -730, 200, 0.6f, hue);
        pen.Hills(hue.Lighter(0.6f), 500, 170, 200, 235, 250, 230, 195, 160);
    }

    private static void Foreground(Pen pen, int leading, Color hue)
    {
        Shape ground = Scenery.Ridge(Scenery.Rim, 320, 290, 275, 270, 275, 290, 320);
        pen.Gradient(ground, hue.Lighter(0.7f), hue.Lighter(0.42f)).Inside(ground, () => pen
                .Stroke(ground, hue.Lighter(0.85f), 14)
                .Specks(4, hue.Darker(0.1f).WithAlpha(0.16f), 90, 300)
                .Specks(5, Color.White.WithAlpha(0.5f), 60, 300))
            .Plant(leading, -1190, 350, 1.75f, hue.Lighter(0.3f)).Plant(leading, -985, 312, 0.62f, hue.Lighter(0.42f))
            .Plant(leading, 1230, 340, 1.2f, hue.Lighter(0.36f)).Plant(leading, 770, 306, 0.55f, hue.Lighter(0.44f))
            .Plant(leading, 945, 345, 1.55f, hue.Lighter(0.3f))
            .Boulder(-1180, 520, 1.1f, hue.Lighter(0.66f)).Boulder(1130, 540, 0.9f, hue.Lighter(0.66f))
            .Each(Spot.Row(8, 0, 200), spot => Pebbly(pen, spot.X, 800 - MathF.Pow(MathF.Abs(spot.X) / 1000, 3) * 75 + spot.Between(-16, 16), hue.Lighter(spot.Between(0.2f, 0.36f))));
    }

    private static void Pebbly(Pen pen, float x, float y, Color color) =>
        pen.Painted(Scenery.Puff(x, y, 128, 92, 11), color).Line($"M{x - 70},{y - 48} q22,-30 56,-30", color.Lighter(0.4f), 8);

    /// <summary>A robot's house.</summary>
    private static void Dome(Pen pen, float x, float y, float scale, Color hue) => pen.At(x, y, () => pen
        .Line("M0,-130 V-176", hue.Lighter(0.4f), 6).Flat(Circle(0, -182, 11), hue.Lighter(0.3f))
        .Painted(Svg("M-96,20 V-40 C-96,-166 96,-166 96,-40 V20 Z"), hue.Lighter(0.86f))
        .Painted(Box(0, -48, 204, 14, 7), hue.Lighter(0.5f))
        .Each([-46f, 0, 46], at => pen.Flat(Circle(at, -86, 14), hue.Lighter(0.5f)))
        .Flat(Box(0, 4, 44, 72, 22), hue.Lighter(0.45f)), scale);

    private static void Podium(Pen pen, Color hue)
    {
        const float RadiusX = 735, RadiusY = 72, Depth = 46;
        const int Lamps = 17;
        Shape top = Oval(0, Floor - 6, RadiusX, RadiusY);
        pen.Soft(Oval(0, Floor + Depth + 6, RadiusX + 36, RadiusY + 12), hue.Darker(0.4f).WithAlpha(0.3f), 12)
            .Painted(top.Moved(0, Depth) + Box(0, Floor - 6 + Depth / 2, RadiusX * 2, Depth, 0), hue.Lighter(0.2f), 8)
            .Stroke(top, hue.Darker(0.1f), 5)
            .Gradient(top, hue.Lighter(0.8f), Color.White)
            .Stroke(Oval(0, Floor - 8, RadiusX - 50, RadiusY - 16), hue.Lighter(0.68f), 7);
        for (int i = 0; i < Lamps; i++)
        {
            (float sin, float cos) = float.SinCosPi((i + 1.5f) / (Lamps + 2));
            pen.Flat(Oval(cos * RadiusX, Floor - 8 + Depth / 2 + sin * RadiusY, 5 + 8 * sin, 11), Color.White);
        }
    }
}
