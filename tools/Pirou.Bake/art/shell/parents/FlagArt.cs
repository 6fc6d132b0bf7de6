/*
 * Draws the cloth flags that stand for the languages, and the halo that marks the chosen one. All
 * pairs a language key with a method that paints only its design; Flag takes such a method, lays
 * down the shadow and the rims, then runs it clipped to the cloth and shades the folds over the
 * result. A design can therefore paint past the edges, and starts with Field so that no part of
 * the cloth stays bare. Coordinates are the pen's, with y growing downwards.
 */
namespace Pirou.Bake;

/// <summary>The six languages' flags, each on the same rippling cloth, centred on the origin.</summary>
internal static class FlagArt
{
    /// <summary>The flags are drawn larger than they are shown.</summary>
    public const float Scale = 0.8f;

    private const float Width = 280, Height = 186;

    /// <summary>The cloth ripples, so colours run this far past its flat size.</summary>
    private const float Bleed = 40;

    private static readonly Color Crimson = "#ea3f4f", Navy = "#34489c", Gold = "#ffd23c", Linen = "#fdfdff";

    /// <summary>
    /// The keys also name the baked pictures and are passed to LanguageNames.Of, which throws on a
    /// key it does not list, so a language added here needs a name there too.
    /// </summary>
    public static IEnumerable<(string Language, Action<Pen> Design)> All =>
    [
        ("english", UnitedStates), ("japanese", Japan), ("korean", Korea), ("spanish", Spain), ("portuguese", Brazil), ("chinese", China),
    ];

    /// <summary>
    /// Each read builds the outline again, so Flag reads it once and uses that one shape for the
    /// rims, the clip and the shading.
    /// </summary>
    private static Shape Cloth => Svg("M-126,-76 C-50,-104 40,-58 126,-82 V76 C50,104 -40,58 -126,82 Z").Grown(16);

    /// <summary>
    /// 320 by 226 units, so the square corners fall outside the rippled outline and the clip in
    /// Flag cuts them away.
    /// </summary>
    private static Shape Field => Box(0, 0, Width + Bleed, Height + Bleed, 0);

    public static void Flag(Pen pen, Action<Pen> design)
    {
        Shape cloth = Cloth;
        // The strokes go from wide to narrow, 26, 18 and 5, so each leaves a rim of the one before
        // it. The design comes after them and covers what lies within the cloth, and the folds
        // come last because the design would hide them. Subtracting a cloth moved up and left
        // leaves a thin shade along the lower and right edges.
        pen.Soft(cloth.Grown(10).Moved(0, 9), Palette.Ink.WithAlpha(0.22f), 5)
            .Stroke(cloth, Palette.Blue.Lighter(0.35f).Outline(), 26)
            .Stroke(cloth, Color.White, 18)
            .Stroke(cloth, Palette.Ink.WithAlpha(0.2f), 5)
            .Inside(cloth, () =>
            {
                design(pen);
                pen.Soft(Box(22, 0, 56, 260, 0).Turned(8), Palette.Ink.WithAlpha(0.1f), 22)
                    .Soft(Box(-72, 0, 36, 260, 0).Turned(8), Color.White.WithAlpha(0.16f), 18)
                    .Flat(cloth - cloth.Moved(-3, -9), Palette.Ink.WithAlpha(0.12f));
            });
    }

    /// <summary>The bright rim behind the chosen flag.</summary>
    public static void Halo(Pen pen) =>
        pen.Soft(Cloth.Grown(30), Palette.Yellow.WithAlpha(0.7f), 9).Solid(Cloth.Grown(26), Palette.Yellow, 4, shade: 6);

    /// <summary>A band that follows the cloth's ripple.</summary>
    private static Shape Band(float y, float height) =>
        Svg("M-160,12 L-126,3 C-50,-25 40,21 126,-3 L160,-12").Tube(height).Moved(0, y);

    /// <summary>
    /// Seven crimson stripes go over linen, which shows between them as the other six.
    /// </summary>
    private static void UnitedStates(Pen pen)
    {
        const float Stripe = Height / 13;
        pen.Flat(Field, Linen);
        // Integer division makes i / 6 zero except at -6 and 6, where it is -1 and 1. Those two
        // bands move 5 outwards and grow by 10, so the inner edge stays in place while the outer
        // one reaches 10 further, past the ripple.
        for (int i = -6; i <= 6; i += 2)
            pen.Flat(Band(i * Stripe + i / 6 * 5, Math.Abs(i) == 6 ? Stripe + 10 : Stripe), Crimson);

        // The band spans y from -119 to 7, which ends it close to the lower edge of the middle
        // stripe, at 14.3 / 2. The box cuts it off at x = -21.
        pen.Inside(Box(-96, 0, 150, 260, 0), () => pen.Flat(Band(-56, 126), Navy));
        for (int row = 0; row < 5; row++)
        {
            // Odd rows start half a step of 23 further in, so rows hold five and four stars in
            // turn. The sine lifts a star by up to 6 to follow the ripple.
            for (float x = -126 + row % 2 * 11.5f; x < -30; x += 23)
                pen.Flat(Star(x, -78 + row * 17 - 6 * MathF.Sin((x + 126) / 40), 7.5f, waist: 0.4f), Linen);
        }
    }

