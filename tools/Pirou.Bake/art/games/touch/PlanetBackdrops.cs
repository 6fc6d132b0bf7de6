/*
 * Bakes two backdrop pictures for each planet, a sky with its distant scenery and the land in
 * front. AddTo goes through Planet.All and hands each painter to Add, which crops a range of
 * heights out of the common scene coordinates. The painters can therefore use the same y for the
 * same place in both pictures. The land takes its plant positions from PlanetProps, whose sprites
 * stand on the shadows painted here.
 */
namespace Pirou.Bake;

/// <summary>
/// Each <see cref="Planet"/> as two opaque pictures that meet at the horizon. The game multiplies the land by the leading digit's
/// tint, which would turn other hues muddy, so it is painted from white towards that digit's own colour. The sky stays bright.
/// </summary>
internal sealed class PlanetBackdrops : IRecipes
{
    private const float Horizon = -TouchStage.Horizon;
    private const float Resolution = 0.625f;

    public void AddTo(Bakery bakery)
    {
        foreach (Planet planet in Planet.All)
        {
            // Sky is an argument of Distance, so it is painted first. This picture runs on past
            // the horizon by Seam, underneath the land's upper edge.
            Add(bakery, $"sky-{planet.Leading}", -TouchStage.Rim, Horizon + TouchStage.Seam, pen => Distance(Sky(pen, planet), planet));
            Add(bakery, $"land-{planet.Leading}", Horizon, TouchStage.Rim, pen => Land(pen, planet.Hue));
        }
    }

    /// <summary>
    /// The shift brings the middle of the range to the origin: a range from -100 to 300 moves by
    /// -100 and becomes -200 to 200. Resolution turns scene units into pixels, so 16 units take 10,
    /// and the casts drop any fraction of a pixel.
    /// </summary>
    private static void Add(Bakery bakery, string name, float top, float bottom, Action<Pen> paint) => bakery.Picture(
        $"Backdrops/touch-{name}", (int)(Scenery.Everything.Bounds.Width * Resolution), (int)((bottom - top) * Resolution),
        pen => pen.At(0, -(top + bottom) / 2, () => paint(pen)), Resolution);

    /// <summary>
    /// The three white puffs share a centre, so their light adds up: one layer gives 26 percent
    /// white, three give about 59.
    /// </summary>
    private static Pen Sky(Pen pen, Planet planet) => pen
        .Gradient(Scenery.Band(-Scenery.Rim, Horizon * 2), planet.Hue.Lighter(0.36f),
            planet.Hue.Lighter(0.55f), planet.Hue.Lighter(0.8f), Color.White)
        .Starfield(3, 60, -Scenery.Rim, -200)
        .Each([1180f, 990, 800], radius => pen.Flat(Scenery.Puff(0, 130, radius, radius * 0.76f, 24), Color.White.WithAlpha(0.26f)))
        .Wisps(5, -720, -240, 9)
        .FairCloud(-640, -470, 1.2f).FairCloud(900, -190, 0.9f)
        .At(830, -420, () => RingedPlanet(pen), degrees: -16)
        .CloudBank(2, Horizon, Color.White, planet.Hue.Lighter(0.82f), -130, -40, 70, 110, 80, -30, -150);

    private static void Distance(Pen pen, Planet planet)
    {
        Color hue = planet.Hue, far = hue.Mix(Palette.Blue, 0.18f);
        // Plants further from the middle stand higher and larger: x = 380 gives y of about 188 and
        // scale 0.27, x = -1260 about 127 and 0.4.
        pen.Mountain(-1120, 190, 1.25f, far.Lighter(0.5f)).Mountain(-700, 190, 0.75f, far.Lighter(0.62f))
            .Mountain(1190, 190, 1.1f, far.Lighter(0.5f)).Mountain(800, 190, 0.9f, far.Lighter(0.58f))
            .Hills(hue.Lighter(0.68f), 400, 60, 110, 170, 150, 185, 120, 50)
            .Tinted(Color.White.WithAlpha(0.7f), () => pen.Each([-1260f, -1010, -600, -430, 380, 520, 1040, 1290], x =>
                pen.At(x, 215 - MathF.Abs(x) * 0.07f, () => planet.Plant(pen, planet.Accent.Lighter(0.25f)), 0.22f + MathF.Abs(x) / 7000)));
        Dome(pen, 690, 206, 0.8f, hue);
        Dome(pen, 810, 196, 0.5f, hue);
        Dome(pen, -730, 200, 0.6f, hue);
        // Drawn last, so that this nearer ridge passes in front of the domes.
        pen.Hills(hue.Lighter(0.55f), 500, 170, 200, 235, 250, 230, 195, 160);
    }

