/*
 * Draws the nine plants that Planet.All assigns to the leading digits. The public methods share
 * the signature of Planet.Plant, stand on the origin and grow towards negative y, so callers can
 * scale them about the foot. PlanetBackdrops draws them small in the distance, and PlanetProps
 * bakes them large as sprites.
 */
namespace Pirou.Bake;

/// <summary>What grows on each <see cref="Planet"/>.</summary>
internal static class PlanetPlants
{
    private static readonly Color Stalk = "#fffaf0";
    private static readonly Color Leaf = "#7fcf7a";

    public static void Tree(Pen pen, Color color) => pen.LeafyTree(0, 0, 1, color);

    public static void Fir(Pen pen, Color color) => pen.Fir(0, 0, 1.1f, color, snowy: true);

    /// <summary>
    /// The crown's place depends on the trunk's foot and scale, so change them together. Half of
    /// Leaf in the mix keeps it greenish on any planet.
    /// </summary>
    public static void Palm(Pen pen, Color color) => pen.PalmTrunk(-20, 0, 0.66f).At(26, -264, () => pen.PalmCrown(color.Mix(Leaf, 0.5f)), 0.72f);

    public static void Toadstool(Pen pen, Color color)
    {
        Shape cap = Svg("M-128,-178 C-128,-270 -60,-312 0,-312 C60,-312 128,-270 128,-178 Q0,-140 -128,-178 Z").Grown(6);
        Shape spots = Oval(-58, -250, 26, 21) + Oval(28, -278, 21, 15) + Oval(76, -220, 24, 21) + Oval(-4, -208, 18, 15) + Circle(-116, -200, 16);
        // The darker oval goes before the cap, which leaves its lower edge showing as the
        // underside.
        pen.Painted(Svg("M-42,0 Q-22,-90 -28,-180 H28 Q22,-90 46,0 Q0,14 -42,0 Z"), Stalk)
            .Painted(Oval(0, -170, 116, 24), Stalk.Darker(0.1f))
            .Painted(cap.Moved(0, -8), color)
            .Inside(cap, () => pen.Flat(spots, Stalk));
    }

    public static void Lollipop(Pen pen, Color color)
    {
        Shape stick = Box(0, -80, 20, 166, 10), sweet = Circle(0, -232, 92);
        // SVG enlarges a radius that is too small for its chord, so these arcs become half
        // circles. Steps of 24, -48, 72 and so on end at 24, -24, 48, up to 96, just past the
        // sweet's radius of 92, where Inside cuts the line.
        string swirl = string.Join(' ', Enumerable.Range(1, 7).Select(turn => $"a1,1 0 0 1 {turn * (turn % 2 == 1 ? 24 : -24)},0"));
        pen.Painted(stick, Stalk).Inside(stick, () => pen.Line("M-14,-20 l28,-16 M-14,-60 l28,-16 M-14,-100 l28,-16", color, 12))
            .Painted(sweet, color)
            .Inside(sweet, () => pen.Line($"M0,-232 {swirl}", Stalk, 11));
    }

    public static void Daisy(Pen pen, Color color) => pen
        .Painted(Tube("M0,0 Q16,-110 0,-220", 16), Leaf)
        .BothSides(() => pen.Painted(Scenery.Blade(130, 56).Turned(52).Moved(0, -24), Leaf))
        .At(0, -236, () =>
            pen.Fanned(11, 0, 327, _ => pen.Painted(Oval(0, -62, 21, 40), color.Lighter(0.2f), 5)).Painted(Circle(0, 0, 38), "#ffd877"));

    /// <summary>
    /// Lean serves as both the foot's x and the tilt in degrees, so shards further out lean
    /// further.
    /// </summary>
    public static void Crystals(Pen pen, Color color) =>
        pen.Each([(Lean: -30f, Size: 0.6f), (26, 0.72f), (-3, 1), (52, 0.36f)], shard =>
            pen.At(shard.Lean, 0, () => Crystal(pen, color), shard.Size, shard.Lean));

    private static void Crystal(Pen pen, Color color)
    {
        Shape prism = Svg("M-30,0 L-48,-250 L0,-324 L48,-250 L30,0 Z").Grown(4);
        pen.Painted(prism, color).Inside(prism, () => pen.Flat(Svg("M-60,-250 L0,-330 L-8,-236 L-6,10 H-60 Z"), Color.White.WithAlpha(0.45f)))
            .Line("M-44,-250 L-8,-236 L44,-250", Color.White.WithAlpha(0.6f), 4);
    }

    /// <summary>
    /// Each Vector3 holds x, y and radius. The share of pink grows from left to right: 0 at x =
    /// -78, about 0.24 at 0 and 0.49 at 80.
    /// </summary>
    public static void BubbleTree(Pen pen, Color color) => pen
        .Painted(Tube("M0,0 Q-12,-130 0,-240 M-4,-70 Q-70,-90 -76,-160 M-4,-110 Q66,-120 78,-180", 16), Stalk)
        .Each([new Vector3(-78, -178, 46), new(80, -198, 42), new(0, -268, 60)], ball => pen
            .Painted(Circle(ball.X, ball.Y, ball.Z), color.Mix(Palette.Pink, (ball.X + 78) / 320))
            .Gloss(ball.X - ball.Z * 0.35f, ball.Y - ball.Z * 0.45f, ball.Z * 0.28f, ball.Z * 0.15f));

    public static void Cactus(Pen pen, Color color)
    {
        Color green = color.Mix(Leaf, 0.3f);
        // Trunk and arms are joined into one shape before painting, so no outline crosses where
        // they meet.
        pen.Painted(Tube("M0,-30 V-268", 74) + Tube("M0,-110 H-44 Q-84,-110 -84,-150 V-196 M0,-150 H46 Q82,-150 82,-186 V-226", 46), green)
            .Line("M-14,-30 V-262 M14,-30 V-262 M-84,-150 V-196 M82,-186 V-226", green.Darker(0.14f), 4)
            .Painted(Scenery.Puff(8, -308, 20, 14, 6), "#f9979b");
    }
}
