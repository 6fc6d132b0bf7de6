/*
 * Draws a plant for a leading digit from 1 to 9 and stands it at a given point. Plant is the way
 * in: it lays the ground shadow, then runs a private painter picked from a table, in a frame that
 * is moved, scaled and perhaps mirrored. The painters work round the origin with y growing
 * downwards, so the ground is at 0 and heights are negative.
 */
namespace Pirou.Bake;

/// <summary>What grows on the planet of each leading digit: about 320 high, standing on the origin.</summary>
internal static class PlanetPlants
{
    private static readonly Color Stalk = "#fffaf0";

    /// <summary>
    /// The order is the rule: digit 1 takes the first painter and digit 9 the last, so a leading
    /// digit of 0 or above 9 throws in Plant.
    /// </summary>
    private static readonly Action<Pen, Color>[] ByLeadingDigit = [Tree, Toadstool, Fir, Palm, Lollipop, Daisy, Crystals, BubbleTree, Cactus];

    /// <summary>
    /// The shadow is drawn outside the moved frame, so it needs its own x, y and scale.
    /// </summary>
    public static Pen Plant(this Pen pen, int leading, float x, float y, float scale, Color color) =>
        pen.GroundShadow(x, y, 80 * scale).At(x, y, () => ByLeadingDigit[leading - 1](pen, color), scale, mirrored: x > 0);

    private static void Tree(Pen pen, Color color) => pen.LeafyTree(0, 0, 1, color);

    private static void Fir(Pen pen, Color color) => pen.Fir(0, 0, 1.1f, color, snowy: true);

    private static void Palm(Pen pen, Color color) => pen.PalmTrunk(-20, 0, 0.66f).At(26, -264, () => pen.PalmCrown(color.Mix(Palette.Lime, 0.5f)), 0.72f);

    private static void Toadstool(Pen pen, Color color)
    {
        Shape cap = Svg("M-128,-178 C-128,-270 -60,-312 0,-312 C60,-312 128,-270 128,-178 Q0,-140 -128,-178 Z").Grown(6);
        pen.Painted(Svg("M-42,0 Q-22,-90 -28,-180 H28 Q22,-90 46,0 Q0,14 -42,0 Z"), Stalk)
            .Painted(Oval(0, -170, 116, 24), Stalk.Darker(0.1f))
            .Painted(cap.Moved(0, -8), color)
            .Inside(cap, () => pen.Flat(Oval(-58, -250, 26, 21) + Oval(28, -278, 21, 15) + Oval(76, -220, 24, 21) + Oval(-4, -208, 18, 15) + Oval(-116, -200, 16, 16), Stalk));
    }

    private static void Lollipop(Pen pen, Color color)
    {
        Shape stick = Box(0, -80, 20, 166, 10), sweet = Circle(0, -232, 92);
        // The spiral is made of half circles whose radii grow by 12, which leaves 24 between
        // turns. It ends at x 96, past the sweet's radius of 92, so Inside trims the tail.
        pen.Painted(stick, Stalk).Inside(stick, () => pen.Line("M-14,-20 l28,-16 M-14,-60 l28,-16 M-14,-100 l28,-16", color, 12))
            .Painted(sweet, color)
            .Inside(sweet, () => pen.Line("M0,-232 a12,12 0 0 1 24,0 a24,24 0 0 1 -48,0 a36,36 0 0 1 72,0 a48,48 0 0 1 -96,0 a60,60 0 0 1 120,0 a72,72 0 0 1 -144,0 a84,84 0 0 1 168,0", Stalk, 11));
    }

    /// <summary>
    /// Eleven petals from 0 to 327 degrees stand 32.7 apart, and the gap back to the first is about
    /// the same, 360 / 11. The yellow disc comes last to cover their inner ends.
    /// </summary>
    private static void Daisy(Pen pen, Color color) => pen
        .Painted(Tube("M0,0 Q16,-110 0,-220", 16), color)
        .BothSides(() => pen.Painted(Scenery.Blade(130, 56).Turned(52).Moved(0, -24), color))
        .At(0, -236, () => pen.Fanned(11, 0, 327, _ => pen.Painted(Oval(0, -62, 21, 40), Stalk, 5)).Painted(Circle(0, 0, 38), "#ffd877"));

    /// <summary>
    /// The first number of a shard is both its x and its tilt in degrees, so shards further out
    /// lean further. Later shards cover earlier ones.
    /// </summary>
    private static void Crystals(Pen pen, Color color) => pen.Each([(-30f, 0.6f), (26f, 0.72f), (-3f, 1f), (52f, 0.36f)], shard => pen.At(shard.Item1, 0, () =>
    {
        Shape prism = Svg("M-30,0 L-48,-250 L0,-324 L48,-250 L30,0 Z").Grown(4);
        pen.Painted(prism, color).Inside(prism, () => pen.Flat(Svg("M-60,-250 L0,-330 L-8,-236 L-6,10 H-60 Z"), Color.White.WithAlpha(0.45f)))
            .Line("M-44,-250 L-8,-236 L44,-250", Color.White.WithAlpha(0.6f), 4);
    }, shard.Item2, shard.Item1));

    /// <summary>
    /// A ball is its centre in X and Y and its radius in Z; the gloss is set in shares of that
    /// radius.
    /// </summary>
    private static void BubbleTree(Pen pen, Color color) => pen
        .Painted(Tube("M0,0 Q-12,-130 0,-240 M-4,-70 Q-70,-90 -76,-160 M-4,-110 Q66,-120 78,-180", 16), color.Darker(0.1f))
        .Each([new Vector3(-78, -178, 46), new(80, -198, 42), new(0, -268, 60)], ball => pen
            .Painted(Circle(ball.X, ball.Y, ball.Z), color.Mix(Palette.Pink, 0.25f).Lighter(0.15f))
            .Gloss(ball.X - ball.Z * 0.35f, ball.Y - ball.Z * 0.45f, ball.Z * 0.28f, ball.Z * 0.15f));

    private static void Cactus(Pen pen, Color color)
    {
        Color green = color.Mix("#8fe0b4", 0.7f);
        pen.Painted(Tube("M0,-30 V-268", 74) + Tube("M0,-110 H-44 Q-84,-110 -84,-150 V-196 M0,-150 H46 Q82,-150 82,-186 V-226", 46), green)
            .Line("M-14,-30 V-262 M14,-30 V-262 M-84,-150 V-196 M82,-186 V-226", green.Darker(0.14f), 4)
            .Painted(Scenery.Puff(8, -308, 20, 14, 6), "#f9979b");
    }
}
