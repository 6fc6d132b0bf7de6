/*
 * Paints skies and what hangs in them: clouds, sun, rainbow, stars and beams. SkyOf covers the
 * whole backdrop, so it has to come before anything that should show against it. Clouds are mostly
 * built by joining or clipping shapes, with a pale base that stays visible as shade where the
 * white on top does not reach. Seeded methods take their places from Spot and repeat exactly for
 * the same seed.
 */
namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>A setting's sky, which pales toward the horizon.</summary>
    public static Pen SkyOf(this Pen pen, string setting, Color low, float horizon = -270)
    {
        Color sky = SettingColors.Sky[setting];
        // The flat colour fills the part below the horizon, and the gradient ends in that same
        // colour, so no seam shows. The horizon must lie below -780, or the band has no height.
        return pen.Flat(Band(-Rim), low).Gradient(Band(-Rim, horizon), sky, sky, sky.Mix(low, 0.08f), sky.Mix(low, 0.45f), low);
    }

    /// <summary>Thin, far clouds.</summary>
    public static Pen Wisps(this Pen pen, int seed, float top = -740, float bottom = -430, int count = 11) =>
        pen.Each(Spot.Scatter(seed, count, top, bottom), spot => pen.At(spot.X, spot.Y,
            () => pen.Flat(Box(0, 0, 250, 22, 11) + Box(55, -17, 150, 20, 10) + Box(-70, 16, 170, 18, 9), "#ffffff48"), spot.Between(0.6f, 1.2f)));

    public static Pen FairCloud(this Pen pen, float x, float y, float scale) => pen.At(x, y, () =>
    {
        Shape cloud = Svg("M-98 40 A33 33 0 0 1 -88 -24 A38 38 0 0 1 -44 -42 A50 50 0 0 1 50 -30 "
            + "A36 36 0 0 1 98 -8 A25 25 0 0 1 104 40 Q0 50 -98 40 Z");
        // The white puff sits 30 above the cloud's centre, which leaves a bluish strip along the
        // underside.
        pen.Flat(cloud, "#e6f1fd").Inside(cloud, () => pen.Flat(Puff(-6, -30, 124, 46, 11), Color.White));
    }, scale);

    /// <summary>A row of heaped cloud across the whole width, filled down to <paramref name="bottom"/>.</summary>
    public static Pen CloudBank(this Pen pen, int seed, float bottom, Color light, Color shade, params float[] heights)
    {
        // Circles centred 22 below the skyline, with radii from 52 to 96, rise 30 to 74 above it.
        // HeightAt reads a pair of neighbours, so heights needs at least two values.
        Shape bank = Ridge(bottom, heights)
            + Union(Spot.Row(seed, 0, 105).Select(spot => Circle(spot.X, HeightAt(heights, spot.X) + 22, spot.Between(52, 96))));
        return pen.Gradient(bank, light, shade);
    }

    /// <summary>A ragged strip of cloud, 1400 by 300 at most.</summary>
    public static Pen CloudStrip(this Pen pen)
    {
        // Heaps flatten from a vertical radius of 84 in the middle to 30 at x = 540, which tapers
        // the strip.
        static Shape Heap(Spot spot) => Puff(spot.X, spot.Y + spot.Between(-22, 22), 105, 84 - MathF.Abs(spot.X) * 0.1f, 9);
        Shape strip = Union(Spot.Row(4, 0, 135, -540, 540).Select(Heap)) + Box(0, 30, 1360, 36, 18);
        return pen.Flat(strip, "#e0edfb").Inside(strip, () => pen.Flat(strip.Moved(-10, -24), Color.White));
    }

    /// <summary>
    /// Fanned includes both end angles, so 12 rays up to 330 stand 30 degrees apart; ending at 360
    /// would paint the first ray twice.
    /// </summary>
    public static Pen RayedSun(this Pen pen) => pen
        .Glow(0, 0, 130, "#fff6c0c0")
        .Fanned(12, 0, 330, i => pen.Flat(Svg($"M-8 -70 L0 {-100 + i % 2 * 11} L8 -70 Z").Grown(4), "#ffe58a"))
        .Gradient(Circle(0, 0, 58), "#fff0a0", "#ffd766")
        .Stroke(Circle(0, 0, 46), "#fff6c860", 5);

    /// <summary>
    /// Bands run inward, and the extra 1 of stroke overlaps neighbours to hide seams. The radius
    /// must exceed five widths: 300 with width 20 puts the last band at 200. Whole circles are
    /// stroked, not just the upper half.
    /// </summary>
    public static Pen RainbowArc(this Pen pen, float x, float y, float radius, float width) =>
        pen.Each(new Color[] { "#ffb0b8", "#ffd3a0", "#fff3ac", "#bdeeba", "#a8d8fa", "#cdbcf6" }.Index(),
            band => pen.Stroke(Circle(x, y, radius - band.Index * width), band.Item, width + 1));

    /// <summary>Pinpricks of light, too small to be counted.</summary>
    public static Pen Starfield(this Pen pen, int seed, int count, float top, float bottom) =>
        pen.Each(Spot.Scatter(seed, count, top, bottom), spot =>
            pen.Flat(Circle(spot.X, spot.Y, spot.Between(1.4f, 3.6f)), spot.OneOf("#ffffffa0", "#fff0b090", "#c8d8ff70")));

    /// <summary>Slanting shafts of light from above.</summary>
    public static Pen Sunbeams(this Pen pen, int seed, Color color, float slant, float bottom) =>
        pen.Each(Spot.Row(seed, -Rim, 330), spot => pen.Gradient(
            Svg($"M{spot.X} {spot.Y} h{spot.Between(40, 130)} L{spot.X + slant + spot.Between(130, 290)} {bottom} H{spot.X + slant} Z"),
            color, color.WithAlpha(0)));
}
