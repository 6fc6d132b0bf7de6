/*
 * Bakes one atlas and one rig, both called "touch/sky", for the moving things above the planets.
 * Declare places a saucer, clouds and bubbles, then animates them by the same names and indices.
 */
namespace Pirou.Bake;

/// <summary>What moves in the sky of every <see cref="Planet"/>: clouds, a saucer and bubbles.</summary>
internal sealed class PlanetSky : IRecipes
{
    private const string Atlas = "touch/sky";
    private const float Seconds = 60;
    private const int Bubbles = 9;

    private static readonly (float X, float Y, float Scale)[] Clouds = [(330, 690, 1.1f), (-330, 700, 0.7f)];

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas(Atlas).Add("cloud", pen => pen.FairCloud(0, 0, 1.25f)).Add("saucer", Saucer).Add("bubble", SparkleArt.Bubble);
        bakery.Rig("touch/sky", Declare);
    }

    private static void Declare(RigBuilder rig)
    {
        rig.Picture("saucer", $"{Atlas}/saucer", 0, 505);
        foreach ((int i, (float x, float y, float scale)) in Clouds.Index())
            rig.Picture($"cloud{i}", $"{Atlas}/cloud", x, y, scale: scale, mirrored: i % 2 == 1, tint: Color.White.WithAlpha(0.9f));
        // The spacing of 2400 / 9, about 267, fits nine spots between -1100 and 1200, the number
        // that the animation counts on.
        foreach ((int i, Spot spot) in Spot.Row(3, -330, 2400f / Bubbles, -1100, 1200).Index())
            rig.Picture($"bubble{i}", $"{Atlas}/bubble", spot.X, spot.Y, scale: spot.Between(0.35f, 0.85f));

        rig.Animation("Drift", Seconds, a =>
        {
            a["saucer"].Cycle(Property.X, 30, 0.2f, new(0, 1500), new(1, -1500)).Bob(18, 3).Sway(8, 3, 0.25f);
            for (int i = 0; i < Clouds.Length; i++)
                a[$"cloud{i}"].Wave(Property.X, 60, 20 + i % 2 * 10, i * 0.27f);
            for (int i = 0; i < Bubbles; i++)
            {
                (float period, float phase) = (12 + i % 3 * 4, i * 0.38f % 1);
                // Height and opacity share period and phase, so a bubble is clear when it jumps
                // from 1100 back to 0. Periods of 12, 16 and 20 seconds keep neighbours apart.
                a[$"bubble{i}"].Cycle(Property.Y, period, phase, new(0, 0), new(1, 1100)).Wave(Property.X, 24, 4 + i % 2, phase)
                    .Cycle(Property.Opacity, period, phase, new(0, 0), new(0.1f, 1), new(0.85f, 1), new(1, 0));
            }
        });
    }

    /// <summary>
    /// The hull covers the lower half of the glass, and the outer lamps sit 3.2 higher to follow
    /// its curve.
    /// </summary>
    private static void Saucer(Pen pen) => pen
        .Painted(Oval(0, -14, 27, 26), "#dff6ff")
        .Gloss(-10, -27, 8, 4)
        .Painted(Oval(0, 4, 58, 17), "#c3a4ef")
        .Each([-32f, 0, 32], x => pen.Flat(Circle(x, 7 - MathF.Abs(x) / 10, 5), "#fff3ac"));
}
