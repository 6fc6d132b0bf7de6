/*
 * Paints the loading bar as a picture of its own, and its groove and star into the atlas
 * "loading". The groove's hollow is exactly BarWidth by BarHeight, so the two constants keep bar
 * and groove fitting.
 */
namespace Pirou.Bake;

/// <summary>The loading screen's bar, the groove that it fills and the star that rides its end.</summary>
internal sealed class LoadingArt : IRecipes
{
    private const int BarWidth = 900, BarHeight = 64;

    public void AddTo(Bakery bakery)
    {
        bakery.Picture("Loading/bar", BarWidth, BarHeight, Bar);
        bakery.Atlas("loading").Add("groove", Groove).Add("star", Marker);
    }

    /// <summary>Candy stripes in the colours of the numbers.</summary>
    private static void Bar(Pen pen)
    {
        Shape bar = Box(0, 0, BarWidth - 2, BarHeight - 2, BarHeight / 2);
        pen.Inside(bar, () =>
        {
            // Each stripe is wider than the step of 104 and is overlapped by the next; the last
            // runs on past the bar's end, where the clip cuts it.
            for (int digit = 1; digit <= 9; digit++)
                pen.Flat(Svg("M-40,-40 H200 V40 H-80 Z").Moved((digit - 5.1f) * 104, 0), Palette.OfNumber(digit));
            // Subtracting the raised copy leaves a shaded rim, 11 deep, along the lower edge.
            pen.Flat(bar - bar.Moved(0, -11), Palette.Ink.WithAlpha(0.15f)).Line("M-416,-16 H416", Color.White.WithAlpha(0.5f), 9);
        });
    }

    private static void Groove(Pen pen) => pen
        .Solid(Box(0, 0, BarWidth + 36, BarHeight + 36, 50), Color.White, shade: 6)
        .Flat(Box(0, 0, BarWidth, BarHeight, BarHeight / 2), "#e3e2f7");

    private static void Marker(Pen pen) => pen
        .Glossy(Star(0, 0, 92, waist: 0.58f), Palette.Yellow)
        .Pupil(-19, -4, 9).Pupil(19, -4, 9)
        .BothSides(() => pen.Cheek(33, 14, 10))
        .Line("M-12,16 Q0,29 12,16", Palette.Ink, 5);
}