    private static void Japan(Pen pen) => pen.Flat(Field, Linen).Flat(Circle(0, 0, 56), Crimson);

    private static void Korea(Pen pen)
    {
        // Close to the slope of the cloth's own diagonal: the arctangent of 186 / 280 is about
        // 33.6 degrees.
        const float Slant = 33.7f;
        pen.Flat(Field, Linen).At(0, 0, degrees: Slant, draw: () => pen
            .Flat(Circle(0, 0, 46), "#2f62c4")
            .Flat(Svg("M-46,0 A46,46 0 0 1 46,0 A23,23 0 0 0 0,0 A23,23 0 0 1 -46,0 Z"), Crimson));
        // Angles run clockwise from the right, so the four calls go to the upper left, upper
        // right, lower right and lower left.
        Trigram(pen, 180 + Slant, "111");
        Trigram(pen, -Slant, "010");
        Trigram(pen, Slant, "000");
        Trigram(pen, 180 - Slant, "101");
    }

    /// <param name="bars">From the centre outwards: 1 is a whole bar and 0 a broken one.</param>
    private static void Trigram(Pen pen, float degrees, string bars)
    {
        foreach ((int i, char kind) in bars.Index())
        {
            float x = 72 + i * 13;
            // The halves of a broken bar span 3 to 24 on either side, so it is as long as a whole
            // one, 48, with a gap of 6. The bar is built to the right of the origin and then swung
            // round it, which carries it to its corner.
            Shape bar = kind == '1' ? Box(x, 0, 8.5f, 48, 2) : Box(x, -13.5f, 8.5f, 21, 2) + Box(x, 13.5f, 8.5f, 21, 2);
            pen.Flat(bar.Turned(degrees), Palette.Ink);
        }
    }

    private static void Spain(Pen pen) => pen.Flat(Field, Crimson).Flat(Band(0, Height / 2), Gold).At(-56, -4, () =>
    {
        // Drawn round the shield's own middle, so BothSides mirrors the pillars about the shield
        // and not about the flag. The quarters overrun the shield and rely on the clip; its
        // outline is stroked after the clip so that it stays whole.
        Shape shield = Svg("M-20,-16 H20 V12 Q20,29 0,29 Q-20,29 -20,12 Z");
        pen.Inside(shield, () => pen
                .Flat(shield, Linen)
                .Flat(Box(-10, -6, 20, 22, 0) + Box(10, 18, 20, 26, 0), Crimson)
                .Flat(Box(-10, 18, 20, 26, 0), Gold)
                .Line("M-15,6 V30 M-6,6 V30", Crimson, 3.5f)
                .Flat(Svg("M-15,1 V-11 H-12 V-8 H-8 V-11 H-5 V1 Z"), Gold)
                .Flat(Oval(11, -6, 4, 6), Palette.Purple)
                .Flat(Oval(0, 5, 5, 6), Navy))
            .Stroke(shield, Crimson.Outline(), 2.5f)
            .Solid(Svg("M-14,-21 L-18,-32 L-7,-28 L0,-36 L7,-28 L18,-32 L14,-21 Z"), Crimson, 1.5f, shade: 0)
            .BothSides(() => pen
                .Solid(Box(34, 6, 8, 42, 2), Linen, 1.5f, shade: 0)
                .Flat(Box(34, 28, 15, 6, 2), Navy)
                .Flat(Box(34, -17, 13, 6, 2), Crimson)
                .Line("M27,9 L41,2", Crimson, 4));
    });

    private static void Brazil(Pen pen)
    {
        // Serves as both disc and clip: the linen line runs to x = -50 and 50, past the radius of
        // 47, so its ends are cut along the rim.
        Shape globe = Circle(0, 0, 47);
        pen.Flat(Field, "#2fae5c")
            .Flat(Svg("M-114,3 L0,-70 L114,-3 L0,70 Z").Grown(3), Gold)
            .Flat(globe, Navy)
            .Inside(globe, () => pen.Line("M-50,-14 Q8,-24 50,15", Linen, 11));
        (float X, float Y)[] stars = [(14, -26), (-32, 6), (-22, 24), (-13, 5), (1, 10), (0, 34), (-6, 21), (16, 20), (28, 25)];
        foreach ((float x, float y) in stars)
            pen.Flat(Star(x, y, 4.6f, waist: 0.4f), Linen);
    }

    private static void China(Pen pen)
    {
        Vector2 great = new(-92, -44);
        pen.Flat(Field, Crimson).Flat(Star(great.X, great.Y, 32, waist: 0.38f), Gold);
        foreach (Vector2 small in new Vector2[] { new(-46, -76), new(-27, -56), new(-27, -28), new(-46, -8) })
        {
            // Each small star points at the great one.
            float degrees = float.RadiansToDegrees(MathF.Atan2(great.X - small.X, small.Y - great.Y));
            // The angle is measured clockwise from straight up, where a star's first point lies.
            // The star at (-46, -8) is 46 right of the great one and 36 below it, which gives
            // about -52 degrees: up and to the left. It must turn about its own centre, or it
            // would leave its place.
            pen.Flat(Star(small.X, small.Y, 11, waist: 0.38f).Turned(degrees, small.X, small.Y), Gold);
        }
    }
}
