/*
 * Paints one backdrop per planet, from back to front: sky, a paler distance, then the ground with
 * its boulders and bushes. The colours are lighter or darker shades of the planet's hue, or white.
 * Podium and foreground plants get only their shadows here, at the places that PlanetProps gives,
 * so the two must stay in agreement.
 */
namespace Pirou.Bake;

/// <summary>
/// The land and sky of each <see cref="Planet"/>. The game multiplies a backdrop by the leading digit's tint, which would turn
/// other hues muddy, so each is painted from white towards that digit's own colour. Behind the number the sky thins out,
/// and the camera's paler colour shines through.
/// </summary>
internal sealed class PlanetBackdrops : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        // The pixel size and the scale belong together: 1512 / 0.5625 is 2688 units across and 864
        // / 0.5625 is 1536 down. Change one and the others must follow.
        foreach (Planet planet in Planet.All)
            bakery.Picture($"Backdrops/touch-{planet.Leading}", 1512, 864, pen => Paint(pen, planet), pixelsPerUnit: 0.5625f);
    }

    private static void Paint(Pen pen, Planet planet)
    {
        Sky(pen, planet.Hue);
        pen.Tinted(Color.White.WithAlpha(0.6f), () => Distance(pen, planet));
        Foreground(pen, planet);
    }

    private static void Sky(Pen pen, Color hue)
    {
        Color air = hue.Lighter(0.6f);
        // Each veil covers everything outside a puffy hole. Beyond the widest hole all three
        // overlap, to an opacity of 1 - 0.87³, about 0.34, while inside the smallest there is
        // none, which leaves the middle clear for the number.
        pen.Gradient(Scenery.Band(-Scenery.Rim, 200), air.WithAlpha(0.6f), air.WithAlpha(0.1f), air.WithAlpha(0))
            .Each([1180f, 990, 800], radius =>
                pen.Flat(Scenery.Everything - Scenery.Puff(0, 130, radius, radius * 0.76f, 24), air.WithAlpha(0.13f)));
    }

    private static void Distance(Pen pen, Planet planet)
    {
        Color hue = planet.Hue;
        // Plants grow and climb with their distance from the middle: at x 380 the scale is 0.27
        // and y about 188, at 1290 they are 0.40 and 125.
        pen.Mountain(-1120, 190, 1.25f, hue.Lighter(0.5f)).Mountain(-700, 190, 0.75f, hue.Lighter(0.66f))
            .Mountain(1190, 190, 1.1f, hue.Lighter(0.5f)).Mountain(800, 190, 0.9f, hue.Lighter(0.62f))
            .Hills(hue.Lighter(0.8f), 400, 60, 110, 170, 150, 185, 120, 50)
            .Each([-1260f, -1010, -600, -430, 380, 520, 1040, 1290], x =>
                pen.At(x, 215 - MathF.Abs(x) * 0.07f, () => planet.Plant(pen, hue.Lighter(0.5f)), 0.22f + MathF.Abs(x) / 7000));
        Dome(pen, 690, 206, 0.8f, hue);
        Dome(pen, 810, 196, 0.5f, hue);
        Dome(pen, -730, 200, 0.6f, hue);
        // The nearer hills are painted after the domes, so that they overlap them.
        pen.Hills(hue.Lighter(0.66f), 500, 170, 200, 235, 250, 230, 195, 160);
    }

    private static void Foreground(Pen pen, Planet planet)
    {
        Color hue = planet.Hue;
        Shape ground = Scenery.Ridge(Scenery.Rim, 320, 290, 275, 270, 275, 290, 320);
        // Inside clips the white stroke to the ground, so only the inner half of its 14 units
        // shows, as a bright rim. The bushes rise with the cube of their distance, by about 9 at x
        // 500 but 75 at 1000, so they frame the sides and stay low in the middle.
        pen.Gradient(ground, hue.Lighter(0.85f), hue.Lighter(0.5f)).Inside(ground, () => pen
                .Stroke(ground, Color.White, 14)
                .Specks(4, hue.Darker(0.1f).WithAlpha(0.16f), 90, 300)
                .Specks(5, Color.White.WithAlpha(0.7f), 60, 300))
            .Each(PlanetProps.Plants, plant => pen.GroundShadow(plant.X, -plant.Y, 80 * plant.Scale))
            .Soft(Oval(0, 46 - TouchStage.Floor, PlanetProps.PodiumRadius + 36, 86), hue.Darker(0.4f).WithAlpha(0.3f), 12)
            .Boulder(-1180, 520, 1.1f, hue.Lighter(0.75f)).Boulder(1130, 540, 0.9f, hue.Lighter(0.75f))
            .Each(Spot.Row(8, 800, 200), spot =>
                Bush(pen, spot.X, spot.Y - MathF.Pow(MathF.Abs(spot.X) / 1000, 3) * 75 + spot.Between(-16, 16), hue.Lighter(spot.Between(0.25f, 0.42f))));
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
