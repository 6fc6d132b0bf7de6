/*
 * Draws the parts of a television separately, so that cases, tops, test card and number plaque can
 * be combined. Kind pairs a colour with the method that draws the matching top, and the caller
 * passes that colour, or another, to both Case and the top. A case stands on the origin and
 * reaches upwards to negative y, while a top has its own origin at the middle of the case's upper
 * edge. Many details are drawn for the right side only and repeated by BothSides.
 */
namespace Pirou.Bake;

/// <summary>Plump old televisions. The screen is a hole for the thumbnail behind it.</summary>
internal static class TvSetArt
{
    /// <summary>
    /// Taken off the case's height, so that feet and body together are still TvLayout.Height tall.
    /// </summary>
    private const float FeetHeight = 20;

    private static readonly Color Chrome = "#d9dcec";
    private static readonly Color Water = "#9fdcff";
    private static readonly Color Blush = "#ffd9e6";

    /// <summary>A case's colour, and what sits on it, drawn around the middle of the case's top.</summary>
    public static (Color Color, Action<Pen, Color> Top) Kind(string name) => name switch
    {
        "aerial" => (Palette.Red, Aerial),
        "frog" => (Palette.Green, FrogEyes),
        "cat" => (Palette.Pink, CatEars),
        "chick" => (Palette.Yellow, Crest),
        "robot" => (Palette.Sky, Spring),
        "bear" => (Palette.Orange, BearEars),
        "whale" => (Palette.Teal, Spout),
        "rabbit" => (Palette.Purple, RabbitEars),
        _ => throw new ArgumentException($"There is no TV '{name}'.", nameof(name)),
    };

    public static void Case(Pen pen, Color color)
    {
        const float CaseHeight = TvLayout.Height - FeetHeight;
        (float x, float y) = (TvLayout.ScreenCentre.X, -TvLayout.ScreenCentre.Y);
        // The lower edge is at -FeetHeight and the upper one at -TvLayout.Height.
        Shape body = Box(0, -FeetHeight - CaseHeight / 2, TvLayout.Width - 10, CaseHeight, 62);
        Shape glass = Box(x, y, 384, 216, 30);
        // The body is painted inside a large box with the glass cut out, which keeps the hole
        // transparent whatever is layered there. The grown copies of the glass go from largest to
        // smallest and leave visible rings: dark to 17, cream to 15 and ink to 5. The second
        // Inside adds only a faint rim and a glint over the hole, so the thumbnail still shows
        // through. The outer box reaches from y -360 to 40 and would clip a taller case.
        pen.BothSides(() => pen.Solid(Svg("M140 -30 H192 L198 -8 Q178 0 160 -6 Z"), Palette.Brown, 4))
            .Inside(Box(0, -160, 600, 400, 0) - glass, () => pen
                .Solid(body, color, shade: 13)
                .Flat(glass.Grown(17).Moved(0, 3), color.Darker(0.22f))
                .Gradient(glass.Grown(15), Color.White, Palette.Cream)
                .Flat(glass.Grown(5), Palette.Ink))
            .Inside(glass, () => pen
                .Stroke(glass, Palette.Ink.WithAlpha(0.14f), 9)
                .Line($"M{x - 172} {y - 56} q2 -34 36 -39", Color.White.WithAlpha(0.6f), 7))
            .Line("M-238 -268 Q-230 -292 -204 -299", Color.White.WithAlpha(0.55f), 6);
        // Dials, slots and lamp share the centre line x 209: a slot runs from 190 to 228.
        Dial(pen, y: -246, degrees: -40);
        Dial(pen, y: -186, degrees: 25);
        pen.Each([-134, -117, -100, -83], slot => pen.Line($"M190 {slot} h38", color.Darker(0.3f), 7))
            .Flat(Circle(209, -56, 8), color.Outline())
            .Flat(Circle(209, -56, 5.5f), "#d6ffb0");
    }

    /// <summary>What a screen shows until its thumbnail arrives.</summary>
    public static void TestCard(Pen pen)
    {
        const float Width = ThumbnailSize.Width, Height = ThumbnailSize.Height;
        float bar = Width / Scenery.Pastels.Length;
        // Stripe i is centred at (i + 0.5) × bar, less half the width, so the row fills the card
        // from edge to edge. The extra unit of width makes neighbours overlap, which prevents
        // hairline gaps between them.
        pen.Each(Scenery.Pastels.Index(), stripe => pen.Flat(Box((stripe.Index + 0.5f) * bar - Width / 2, 0, bar + 1, Height, 0), stripe.Item))
            .Flat(Circle(0, 0, 90), Color.White)
            .Solid(Star(0, 4, 70), Palette.Yellow);
    }

