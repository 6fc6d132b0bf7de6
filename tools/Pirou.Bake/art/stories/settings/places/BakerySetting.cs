/*
 * Paints a kitchen and lists the parts of it that move. Paint works from back to front, wall and
 * shelves first, then the oven, the table and the things on it, since later shapes cover earlier
 * ones. Oven, FlourSack, MixingBowl and Kettle are called by Paint and also handed to the Ground,
 * so a change to one of them reaches both. Static fields are set in the order they are written, so
 * the ornaments must stay above Setting.
 */
namespace Pirou.Bake;

/// <summary>The baker's table, with the pantry shelves and a brick oven behind it.</summary>
internal static class BakerySetting
{
    /// <summary>
    /// Height at which the wall ends and the table begins, with y down. Table writes -222 out again
    /// in its edge line, and the sack, mixing bowl and kettle stand at -204 to -208 by their own
    /// numbers, so those have to move with it.
    /// </summary>
    private const float TableEdge = -222;
    private static readonly Color Steel = "#c6cce0";
    /// <summary>
    /// The middle flame is painted last, in front of the outer ones. Height falls with distance
    /// from the middle: 74 at x 0, but 74 - 32 * 0.7 = 51.6 at x 32.
    /// </summary>
    private static readonly Ornament Fire = new("fire", pen => pen.Glow(0, -24, 80, "#ffc860b0")
        .Each([-32, 32, 0], x =>
            pen.At(x, 0, () => pen.Flat(Scenery.Blade(74 - Math.Abs(x) * 0.7f, 50, 6), "#ffa25c").Flat(Scenery.Blade(40, 26), "#ffe58a"))));

    private static readonly Ornament Whisk = new("whisk", pen => pen
        .Stroke(Oval(0, 88, 21, 36), Steel.Darker(0.15f), 3).Stroke(Oval(0, 88, 9, 36), Steel.Darker(0.15f), 3)
        .Painted(Tube("M0 4 V52", 13), "#f9979b", 3));

    private static readonly Ornament Spoon = new("spoon", pen => pen.Painted(Tube("M0 4 V84", 10) + Oval(0, 100, 19, 26), "#e3bf94", 4));

    /// <summary>
    /// Places match painted things: the fire is 46 above the oven's foot, just over its log, whisk
    /// and spoon hang from the rail at y -508, and the smoke starts above the kettle's knob at
    /// -304.
    /// </summary>
    public static readonly Setting Setting = new("bakery", Paint,
    [
        new(Fire, 800, -268, 1, new Stir.Pulse(0.1f, 0.9f)),
        new(Whisk, 430, -510, 1, new Stir.Sway(6, 2.6f)),
        new(Spoon, 510, -510, 1, new Stir.Sway(5, 3.1f)),
        new(Ornaments.Smoke, 490, -320, 0.7f, new Stir.Drift(10, -50, 2.8f)),
        new(Ornaments.Glint, -660, -500, 0.5f, new Stir.Twinkle(2.4f)),
    ], new([TableEdge], Oven, FlourSack, MixingBowl, Kettle));

    private static void Paint(Pen pen)
    {
        Shape wall = Scenery.Band(-Scenery.Rim, TableEdge), tiles = Scenery.Band(-350, TableEdge);
        pen.Flat(wall, SettingColors.Sky["bakery"]).Striped(wall, "#ffffff40", 46, 92)
            .Flat(tiles, "#d8f0ea").Striped(tiles, "#f6fdfa", 4, 62)
            .Line($"M{-Scenery.Edge} -350 H{Scenery.Edge} M{-Scenery.Edge} -288 H{Scenery.Edge}", "#f6fdfa", 5)
            .Soft(Oval(0, -400, 340, 170), "#fffaf090", 50).WallShelf(-740, -440, 560).WallShelf(-1210, -400, 240).WallShelf(1200, -440, 260)
            .Each(Spot.Row(1, -440, 104, -950, -520).Concat(Spot.Row(2, -440, 90, 1110, 1300)), spot => Jar(pen, spot))
            .Houseplant(-1210, -400, 0.8f, "#86c8f5").Line("M390 -508 H550", Scenery.Timber, 9);
        Oven(pen);
        pen.At(0, -790, () => pen.Awning(0, 0, 27, "#f9a9b4"), 4);
        Table(pen);
        FlourSack(pen);
        MixingBowl(pen);
        Bowl(pen, 1190, 130, 1.2f, "#f7addb");
        Bowl(pen, -1030, 565, 1.15f, "#8fd8c0");
        Kettle(pen);
        pen.Soft(Oval(1040, 520, 170, 70), "#ffffffc0", 16)
            .At(1000, 490, () =>
                pen.Painted(Tube("M-176 0 H176", 22), Scenery.Timber).Painted(Box(0, 0, 250, 58, 16), "#efd0a4").Line("M-90 -14 H40", "#ffffff80", 6),
                degrees: -48)
            .At(-1190, 60, () => Spoon.Draw(pen), 2, 14);
    }

    private static void MixingBowl(Pen pen) => Bowl(pen, -600, -208, 0.8f, "#86c8f5");