    private static void Land(Pen pen, Color hue)
    {
        // Shadows come from PlanetProps.Plants, with y negated because that list has y up. The 46
        // in the podium's shadow equals PlanetProps.PodiumDepth and has to be kept in step by
        // hand. The cube in the bushes' height leaves the middle nearly level and lifts the sides:
        // about 9 at x = 500, 75 at x = 1000.
        pen.Gradient(Scenery.Band(Horizon - TouchStage.Seam), hue.Lighter(0.92f), hue.Lighter(0.5f))
            .Specks(4, hue.Darker(0.1f).WithAlpha(0.16f), 90, Horizon + 20)
            .Specks(5, Color.White.WithAlpha(0.7f), 60, Horizon + 20)
            .Each(PlanetProps.Plants, plant => pen.GroundShadow(plant.X, -plant.Y, 80 * plant.Scale))
            .Soft(Oval(0, 46 - TouchStage.Floor, TouchStage.Podium.X + 36, 86), hue.Darker(0.4f).WithAlpha(0.3f), 12)
            .Boulder(-1180, 520, 1.1f, hue.Lighter(0.75f)).Boulder(1130, 540, 0.9f, hue.Lighter(0.75f))
            .Each(Spot.Row(8, 800, 200), spot =>
                Bush(pen, spot.X, spot.Y - MathF.Pow(MathF.Abs(spot.X) / 1000, 3) * 75 + spot.Between(-16, 16),
                    hue.Lighter(spot.Between(0.25f, 0.42f))));
    }

    private static void RingedPlanet(Pen pen)
    {
        Shape ball = Circle(0, 0, 66), ring = Oval(0, 0, 124, 34) - Oval(0, -3, 94, 20);
        // The ring is painted whole, then the ball over it, then the ring again within y 0 to 60,
        // which brings its front half before the ball.
        pen.Glow(0, 0, 120, Color.White.WithAlpha(0.8f))
            .Painted(ring, "#ffc9e6", 3)
            .Painted(ball, "#ffe08f")
            .Inside(ball, () => pen.Line("M-70,-34 Q0,-18 70,-34 M-70,34 Q0,56 70,34", "#ffc978", 11).Gloss(-26, -44, 15, 7, -22))
            .Inside(Box(0, 30, 300, 60, 0), () => pen.Painted(ring, "#ffc9e6", 3));
    }

    private static void Bush(Pen pen, float x, float y, Color color) =>
        pen.Painted(Scenery.Puff(x, y, 128, 92, 11), color).Line($"M{x - 70},{y - 48} q22,-30 56,-30", color.Lighter(0.4f), 8);

    /// <summary>A robot's house.</summary>
    private static void Dome(Pen pen, float x, float y, float scale, Color hue) => pen.At(x, y, () => pen
        .Line("M0,-130 V-176", hue.Lighter(0.4f), 6).Flat(Circle(0, -182, 11), hue.Lighter(0.3f))
        .Painted(Svg("M-96,20 V-40 C-96,-166 96,-166 96,-40 V20 Z"), hue.Lighter(0.86f))
        .Painted(Box(0, -48, 204, 14, 7), hue.Lighter(0.5f))
        .Each([-46f, 0, 46], at => pen.Flat(Circle(at, -86, 14), hue.Lighter(0.5f)))
        .Flat(Box(0, 4, 44, 72, 22), hue.Lighter(0.45f)), scale);
}
