/*
 * Paints the still picture behind the intro from back to front: sky, rainbow, hills, tents,
 * railway, ground, road and plants. The order of the calls is the depth, so moving one changes
 * what it hides. The empty stand and the bare rails are meant for the moving wheel and train of
 * Fairground, which reads Hub, Rails and Girder from here. Coordinates have y growing downwards.
 */
namespace Pirou.Bake;

/// <summary>A fairground in the hills, with a rainbow to frame the title and a road for the parade.</summary>
internal static class IntroBackdrop
{
    /// <summary>How far below the middle the little train's rails lie.</summary>
    public const float Rails = 62;

    /// <summary>Where the big wheel turns on its stand.</summary>
    public static readonly Vector2 Hub = new(-850, -222);

    public static readonly Color Girder = "#b9a6ea";

    public static void Paint(Pen pen)
    {
        pen.Flat(Scenery.Everything, "#fff8e6").Gradient(Scenery.Band(-Scenery.Rim, 20), "#6fc3f7", "#a9e0fd", "#e2f6ff", "#fff8e6")
            .Wisps(7, bottom: -240)
            .Tinted(Color.White.WithAlpha(0.8f), () => pen.RainbowArc(0, 150, 770, 27))
            .CloudBank(3, 100, "#ffffff", "#eaf3ff", -190, -150, -110, -20, 0, -20, -120, -140, -200)
            .Hills("#b9e4cf", 140, -120, -70, -90, -20, -30, -10, -80, -110, -60)
            .FarWoods(2, 6, "#9ed9b4", 1.2f)
            .Hills("#c4eaa2", 200, -20, -34, 4, 18, 22, 14, -6, -30, -10);
        Tent(pen, 850, 22, 1.05f, "#f98a90");
        Tent(pen, 1190, 14, 0.7f, "#86b8f5");
        // The legs meet at the hub, where the rig hangs the wheel. They reach 250 down, while the
        // rim with a cabin below it reaches about 170 + 70 = 240, so the wheel clears the ground.
        // A larger wheel needs longer legs.
        pen.At(Hub.X, Hub.Y, () => pen.GroundShadow(0, 256, 150).Painted(Tube("M-96,250 L0,0 L96,250", 15), Girder))
            .LeafyTree(-1230, 30, 0.85f, "#94d684").Shrub(590, 30, 0.5f, "#8fd486").Shrub(-570, 34, 0.45f, "#8fd486");
        // Must come before the ground, whose edge starts at about 82 to 90, just under the rails
        // at 62 and their sleepers at 71.
        Railway(pen);
        pen.Ground(4, "#b4e68c", "#86d078", 84, 90, 82, 88, 84, 90, 82);
        Road(pen);
        pen.Blossom(6, 70, new(-1330, 350, 2660, 330), "#ffffff").Blossom(8, 44, new(-1330, 100, 2660, 36), "#fff3b8")
            .At(0, -130, () => pen.Undergrowth(8, "#7cc97a"))
            .Each(Spot.Row(3, 790, 210), spot => pen.Foliage(spot.X, spot.Y, 150, spot.Between(70, 96), "#68bb74"))
            .Each(Spot.Row(5, 750, 330, -1160), spot => pen.Lupin(spot.X, spot.Y, spot.Between(0.8f, 1), spot.OneOf(Scenery.Pastels)));
    }

    /// <summary>
    /// The origin is the middle of the tent's foot, so x and y say where it stands and the scale
    /// leaves it on the ground.
    /// </summary>
    private static void Tent(Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () =>
    {
        // The roof overhangs the wall by 34 on each side and starts 4 above the wall's base line
        // at -126, so it overlaps the wall and hides its top edge. The ovals along the eaves come
        // last and cover the roof's lower edge in turn.
        Shape wall = Svg("M-150,-130 H150 L164,0 H-164 Z"), roof = Svg("M-184,-126 Q-60,-180 0,-290 Q60,-180 184,-126 Z");
        pen.GroundShadow(0, 0, 200).Painted(wall, Palette.Cream).Striped(wall, color, 28, 56)
            .Painted(Svg("M-56,0 Q-12,-50 0,-116 Q12,-50 56,0 Z"), "#8b7fc4")
            .Line("M0,-286 V-346", Scenery.Timber, 6).Painted(Svg("M2,-346 L58,-330 L2,-312 Z"), "#ffd877")
            .Painted(roof, Palette.Cream)
            .Inside(roof, () => pen.Each([-150, -50, 50, 150], foot => pen.Flat(Svg($"M0,-300 L{foot - 26},-120 h52 Z"), color)))
            .Each(Enumerable.Range(-4, 9), i => pen.Painted(Oval(i * 41, -124, 21, 17), i % 2 == 0 ? "#ffd877" : color, 4));
    }, scale);

    private static void Railway(Pen pen) => pen
        .Each(Spot.Row(0, Rails + 9, 34), sleeper => pen.Flat(Box(sleeper.X, sleeper.Y, 20, 10, 4), Scenery.Timber))
        .Line($"M{-Scenery.Edge},{Rails + 2} H{Scenery.Edge}", "#a9aecb", 6);

    private static void Road(Pen pen)
    {
        // Cutting a lower ridge from a higher one leaves a strip between about 150 and 320. The
        // lower one reaches 9 further to the sides, so no sliver of road remains at its ends.
        Shape road = Scenery.Ridge(Scenery.Rim, 160, 150, 158, 148, 156, 150, 162)
            - Scenery.Ridge(Scenery.Rim + 9, 310, 326, 312, 322, 310, 328, 312);
        // The green stroke goes first, so the road's fill covers its inner part and leaves a
        // grassy verge.
        pen.Stroke(road, "#8ccb72", 14).Gradient(road, "#ffe9b8", "#fbdc9e").Inside(road, () => pen
            .Specks(3, "#e9c283", 60, 170, 310)
            .Each(Spot.Scatter(5, 46, 170, 310), spot =>
                pen.Flat(Box(spot.X, spot.Y, 15, 7, 3).Turned(spot.Between(-40, 40), spot.X, spot.Y), spot.OneOf(Scenery.Pastels))));
    }
}