    private static void Kettle(Pen pen) => pen
        .GroundShadow(490, -208, 70).Painted(Tube("M428 -268 H552", 11), Steel).Painted(Box(490, -246, 100, 74, 16), "#f9979b")
        .Painted(Svg("M436 -282 Q490 -316 544 -282 Z").Grown(3), Steel).Painted(Circle(490, -304, 8), "#ffd877");

    private static void Table(Pen pen)
    {
        // The sides go from 990 at the top to 1080 at the bottom, a factor of about 1.09, which
        // the upright checks repeat: the stripe around x 300 has its right edge at 336 above and
        // at 336 * 1.09 = 366 below.
        Shape cloth = Svg("M-990 -196 H990 L1080 600 H-1080 Z").Grown(8);
        // The planks and the level checks use a spot's X as a height. The lace circles reach down
        // to 630 and come before the cloth, which ends at 608, so only their lower rims show.
        pen.Gradient(Scenery.Band(TableEdge), "#f0d2a8", "#e6bf90").Line($"M{-Scenery.Edge} -222 H{Scenery.Edge}", "#cfa073", 5)
            .Each(Spot.Row(3, 0, 140, -100, 760), plank => pen.Line($"M{-Scenery.Edge} {plank.X} H{Scenery.Edge}", "#d5ac8080", 4))
            .Each(Spot.Row(0, 606, 48, -1080, 1080), lace => pen.Painted(Circle(lace.X, lace.Y, 24), Color.White, 2))
            .Painted(cloth, "#fff8ee", 0).Inside(cloth, () => pen
                .Each(Spot.Row(0, 0, 150, -1050, 1050), check =>
                    pen.Flat(Svg($"M{check.X - 36} -210 h72 L{(check.X + 36) * 1.09f} 610 h-78 Z"), "#f9b0b01c"))
                .Each(Spot.Row(0, 0, 134, -130, 600), check => pen.Flat(Scenery.Band(check.X - 33, check.X + 33), "#f9b0b01c"))
                .Stroke(cloth, "#f9b8bc", 26));
    }

    private static void Oven(Pen pen) => pen.At(800, TableEdge, () => pen
        .Masonry(Box(0, -400, 130, 340, 0), "#e8a890", 28).Masonry(Svg("M-200 0 V-100 C-200 -340 200 -340 200 -100 V0 Z"), "#eeb098", 28)
        .Painted(Svg("M-126 -30 V-84 C-126 -226 126 -226 126 -84 V-30 Z"), "#fbe8d4")
        .Gradient(Svg("M-102 -30 V-84 C-102 -194 102 -194 102 -84 V-30 Z"), "#7a5c78", "#c9846c")
        .Painted(Tube("M-56 -42 H56", 16), "#b58a62").Painted(Box(0, -26, 290, 20, 8), "#d9d2dc"));

    private static void Jar(Pen pen, Spot spot) => pen.At(spot.X, spot.Y, () =>
    {
        // One height serves the whole jar, which stands on the origin. At 80 the glass spans -80
        // to 0, the filling about -62 to -5, and the lid is centred at -84.
        float height = spot.Between(62, 96);
        pen.Painted(Box(0, -height / 2, 70, height, 16), "#eef8fb", 3)
            .Flat(Box(0, -height * 0.38f - 3, 60, height * 0.72f, 12), spot.OneOf(Scenery.Pastels))
            .Flat(Oval(0, -height * 0.4f, 18, 12), "#fffaf0").Line($"M-25 {18 - height} v22", "#ffffffb0", 5)
            .Painted(Box(0, -height - 4, 58, 15, 6), Scenery.Timber.Lighter(0.2f));
    });

    private static void FlourSack(Pen pen) => pen.At(-860, -204, () => pen
        .GroundShadow(0, 0, 110).Painted(Scenery.Puff(0, -148, 52, 24, 7), Color.White)
        .Painted(Svg("M-78 0 Q-96 -70 -64 -130 H64 Q96 -70 78 0 Q0 12 -78 0 Z"), "#f0dcb8").Painted(Box(0, -132, 152, 26, 13), "#f7e8cc")
        .Line("M0 -22 V-92", "#d9a85c", 4)
        .Each([-42, -58, -74], y => pen.BothSides(() => pen.Flat(Scenery.Blade(27, 15).Turned(42).Moved(0, y), "#e6b868"))));

    /// <summary>
    /// Stands on the origin. Spoon and filling are painted before the bowl, whose front hides their
    /// lower ends, and the rim comes last to cover the joint.
    /// </summary>
    private static void Bowl(Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen
        .GroundShadow(0, 0, 80).Painted(Tube("M20 -80 L74 -150", 12), Scenery.Timber).Painted(Scenery.Puff(0, -84, 66, 18, 8), "#fff3d6")
        .Painted(Svg("M-90 -82 H90 Q86 -14 40 0 H-40 Q-86 -14 -90 -82 Z"), color)
        .Line("M-56 -48 h1 M-20 -38 h1 M20 -38 h1 M56 -48 h1", "#ffffffc0", 14)
        .Painted(Box(0, -82, 190, 14, 7), color.Lighter(0.4f)), scale);
}
