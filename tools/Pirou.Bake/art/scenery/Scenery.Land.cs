namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>Land whose skyline rolls through heights spread evenly from edge to edge.</summary>
    public static Shape Ridge(float bottom, params float[] heights) =>
        Polygon([new(-Edge, bottom), .. Spot.Row(0, 0, 10).Select(spot => new Vector2(spot.X, HeightAt(heights, spot.X))), new(Edge, bottom)]);

    /// <summary>A <see cref="Ridge"/> with light along its crest.</summary>
    public static Pen Hills(this Pen pen, Color color, float bottom, params float[] heights)
    {
        Shape ridge = Ridge(bottom, heights);
        return pen.Flat(ridge, color.Lighter(0.3f)).Inside(ridge, () => pen.Gradient(ridge.Moved(5, 7), color, color.Lighter(0.18f)));
    }

    /// <summary>The near ground, with soft patches of light and shade.</summary>
    public static Pen Ground(this Pen pen, int seed, Color far, Color near, params float[] heights)
    {
        Shape ground = Ridge(Rim, heights);
        return pen.Gradient(ground, far, near).Inside(ground, () => pen
            .Stroke(ground, far.Lighter(0.3f), 12)
            .Each(Spot.Scatter(seed, 26, -170, Rim), spot => pen.Soft(Oval(spot.X, spot.Y, spot.Between(120, 260), spot.Between(16, 34)),
                spot.OneOf(far.Lighter(0.12f).WithAlpha(0.25f), near.Darker(0.3f).WithAlpha(0.06f)), 9)));
    }

    /// <summary>Bare earth worn into the grass, all over the stage.</summary>
    public static Pen Yard(this Pen pen, Color far, Color near)
    {
        Shape yard = Svg("M-800 -204 H-640 Q-560 -180 -300 -192 Q300 -206 760 -186 C1060 -170 1000 40 1040 180 C1090 400 1020 560 720 566 "
            + "Q0 600 -720 570 C-1040 560 -1070 380 -1030 200 C-990 40 -1060 -150 -800 -204 Z");
        return pen.Soft(yard.Grown(14), "#d8e8a8", 10).Gradient(yard, far, near).Inside(yard, () => pen
            .Specks(5, near.Darker(0.3f).WithAlpha(0.14f), 200).Specks(6, "#ffffff48", 90));
    }

    /// <summary>Faint tufts of grass, larger toward the front.</summary>
    public static Pen Tufts(this Pen pen, int seed, Color color, int count = 110) => pen.Each(Spot.Scatter(seed, count, -190, Rim), spot =>
        pen.At(spot.X, spot.Y, () =>
            pen.Flat(Svg("M-11 0 Q-12 -10 -19 -18 Q-7 -14 -4 -6 Q-4 -18 2 -27 Q5 -16 4 -6 Q9 -15 19 -17 Q12 -9 11 0 Z"), color),
            0.62f + spot.Y / 1500));

    /// <summary>Crumbs of soil, sand or stone.</summary>
    public static Pen Specks(this Pen pen, int seed, Color color, int count, float top = -190, float bottom = Rim) =>
        pen.Each(Spot.Scatter(seed, count, top, bottom), spot => pen.Flat(Oval(spot.X, spot.Y, spot.Between(3, 9), spot.Between(2, 4.5f)), color));

    public static Pen Boulder(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .GroundShadow(4, 2, 76)
        .Painted(Svg("M-60 -4 Q-64 -38 -34 -54 Q-4 -72 28 -56 Q60 -42 62 -6 Q0 12 -60 -4 Z"), color)
        .Line("M-40 -34 Q-30 -48 -12 -52", color.Lighter(0.5f), 6)
        .Painted(Svg("M40 6 Q40 -20 64 -20 Q88 -18 88 6 Q64 13 40 6 Z"), color.Lighter(0.12f)), scale);

    /// <summary>A snow-capped peak, 300 high.</summary>
    public static Pen Mountain(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () =>
    {
        Shape peak = Svg("M-330 0 Q-170 -120 -28 -284 Q0 -312 28 -284 L110 -190 L140 -182 Q230 -80 340 0 Z");
        pen.Gradient(peak, color, color.Lighter(0.45f)).Inside(peak, () => pen
            .Flat(Svg("M-150 -190 L-84 -178 L-52 -204 L-16 -164 L22 -202 L62 -172 L130 -210 L0 -340 Z").Grown(6), "#fbfdff")
            .Gradient(Svg("M4 -310 L24 -220 L0 -160 L60 -90 L40 0 H360 V-310 Z"), "#5a62b028", "#5a62b008"));
    }, scale);

    /// <summary>Short strokes of light on water, longer toward the front.</summary>
    public static Pen Wavelets(this Pen pen, int seed, int count, float top, float bottom, Color color) =>
        pen.Each(Spot.Scatter(seed, count, top, bottom), spot => pen.At(spot.X, spot.Y,
            () => pen.Line(spot.Chance < 0.5f ? "M-48 0 Q-24 13 0 0 Q24 13 48 0" : "M-50 0 H30 M48 0 H60 M-14 14 H36", color, 5),
                0.8f + spot.Y / 1200));

    /// <summary>The whole width below a line of scallops, which hang down for a positive <paramref name="depth"/>.</summary>
    public static Shape Scallops(float y, float step, float depth, float bottom = Rim) =>
        Svg($"M{-Edge} {bottom} V{y} {string.Concat(Spot.Row(0, 0, step).Select(_ => $"q{step / 2} {depth * 2} {step} 0 "))} V{bottom} Z");

    /// <summary>The height of a ridge at a point across the backdrop.</summary>
    public static float HeightAt(float[] heights, float x)
    {
        float along = Math.Clamp((x + Edge) / (Edge * 2), 0, 1) * (heights.Length - 1);
        int i = Math.Min((int)along, heights.Length - 2);
        return float.Lerp(heights[i], heights[i + 1], (1 - MathF.Cos((along - i) * MathF.PI)) / 2);
    }
}
