/*
 * Bakes the sky pictures into one atlas and builds a rig that places and animates them in a 60
 * second loop. AddTo registers both, and Declare refers to the pictures by atlas path and to its
 * own bones by name, so these strings have to agree. In the rig y grows upwards, whereas the pen's
 * y grows downwards.
 */
namespace Pirou.Bake;

/// <summary>What moves in front of a touch backdrop and keeps its own colours: clouds, a ringed planet, a saucer and bubbles.</summary>
internal sealed class PlanetSky : IRecipes
{
    private const string Atlas = "touch/sky";
    private const float Seconds = 60;
    /// <summary>
    /// Sets the spacing of the row as well as the loop in Drift: 2400 / 12 gives 200, so the row
    /// runs from -1100 to 1100 and yields twelve bubbles.
    /// </summary>
    private const int Bubbles = 12;

    private static readonly (float X, float Y, float Scale)[] Clouds = [(-640, 470, 1.05f), (900, 190, 0.8f), (330, 640, 1.2f), (-1120, 250, 0.9f), (-330, 690, 0.7f)];

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas(Atlas).Add("cloud", pen => pen.FairCloud(0, 0, 1.25f)).Add("planet", RingedPlanet).Add("saucer", Saucer).Add("bubble", SparkleArt.Bubble);
        bakery.Rig("touch/sky", Declare);
    }

    private static void Declare(RigBuilder rig)
    {
        rig.Picture("planet", $"{Atlas}/planet", 830, 420).Picture("saucer", $"{Atlas}/saucer", 0, 505);
        foreach ((int i, (float x, float y, float scale)) in Clouds.Index())
            rig.Picture($"cloud{i}", $"{Atlas}/cloud", x, y, scale: scale, mirrored: i % 2 == 1, tint: Color.White.WithAlpha(0.9f));
        foreach ((int i, Spot spot) in Spot.Row(3, -330, 2400f / Bubbles, -1100, 1200).Index())
            rig.Picture($"bubble{i}", $"{Atlas}/bubble", spot.X, spot.Y, scale: spot.Between(0.35f, 0.85f));

        rig.Animation("Drift", Seconds, a =>
        {
            a["planet"].Bob(10, 7).Sway(5, 12);
            // The saucer crosses from 1500 to -1500 in 30 seconds and then jumps back, so both
            // ends have to lie out of view.
            a["saucer"].Cycle(Property.X, 30, 0.2f, new(0, 1500), new(1, -1500)).Bob(18, 3).Sway(8, 3, 0.25f);
            for (int i = 0; i < Clouds.Length; i++)
                a[$"cloud{i}"].Wave(Property.X, 60, 20 + i % 2 * 10, i * 0.27f);
            for (int i = 0; i < Bubbles; i++)
            {
                (float period, float phase) = (12 + i % 3 * 4, i * 0.38f % 1);
                // Height and opacity share period and phase, so a bubble is transparent when it
                // jumps from 1100 back to 0. Bubble 4, for one, takes 16 seconds and starts at
                // phase 0.52.
                a[$"bubble{i}"].Cycle(Property.Y, period, phase, new(0, 0), new(1, 1100)).Wave(Property.X, 24, 4 + i % 2, phase)
                    .Cycle(Property.Opacity, period, phase, new(0, 0), new(0.1f, 1), new(0.85f, 1), new(1, 0));
            }
        });
    }

    private static void RingedPlanet(Pen pen) => pen.At(0, 0, () =>
    {
        // The hole sits 3 higher than the rim, which makes the near side 17 thick and the far side
        // 11.
        Shape ball = Circle(0, 0, 66), ring = Oval(0, 0, 124, 34) - Oval(0, -3, 94, 20);
        // The ring is painted whole, then covered by the ball, then painted again in its lower
        // half only, so that it passes behind and in front.
        pen.Glow(0, 0, 120, Color.White.WithAlpha(0.8f))
            .Painted(ring, "#ffc9e6", 3)
            .Painted(ball, "#ffe08f")
            .Inside(ball, () => pen.Line("M-70,-34 Q0,-18 70,-34 M-70,34 Q0,56 70,34", "#ffc978", 11).Gloss(-26, -44, 15, 7, -22))
            .Inside(Box(0, 30, 300, 60, 0), () => pen.Painted(ring, "#ffc9e6", 3));
    }, degrees: -16);

    private static void Saucer(Pen pen) => pen
        .Painted(Oval(0, -14, 27, 26), "#dff6ff")
        .Gloss(-10, -27, 8, 4)
        .Painted(Oval(0, 4, 58, 17), "#c3a4ef")
        .Each([-32f, 0, 32], x => pen.Flat(Circle(x, 7 - MathF.Abs(x) / 10, 5), "#fff3ac"));
}