    /// <summary>The sign under a TV that carries its number.</summary>
    public static void Plaque(Pen pen)
    {
        Shape sign = Box(0, 0, 250, 124, 48);
        pen.Soft(sign.Moved(3, 9), Palette.Ink.WithAlpha(0.2f), 4)
            .Solid(sign, "#e9b877", 3, shade: 5)
            .Gradient(Box(0, -1, 232, 106, 40), Color.White, "#fff8e8");
    }

    /// <summary>
    /// The pointer is drawn straight up and then turned with the whole dial.
    /// </summary>
    private static void Dial(Pen pen, float y, float degrees) => pen.At(209, y, () => pen
        .Solid(Circle(0, 0, 21), Palette.Cream, 3.5f)
        .Line("M0 -13 V1", Palette.Ink.Lighter(0.25f), 6), degrees: degrees);

    /// <summary>
    /// The cap is painted after the rods and covers their lower ends, which start at y -14 while it
    /// reaches up to -28.
    /// </summary>
    private static void Aerial(Pen pen, Color color) => pen
        .BothSides(() => pen.Solid(Tube("M8 -14 L72 -66", 7), Chrome, 3).Glossy(Circle(76, -70, 14), Palette.Yellow, 4))
        .Glossy(Oval(0, 4, 46, 32), color.Darker(0.1f));

    /// <summary>
    /// The sign turns each gaze inwards: the left eye at -120 gets 0.4 and the right one at 120
    /// gets -0.4.
    /// </summary>
    private static void FrogEyes(Pen pen, Color color) =>
        pen.Each([-120, 120], x => pen.Solid(Circle(x, -22, 50), color).Eye(x, -32, 29, -MathF.Sign(x) * 0.4f, 0.5f));

    private static void CatEars(Pen pen, Color color) => pen.BothSides(() => pen
        .Solid(Svg("M96 14 L168 -62 L200 14 Z").Grown(12), color)
        .Flat(Svg("M132 8 L164 -34 L180 8 Z").Grown(7), Blush));

    /// <summary>
    /// Three feathers fan out from one root, 22 below the case's upper edge, at -38, 0 and 38
    /// degrees.
    /// </summary>
    private static void Crest(Pen pen, Color color) => pen.At(0, 22, () => pen.Fanned(3, -38, 38, _ =>
        pen.Glossy(Svg("M0 0 C-44 -60 -22 -98 0 -98 C22 -98 44 -60 0 0 Z"), color.Mix(Palette.Red, 0.6f), 4)));

    private static void Spring(Pen pen, Color color) => pen
        .Solid(Tube("M0 -6 L-16 -20 L16 -30 L-14 -42 L0 -54", 6), Chrome, 3)
        .Solid(Box(0, 2, 84, 30, 13), color.Darker(0.15f), 4)
        .Glossy(Star(0, -66, 26), Palette.Yellow, 4);

    private static void BearEars(Pen pen, Color color) =>
        pen.BothSides(() => pen.Solid(Circle(160, -12, 54), color).Flat(Circle(160, -12, 31), Palette.Cream));

    /// <summary>
    /// The oval comes last to cover the foot of the water.
    /// </summary>
    private static void Spout(Pen pen, Color color) => pen
        .BothSides(() => pen.Glossy(Circle(84, -14, 8), Water, 3))
        .Glossy(Svg("M-8 8 Q-10 -34 -36 -36 C-80 -18 -84 -74 -40 -76 Q-12 -76 0 -52 Q12 -76 40 -76 C84 -74 80 -18 36 -36 Q10 -34 8 8 Z"), Water, 4)
        .Solid(Oval(0, 4, 32, 14), color.Darker(0.15f), 4);

    /// <summary>
    /// The ear is drawn upright, then turned 26 degrees about its base, so it leans outwards;
    /// BothSides mirrors it for the left.
    /// </summary>
    private static void RabbitEars(Pen pen, Color color) => pen.BothSides(() =>
        pen.At(48, 14, () => pen.Solid(Oval(0, -46, 30, 62), color).Flat(Oval(0, -48, 14, 42), Blush), degrees: 26));
}
