/*
 * Builds the jungle scene from a still backdrop and ornaments that stir in front of it. Setting
 * hands over Paint as a delegate, the ornaments with their places, and a ground made of Land,
 * Cliff and Palm. Paint works from back to front and calls the same Cliff and Palm, so backdrop
 * and ground share one drawing of each. Static fields are set in the order they stand, so the
 * ornaments and Land must stay above Setting.
 */
namespace Pirou.Bake;

/// <summary>A misty jungle clearing with a waterfall, creepers and giant leaves.</summary>
internal static class JungleSetting
{
    private static readonly Ornament Creeper = new("creeper", DrawCreeper);
    private static readonly Ornament GiantLeaves = new("leaves", pen => pen.BroadLeaves(0, 0, 1.3f, "#58bf8c"));
    private static readonly Ornament Spray = new("spray", pen => pen.Gradient(Scenery.Puff(0, 0, 78, 18, 11), Color.White, "#dcf6fb"));
    /// <summary>
    /// The strokes lie between -30 and 26, so at x 680 they cover 650 to 706, inside the fall that
    /// Cliff paints from 614 to 746.
    /// </summary>
    private static readonly Ornament Streaks = new("streaks", pen => pen.Line("M-30 0 v44 M-4 -24 v52 M26 10 v38", "#ffffffd0", 6));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-246, -236, -240, -228, -242, -246];

    public static readonly Setting Setting = new("jungle", Paint,
    [
        new(Streaks, 680, -450, 1, new Stir.Drift(0, 150, 1.2f)),
        new(Spray, 680, -250, 1, new Stir.Pulse(0.1f, 1.1f)),
        new(Ornaments.PalmCrown, -690, -455, 0.95f, new Stir.Sway(4, 4.4f)),
        new(Creeper, -430, -640, 0.85f, new Stir.Sway(5, 4)),
        new(Creeper, 440, -660, 0.9f, new Stir.Sway(5, 4.7f), Mirrored: true),
        new(Creeper, 930, -620, 1.2f, new Stir.Sway(4, 5.3f)),
        new(GiantLeaves, -1040, 580, 1.05f, new Stir.Sway(3, 3.6f)),
        new(GiantLeaves, 1045, 580, 1.1f, new Stir.Sway(3, 4.2f)),
    ], new(Land, Cliff, Palm));

    private static void Paint(Pen pen)
    {
        pen.SkyOf("jungle", "#f0fbdc").Hills("#b2e2cc", -200, -520, -430, -520, -360, -320, -400, -540, -480, -520)
            .Tinted("#ffffff48", () => pen.Each([-1240, -900, -520, 400, 1000], x =>
                pen.PalmTrunk(x, -250, 0.5f).At(x + 35, -450, () => pen.PalmCrown("#58bfa0"), 0.6f)))
            .FarWoods(1, -270, "#93d8b0", 1.7f);
        Cliff(pen);
        // The rock reaches down to -220, lower than the heights in Land, so the ground has to come
        // after the cliff to cover its foot. The pool lies on that ground and so follows it.
        pen.Ground(2, "#b2e4b0", "#84cfa0", Land).Tufts(3, "#6cbc8470", 70)
            .Soft(Oval(0, 170, 840, 250), "#f3f5b860", 80)
            .Painted(Oval(680, -232, 180, 26), "#9fe2f0").Boulder(500, -212, 0.55f, "#b7c4c4").Boulder(840, -206, 0.7f, "#b7c4c4");
        Palm(pen);
        // The canopy clumps take only X from their row. Their height is -690 in the middle and
        // sinks by 0.08 per unit, to -654 at 450, until the cap at 900 holds it at -618.
        pen.BroadLeaves(-560, -208, 0.7f, "#7fd094").Fern(-850, -200, 0.9f, "#5cba8c").Fern(-430, -216, 0.5f, "#7fd094")
            .BothSides(() => Thicket(pen))
            .Each(Spot.Row(7, -750, 200), spot => pen.Foliage(spot.X, spot.Y, 140, 86, "#52b48e"))
            .Each(Spot.Row(4, 0, 180), spot =>
                pen.Foliage(spot.X, -690 + MathF.Min(MathF.Abs(spot.X), 900) * 0.08f, 130, 82, spot.OneOf("#62c094", "#7acc94")))
            .BothSides(() => pen.BroadLeaves(960, -600, 1.2f, "#6cc890", 205).BroadLeaves(620, -690, 0.9f, "#88d48c", 185))
            .Undergrowth(5, "#62bf8e")
            .Each(Spot.Row(6, 750, 290, -1300), spot => pen.BroadLeaves(spot.X, spot.Y, spot.Between(0.9f, 1.25f), spot.OneOf("#8ad690", "#52b89a")));
    }

    private static void Cliff(Pen pen)
    {
        Shape rock = Svg("M470 -220 Q490 -330 540 -350 Q540 -470 610 -490 H760 Q860 -540 900 -440 Q980 -400 1000 -220 Z");
        pen.Painted(rock, "#b4c6c0", 20).Line("M540 -350 q40 14 76 0 M750 -400 q70 20 140 -10 M760 -310 q60 -16 120 6 M520 -280 h70", "#97adb0", 5)
            .Gradient(Svg("M630 -494 Q680 -506 730 -494 Q746 -400 746 -230 H614 Q614 -400 630 -494 Z"), "#8fdcf0", "#d5f6fb")
            .Line("M646 -470 l-6 120 M684 -400 v130 M716 -480 l6 110", "#ffffff80", 6)
            .Foliage(580, -486, 50, 24, "#7acc94").Foliage(800, -500, 74, 30, "#7acc94");
    }

    /// <summary>
    /// Only the trunk is here, because the crown sways as an ornament of its own. The two must move
    /// together: the crown sits 70 times the trunk's scale to the right, and -732 + 42 gives its
    /// -690.
    /// </summary>
    private static void Palm(Pen pen) => pen.PalmTrunk(-732, -212, 0.6f);

    /// <summary>
    /// Drawn with right-hand coordinates only, since Paint wraps the call in BothSides. The
    /// flower's five petals measure 110, 130, 150, 130 and 110, longest in the middle.
    /// </summary>
    private static void Thicket(Pen pen) => pen
        .Painted(Svg("M980 -60 Q1050 -160 1030 -400 Q1010 -600 1060 -790 H1200 Q1150 -560 1170 -380 Q1180 -160 1270 -60 Z"), "#b39a7c", 30)
        .Line("M1032 -520 Q1100 -440 1166 -450 M1034 -350 Q1100 -270 1176 -290 M1024 -180 Q1110 -110 1204 -150", "#6fbf86", 13)
        .Foliage(1270, -110, 130, 90, "#62bf8e").BroadLeaves(1050, -30, 1.15f, "#6cc890", -8).Fern(1250, 220, 1.3f, "#52b08c")
        .At(1010, 270, () =>
            pen.Fanned(5, -36, 36, i => pen.Painted(Scenery.Blade(150 - Math.Abs(i - 2) * 20, 30), i % 2 == 0 ? "#ffa98a" : "#ffcf7a", 4)))
        .BroadLeaves(1010, 290, 0.6f, "#7fd094").BroadLeaves(1290, 520, 1.4f, "#7fd094", -20);

    /// <summary>
    /// The origin is the top of the stem, so a creeper hangs from the height it is given. Leaves
    /// sit every 31 units, and the sine carries them across the stem near 140, where the curve
    /// itself changes sides.
    /// </summary>
    private static void DrawCreeper(Pen pen)
    {
        pen.Line("M0 0 Q16 70 0 140 T0 280", "#5aa87c", 6);
        for (int i = 1; i <= 9; i++)
            pen.Painted(Scenery.Blade(42, 27).Turned(i % 2 == 0 ? 130 : 230).Moved(MathF.Sin(i * 0.7f) * 7, i * 31),
                i % 3 == 0 ? "#a2de8c" : "#74cb8c", 3);
    }
}
