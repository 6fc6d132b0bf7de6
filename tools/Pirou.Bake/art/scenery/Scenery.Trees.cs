/*
 * Paints trees, shrubs, far woods and the two parts of a palm. Foliage is the common leaf mass,
 * which LeafyTree and Shrub stack around one foot, back masses first and darker. LeafyTree paints
 * its trunk between the back mass and the front ones, so the branches seem to reach into the
 * crown. PalmTrunk and PalmCrown are separate: the crown is drawn around the origin, so a caller
 * has to move it to the trunk's top.
 */
namespace Pirou.Bake;

internal static partial class Scenery
{
    /// <summary>
    /// Fields of this partial class are spread over several files, whose initialisation order is
    /// not defined, so this colour should not be derived from one declared elsewhere, such as
    /// Timber.
    /// </summary>
    private static readonly Color Bark = "#bb9068";

    /// <summary>A mass of leaves, lit from the upper left.</summary>
    public static Pen Foliage(this Pen pen, float x, float y, float radiusX, float radiusY, Color color)
    {
        // Wider masses get more lobes: a radius of 96 gives 11. The count also seeds the leaf
        // marks below, so masses of equal size carry the same pattern.
        int lobes = 7 + (int)(radiusX / 24);
        Shape mass = Puff(x, y, radiusX, radiusY, lobes);
        return pen.Stroke(mass, color.Darker(0.22f), 5).Flat(mass, color.Darker(0.1f)).Inside(mass, () => pen
            .Flat(Puff(x - radiusX * 0.08f, y - radiusY * 0.24f, radiusX * 0.95f, radiusY * 0.88f, lobes + 1), color)
            .Flat(Puff(x - radiusX * 0.26f, y - radiusY * 0.5f, radiusX * 0.5f, radiusY * 0.36f, lobes - 1), color.Mix("#f4ffc0", 0.3f))
            .Each(Spot.Scatter(lobes, lobes - 3, y - radiusY * 0.3f, y + radiusY * 0.6f, x - radiusX * 0.75f, x + radiusX * 0.75f),
                spot => pen.Line($"M{spot.X - 8} {spot.Y} q8 10 16 0", color.Darker(0.17f), 3)));
    }

    /// <summary>A broad tree, 320 high.</summary>
    public static Pen LeafyTree(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .Foliage(4, -188, 96, 60, color.Darker(0.12f))
        .Painted(Svg("M-34 0 Q-12 -24 -15 -92 L-56 -150 L-40 -158 L-2 -116 L30 -170 L46 -162 L17 -94 Q12 -26 36 0 Q0 10 -34 0 Z"), Bark, 8)
        .Line("M-3 -22 Q1 -44 -2 -70", Bark.Darker(0.18f), 3)
        .Foliage(0, -248, 80, 58, color)
        .Foliage(-74, -184, 56, 42, color)
        .Foliage(72, -192, 60, 44, color), scale);

    /// <summary>A fir, 300 high.</summary>
    public static Pen Fir(this Pen pen, float x, float y, float scale, Color color, bool snowy = false) => pen.At(x, y, () =>
    {
        pen.Painted(Box(0, -24, 26, 52, 8), Bark.Mix(color, 0.2f));
        // Tiers go from the lowest and largest to the top, so each hem covers the tip beneath it:
        // the first tip reaches -214, while the second tier starts near -118.
        foreach ((float bottom, float size) in new[] { (-44f, 1f), (-118f, 0.8f), (-190f, 0.6f) })
        {
            Shape tier = Svg("M0 -170 Q40 -70 104 -8 Q80 16 52 2 Q26 24 0 6 Q-26 24 -52 2 Q-80 16 -104 -8 Q-40 -70 0 -170 Z");
            pen.At(0, bottom, () => pen.Painted(tier, color, 16).Inside(tier, () =>
            {
                // The snow puff is wider than the upper part of the tier, and the surrounding clip
                // trims it to the branches.
                if (snowy)
                    pen.Gradient(Puff(-8, -110, 96, 68, 12), Color.White, "#eef5ff");
            }), size);
        }
    }, scale);

    public static Pen Shrub(this Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .GroundShadow(0, 2, 124)
        .Foliage(0, -52, 62, 42, color.Darker(0.06f))
        .Foliage(-62, -28, 42, 24, color)
        .Foliage(54, -30, 50, 26, color), scale);

    /// <summary>Far woods along a skyline, which leave the middle open for the numeral.</summary>
    public static Pen FarWoods(this Pen pen, int seed, float y, Color color, float size = 1) =>
        pen.Each(Spot.Row(seed, y, 46 * size).Where(spot => MathF.Abs(spot.X) > 300).OrderBy(spot => -spot.Chance), spot =>
        {
            // Trees shrink toward the middle: at x = 320 and size 1 they get half of 22 to 58.
            // Chance sets height, lightness and paint order together, so trees with a high Chance
            // are painted first and paler, and seem farther away.
            float height = spot.Between(22, 58) * size * MathF.Min(1, MathF.Abs(spot.X) / 640);
            pen.Gradient(Puff(spot.X, y - height * 0.4f, 28 * size, height, 8), color.Lighter(spot.Between(0.02f, 0.24f)), color);
        });

    /// <summary>A ringed trunk whose top lies at (70, -400) from its foot.</summary>
    public static Pen PalmTrunk(this Pen pen, float x, float y, float scale, bool mirrored = false) => pen.At(x, y, () =>
    {
        pen.GroundShadow(10, 0, 80);
        for (int i = 0; i < 10; i++)
        {
            // Rings climb 42 at a time while the sideways shift grows with the square of i, which
            // curves the trunk. The last ring starts at about (58, -378), turned 18 degrees;
            // changing these numbers moves the top point stated above.
            pen.At(i * i * 0.72f, i * -42, () => pen.Painted(Svg("M-20 0 L-27 -46 Q0 -38 27 -46 L20 0 Q0 8 -20 0 Z"), "#d6ab7a", 8),
                1.2f - i * 0.04f, i * 2);
        }
    }, scale, mirrored: mirrored);

    public static Pen PalmCrown(this Pen pen, Color color)
    {
        Shape frond = Svg("M0 0 C40 -76 160 -70 200 34 L166 8 L160 -14 L146 0 L118 -8 L108 -28 L98 -10 L66 -10 L58 -26 L48 -8 Z");
        // The drooping and raised pairs come first, smaller and darker, so that the nearly level,
        // full-sized pair lies in front.
        foreach ((float degrees, float size, float shade) in new[] { (42f, 0.72f, 0.14f), (-42f, 0.76f, 0.08f), (2f, 1f, 0f) })
        {
            pen.BothSides(() => pen.At(0, 0, () => pen.Painted(frond, color.Darker(shade), 8)
                .Line("M8 -6 C50 -52 140 -56 186 14", color.Lighter(0.35f), 3), size, degrees));
        }

        // The nuts come last to cover the point where the fronds meet.
        return pen.Painted(Circle(-14, 10, 17), "#b58a62").Painted(Circle(15, 13, 16), "#b58a62");
    }
}
