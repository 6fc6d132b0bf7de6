/*
 * Draws sky and weather props, from small faces in the sky to a rainbow as wide as the stage.
 * Fountain borrows Water and Drop from the water props, so a change there shows here too.
 * RainbowRadius is public because it fixes the bow's curve, which anything set along it must
 * follow.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    /// <summary>The radius of the rainbow's upper edge.</summary>
    public const float RainbowRadius = 1000;

    /// <summary>It blows to the right.</summary>
    private static void WindCloud(Pen pen) => pen
        .Solid(Scenery.Puff(0, 0, 140, 84, 9), "#f2f7ff")
        .Line("M4 -22 q14 -16 28 0 M62 -24 q13 -16 26 0", Palette.Ink, 6).Cheek(14, 18, 24)
        .Solid(Oval(84, 20, 13, 17), "#6a5a8a", 4)
        .Line("M160 0 h70 a20 20 0 1 0 -20 -20 M164 26 h110 M160 52 h56 a18 18 0 1 1 -18 18", "#ffffffe0", 9);

    /// <summary>
    /// Twelve rays over 330 degrees stand 30 apart; a full 360 would lay the last on the first.
    /// </summary>
    private static void Sun(Pen pen) => pen
        .Glow(0, 0, 170, "#fff3b0").Fanned(12, 0, 330, _ => pen.Solid(Svg("M-14 -84 L0 -116 L14 -84 Z").Grown(4), Palette.Orange, 3))
        .Glossy(Circle(0, 0, 78), Palette.Yellow, 4)
        .BothSides(() => pen.Pupil(26, -6, 9).Cheek(46, 18, 13)).Line("M-20 20 Q0 42 20 20", Palette.Ink, 5);

    /// <summary>
    /// Cutting the second circle out at the upper right leaves a crescent that is thickest at the
    /// lower left, where the face goes.
    /// </summary>
    private static void Moon(Pen pen) => pen
        .Glow(0, 0, 160, "#fff8d0a0").Glossy((Circle(0, 0, 84) - Circle(48, -28, 70)).Grown(4), "#fff0a8", 4)
        .Line("M-60 4 q10 12 22 2 M-36 42 q14 12 28 4", Palette.Ink, 5).Cheek(-56, 30, 10);

    /// <summary>Stretched over the land to darken it.</summary>
    private static void Dusk(Pen pen) => pen.Flat(Box(0, 0, 100, 60, 0), "#1c3c9c");

    private static void Snowball(Pen pen) => pen
        .Stroke(Scenery.Puff(0, 0, 94, 94, 15), "#8fa8d8", 8).Solid(Scenery.Puff(0, 0, 94, 94, 15), "#fbfdff", 0)
        .Line("M0 0 a14 14 0 0 1 26 6 a34 34 0 0 1 -62 8 a56 56 0 0 1 92 -54", "#c3d4f2", 7);

    /// <summary>A jet that stands on its origin and spreads at y = -200.</summary>
    private static void Fountain(Pen pen) => pen
        .Solid(Svg("M-12 0 Q-14 -130 -60 -180 H60 Q14 -130 12 0 Z") + Scenery.Puff(0, -190, 104, 26, 10), Water.Lighter(0.45f), 3)
        .Line("M-3 -30 Q-6 -120 -28 -164 M6 -70 Q12 -130 30 -164", "#ffffffd0", 4)
        .BothSides(() => pen.At(112, -140, () => Drop(pen), 0.6f, -20).At(80, -112, () => Drop(pen), 0.45f, -10));

    /// <summary>The top of a wide bow between two clouds, with its origin on the crest.</summary>
    private static void Rainbow(Pen pen)
    {
        const float Stripe = 26;
        Color[] colors = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Blue, Palette.Purple];
        // The centre lies one radius below the origin, which puts the crest at y = 0. Red runs at
        // radius 987 and purple at 831; the extra 1 of width overlaps neighbours so that no gap
        // shows between them. The box cuts the bow off at y = 480.
        pen.Inside(Box(0, 200, 1900, 560, 0), () => pen.Each(colors.Index(), stripe =>
            pen.Stroke(Circle(0, RainbowRadius, RainbowRadius - (stripe.Index + 0.5f) * Stripe), stripe.Item.Lighter(0.3f), Stripe + 1)));
        // Painted after the bow to cover its cut ends, which lie between about x = 631 and 854 on
        // each side.
        pen.BothSides(() => pen.Stroke(Scenery.Puff(770, 505, 210, 62, 11), "#a9c6ea", 8).Solid(Scenery.Puff(770, 505, 210, 62, 11), Color.White, 0));
    }
}
