/*
 * Supplies the studio's props as extensions of the pen, along with the colours that they share.
 * The larger props are built from the smaller: a jar holds brushes, and a spill is a flattened
 * splat. Parts are painted from back to front, and many joins are hidden by whatever is painted
 * next, so the order of the calls matters. Props that take x, y and scale place themselves; the
 * others are drawn round the origin and placed by the caller.
 */
namespace Pirou.Bake;

/// <summary>What lies about in an art studio. Standing things take the point where they meet the ground.</summary>
internal static class ArtSupplies
{
    /// <summary>
    /// Callers pick from this by position, up to index 6, so reordering it recolours the brushes,
    /// the mixing palette and the mural, and shortening it can make them throw.
    /// </summary>
    public static readonly Color[] Rainbow =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Teal, Palette.Sky, Palette.Purple, Palette.Pink];

    public static readonly Color Tin = "#e4e8f5";

    /// <summary>A blob of paint with fingers and stray drops, about 200 across.</summary>
    public static Shape Splat(int seed) => Scenery.Puff(0, 0, 50, 50, 7) + Union(Spot.Row(seed, 0, 1, 0, 7).Select(finger =>
    {
        // X counts the fingers from 0 and varies the width without chance: finger 3 gets 31 + 21 %
        // 13 = 39. Fingers 0, 3 and 6 also throw off a drop, and 45 degrees a finger closes the
        // circle.
        float reach = finger.Between(52, 84), width = 31 + finger.X * 7 % 13;
        Shape arm = Tube($"M0 0 V{-reach}", width * 0.72f) + Circle(0, -reach, width / 2);
        return (finger.X % 3 == 0 ? arm + Circle(22, -reach - 32, 10) : arm).Turned(finger.X * 45 + finger.Between(-9, 9));
    }));

    /// <summary>Spilt paint lying on the floor.</summary>
    public static Pen Spill(this Pen pen, float x, float y, float scale, Color color) =>
        pen.At(x, y, () => pen.Flat(Splat((int)x).Scaled(1, 0.34f), color).Gloss(-18, -5, 16, 3, 0), scale);

    /// <summary>A brush 220 long that points up, held on the origin.</summary>
    public static Pen Paintbrush(this Pen pen, Color handle, Color paint)
    {
        // The bristles end at y -84 and the handle starts at -60; the tin box spans -86 to -58 and
        // comes last to cover that gap.
        Shape bristles = Svg("M-13,-84 C-34,-112 -14,-140 6,-166 C12,-138 34,-112 13,-84 Z");
        return pen.Solid(Svg("M-10,-60 H10 L6,50 Q0,60 -6,50 Z"), handle, 3.5f, shade: 3)
            .Solid(bristles, Palette.Cream, 3.5f)
            .Inside(bristles, () => pen.Flat(Svg("M-40,-180 H40 V-106 q-14,12 -26,0 t-24,0 t-30,-4 Z"), paint).Gloss(-8, -126, 9, 3.5f, -60))
            .Solid(Box(0, -72, 28, 28, 6), Tin, 3.5f);
    }

    /// <summary>A painter's cap, sitting on the origin.</summary>
    public static Pen Beret(this Pen pen, Color color) => pen
        .Solid(Tube("M4,-50 q0,-14 8,-20", 11), color, 4)
        .Solid(Box(0, 2, 104, 24, 12), color.Darker(0.2f), 4)
        .Glossy(Svg("M-84,-10 C-84,-44 -30,-58 6,-56 C50,-54 76,-36 72,-16 C66,2 20,-4 -10,-2 C-40,0 -84,14 -84,-10 Z"), color, 4.5f);

    /// <summary>An open pot 130 wide, with paint running down it.</summary>
    public static Pen PaintPot(this Pen pen, float x, float y, float scale, Color paint) => pen.At(x, y, () => pen
        .GroundShadow(0, 2, 84)
        .Painted(Svg("M-62,-104 H62 L56,-8 Q0,14 -56,-8 Z"), Tin)
        .Flat(Svg("M-59,-62 Q0,-42 59,-62 L57,-26 Q0,-6 -57,-26 Z"), paint.Lighter(0.45f))
        .Painted(Oval(0, -104, 66, 18), Tin.Lighter(0.5f), 2)
        .Painted(Oval(0, -104, 55, 12) + Tube("M-30,-98 V-62", 18) + Tube("M-10,-98 V-78", 18) + Tube("M30,-98 V-72", 15), paint, 3)
        .Gloss(-18, -107, 18, 3.5f, 0), scale);

    /// <summary>
    /// The brushes are drawn before the jar, which hides their lower ends: an upright one would end
    /// about 62 above the ground, or 82 for the raised odd ones, below the rim at 100. Four brushes
    /// use Rainbow 0, 2, 4 and 6.
    /// </summary>
    public static Pen BrushJar(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .GroundShadow(0, 2, 66)
        .At(0, -20, () => pen.Fanned(4, -20, 20, i =>
            pen.At(0, -84 - i % 2 * 20, () => pen.Paintbrush(Scenery.Pastels[i + 1], Rainbow[i * 2]), 0.7f)))
        .Painted(Svg("M-46,-100 H46 C60,-50 56,-16 40,-4 Q0,8 -40,-4 C-56,-16 -60,-50 -46,-100 Z"), color)
        .Painted(Box(0, -100, 104, 16, 8), color.Lighter(0.3f), 3)
        .Each([-28, 0, 28], dot => pen.Flat(Circle(dot, -50, 9), "#ffffffb0")), scale);

    /// <summary>A painter's palette, about 260 wide.</summary>
    public static Pen MixingPalette(this Pen pen) => pen
        .Painted(
            Svg("M-130,0 C-130,-70 -40,-96 30,-90 C110,-82 140,-30 128,10 C116,44 70,20 62,48 C54,86 10,92 -30,86 C-90,78 -130,50 -130,0 Z")
            - Oval(10, 40, 20, 15), "#fff4e0")
        .At(0, 4, () =>
            pen.Fanned(6, -120, 72, i => pen.Painted(Scenery.Puff(0, -64 - MathF.Abs(i - 3.2f) * 9, 16, 14, 5), Rainbow[i].Lighter(0.2f), 3)));
}
