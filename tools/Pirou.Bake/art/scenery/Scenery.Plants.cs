/*
 * Draws grasses, leaves, ferns, blossoms and the growth along the bottom edge. Blade is the shared
 * leaf shape, with its root at the origin and its tip at negative y; the clumps fan or turn copies
 * of it about that root. Undergrowth and Blossom instead spread plants over Spot positions, so a
 * seed fixes their layout. Undergrowth paints from back to front and gives its three rows
 * different seeds, so that their variations do not line up.
 */
namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>A pointed leaf that grows upward from the origin.</summary>
    public static Shape Blade(float length, float width, float bend = 0) =>
        Svg($"M0 0 Q{-width} {-length * 0.55f} {bend} {-length} Q{width} {-length * 0.5f} 0 0 Z");

    /// <summary>A clump of long grass, 130 high.</summary>
    public static Pen Blades(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () =>
        pen.Fanned(7, -34, 34, i =>
            pen.Painted(Blade(130 - Math.Abs(i - 3) * 12 - i % 2 * 22, 17, (i - 3) * 9), color.Lighter(i % 2 * 0.18f), 3)), scale);

    /// <summary>A rosette of broad, veined leaves, 170 high.</summary>
    public static Pen BroadLeaves(this Pen pen, float x, float y, float scale, Color color, float degrees = 0) => pen.At(x, y, () =>
        pen.Each([-64, 62, -30, 32, 0], angle => pen.At(0, 0, () => pen
            .Painted(Blade(170, 66, angle * 0.3f), color.Darker(Math.Abs(angle) / 500f), 7)
            .Line("M0 -10 V-136 M-17 -76 L0 -56 L17 -78 M-13 -108 L0 -90 L15 -110", color.Lighter(0.32f), 3), 1 - Math.Abs(angle) / 330f, angle)),
        scale, degrees);

    /// <summary>A fern, 180 high.</summary>
    public static Pen Fern(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen.Fanned(5, -40, 40, frond =>
    {
        Color green = color.Lighter(frond % 2 * 0.2f);
        // Frond 2 is the upright middle one, with the longest step, 19, and no curl. The outer
        // fronds get a step of 15 and a curl of -0.32 or 0.32, so they bend away from the middle.
        float step = 19 - Math.Abs(frond - 2) * 2, curl = (frond - 2) * 0.16f;
        for (int i = 1; i <= 9; i++)
        {
            // Leaflets are longest at the third joint, 42, and shrink to 15.6 at the ninth.
            Shape leaflet = Blade(42 - Math.Abs(i - 3) * 4.4f, 13);
            // The sideways shift grows with the square of i, so the stem bends more toward its
            // tip, and the turn roughly follows that bend. Each piece of stem runs back down to
            // the joint before it. For frond 4, joint 9 lies at about (26, -135), turned about 17
            // degrees.
            pen.At(i * i * curl, -i * step, () => pen.Line($"M0 0 V{step}", green.Darker(0.2f), 4)
                .BothSides(() => pen.Flat(leaflet.Turned(72 - i * 4), green)), degrees: i * curl * 6);
        }
    }), scale);

    /// <summary>A spire of tiny blossoms, 170 high, which nobody would take for a single flower to count.</summary>
    public static Pen Lupin(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .Line("M0 0 V-150", "#6fb877", 5)
        .Blades(0, 0, 0.5f, "#7cc680")
        .Each(Enumerable.Range(0, 8), i => pen
            .BothSides(() => pen.Flat(Oval(11 - i * 1.3f, -70 - i * 13, 11 - i * 0.8f, 8), color.Lighter(i * 0.05f)))
            .Flat(Circle(0, -66 - i * 13, 7 - i * 0.4f), color.Lighter(0.35f))), scale);

    /// <summary>Dots of blossom in an area.</summary>
    public static Pen Blossom(this Pen pen, int seed, int count, Rect area, Color color) =>
        pen.Each(Spot.Scatter(seed, count, area.Y, area.Max.Y, area.X, area.Max.X), spot =>
            pen.Flat(Puff(spot.X, spot.Y, spot.Between(4, 7), spot.Between(4, 7), 5), color).Flat(Circle(spot.X, spot.Y, 2.5f), "#ffe07a"));

    /// <summary>Long grass and bushes along the bottom edge, which rise into both corners.</summary>
    public static Pen Undergrowth(this Pen pen, int seed, Color color) => pen
        .Each(Spot.Row(seed + 2, 0, 21), spot => pen.Flat(
            Blade(spot.Between(74, 112), 24, spot.Between(-300, 300) % 22).Moved(spot.X, 640 - Rise(spot.X)), color.Lighter(spot.Between(0.2f, 0))))
        .Each(Spot.Row(seed, 0, 190), spot =>
            pen.Foliage(spot.X, 672 - Rise(spot.X) + spot.Between(-10, 14), 125, 92, color.Lighter(spot.Between(0, 0.14f))))
        .BothSides(() => pen.Foliage(1290, 610, 150, 120, color.Darker(0.05f)))
        .Each(Spot.Row(seed + 1, 0, 230), spot =>
            pen.Foliage(spot.X, 780 - MathF.Abs(spot.X) * 0.05f, 150, 84, color.Darker(spot.Between(0.06f, 0.14f))));

    /// <summary>
    /// The sixth power keeps the middle low: the rise is about 1 at x = 500 and 70 at 1000, and the
    /// cap of 150 takes hold from about 1136. Undergrowth subtracts it from y to lift plants in the
    /// corners.
    /// </summary>
    private static float Rise(float x) => MathF.Min(MathF.Pow(MathF.Abs(x) / 1000, 6) * 70, 150);
}
