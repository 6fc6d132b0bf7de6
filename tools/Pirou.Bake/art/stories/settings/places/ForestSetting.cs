/*
 * Paints a clearing whose middle stays open while trunks, leaves and ferns crowd the sides. Paint
 * goes from far trunks and woods through the ground to the four nearer trunks, then the leaves
 * overhead, the log and the undergrowth. The two trunk arrays hold feet and scales for Paint and,
 * turned into painters, for the Ground, so a trunk is moved in one place. Setting reads those
 * arrays and Land while it is being built, so they must stay above it.
 */
namespace Pirou.Bake;

/// <summary>A mossy glade in early autumn, with light falling between old trunks.</summary>
internal static class ForestSetting
{
    private static readonly Color Bark = "#bf9670";
    private static readonly Ornament Bough = new("bough", pen => pen.Foliage(-60, 40, 100, 50, "#f2c268").Foliage(50, 56, 84, 44, "#f7d47c"));
    private static readonly Ornament FallingLeaf = new("leaf", pen => pen.Painted(Scenery.Blade(34, 22, 6).Turned(50), "#f5ac62", 3));

    /// <summary>The two trunks at the back of the clearing, and the two great ones at its sides.</summary>
    private static readonly (float X, float Y, float Scale)[] NearTrunks = [(-730, -212, 0.6f), (770, -208, 0.68f)];
    private static readonly (float X, float Y, float Scale)[] BigTrunks = [(-1020, -110, 1.3f), (1030, -100, 1.35f)];

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-246, -232, -240, -226, -238, -244];

    /// <summary>
    /// A falling leaf ends its drift about where the ground begins: -470 + 230 and -460 + 220 both
    /// give -240. The trunk painters are made here at once but call Trunk only when run, each with
    /// its own foot.
    /// </summary>
    public static readonly Setting Setting = new("forest", Paint,
    [
        new(Bough, -620, -590, 1, new Stir.Sway(3, 4.8f)),
        new(Bough, 680, -600, 1.1f, new Stir.Sway(3, 5.5f), Mirrored: true),
        new(FallingLeaf, -560, -470, 1, new Stir.Drift(70, 230, 5)),
        new(FallingLeaf, 620, -460, 0.9f, new Stir.Drift(-90, 220, 6.2f), Mirrored: true),
        new(Ornaments.Glint, 430, -380, 0.5f, new Stir.Twinkle(2.4f)),
        new(Ornaments.Fern, -1020, 570, 1.15f, new Stir.Sway(4, 3.6f)),
        new(Ornaments.Fern, 1025, 570, 1.2f, new Stir.Sway(4, 4.1f)),
    ], new(Land, [.. NearTrunks.Concat(BigTrunks).Select(foot => (Action<Pen>)(pen => Trunk(pen, foot)))]));

    private static void Paint(Pen pen)
    {
        // The filters on X keep far trunks out of the middle, but FarTrunk then shifts a foot by
        // up to 24, so the gap of 250 may shrink to 226. The puffs of leaves hang lower toward the
        // sides, from y -760 in the middle to -760 + 700 * 0.3 = -550 at x 700, and no lower
        // beyond.
        pen.SkyOf("forest", "#fffbd8")
            .Each(Spot.Row(1, -250, 96).Where(spot => MathF.Abs(spot.X) > 250), spot => FarTrunk(pen, spot, 22, "#b4dcb480"))
            .FarWoods(2, -280, "#b9e0ae", 1.5f).Hills("#bfe2a4", -200, -310, -290, -270, -262, -280, -300)
            .Each(Spot.Row(3, -245, 190, -1330).Where(spot => MathF.Abs(spot.X) > 370), spot => FarTrunk(pen, spot, 40, "#a9c49c"))
            .Each(Spot.Row(4, 0, 170), spot =>
                pen.Flat(Scenery.Puff(spot.X, -760 + MathF.Min(MathF.Abs(spot.X), 700) * 0.3f, 130, spot.Between(80, 110), 11), "#b3dc9c"))
            .Ground(5, "#e3e6a0", "#c4d282", Land).Tufts(6, "#9cb86480", 50)
            .Each(Spot.Scatter(11, 110, -190, 600), litter => LeafLitter(pen, litter, 0.6f, 0.26f))
            .Soft(Oval(0, 130, 760, 220), "#fff8c040", 70).Sunbeams(7, "#fffbd060", 200, 60)
            .Fir(-470, -226, 0.62f, "#86c79a").Fir(520, -224, 0.8f, "#7cc298");
        // Back trunks, shrubs, then great trunks: the shrubs belong between the two pairs, so the
        // arrays can't be painted in one pass.
        pen.Each(NearTrunks, foot => Trunk(pen, foot));
        pen.Shrub(-850, -196, 0.75f, "#96cf80").Shrub(640, -206, 0.55f, "#e9c873");
        pen.Each(BigTrunks, foot => Trunk(pen, foot));
        // The hollow sits on the left great trunk by its own numbers, so it must follow when
        // BigTrunks changes. The stronger leaf litter is kept beyond x 940, outside Setting.Stage,
        // which ends at 930.
        pen.Painted(Oval(-1000, -340, 36, 52), Bark.Lighter(0.2f)).Gradient(Oval(-1000, -338, 25, 40), "#7a6064", "#9a7864")
            .Each(Spot.Row(8, 0, 200, -1300), spot =>
                pen.Foliage(spot.X, -790 + MathF.Min(MathF.Abs(spot.X), 1000) * 0.22f, 150, 92, spot.OneOf("#92cc7c", "#a8d47c")))
            .Foliage(-730, -590, 170, 84, "#eeb060").Foliage(780, -600, 180, 88, "#eeb060")
            .BothSides(() => pen.Foliage(1230, -720, 170, 90, "#f3b878").Foliage(880, -740, 150, 76, "#bcd878").Fern(1240, 150, 1.1f, "#7cc284")
                .Shrub(1060, -60, 0.9f, "#96cf80"))
            .Each(Spot.Scatter(9, 130, 0, 560).Where(spot => MathF.Abs(spot.X) > 940), litter => LeafLitter(pen, litter, 1, 0.9f));
        Log(pen);
        pen.Boulder(1180, 390, 1.3f, "#c6cbd2").Undergrowth(10, "#84c278");
    }

    private static void FarTrunk(Pen pen, Spot foot, float width, Color color) => pen.At(foot.X + foot.Between(-24, 24), foot.Y, () => pen
        .Line("M0 0 V-600", color, width)
        .Line($"M0 {foot.Between(-230, -130)} q44 -30 56 -150", color, width * 0.4f),
        degrees: foot.Between(-3, 3), mirrored: foot.Chance < 0.5f);

    private static void LeafLitter(Pen pen, Spot spot, float scale, float alpha) => pen.At(spot.X, spot.Y,
        () => pen.Flat(Scenery.Blade(32, 18), spot.OneOf("#e6b050", "#e89858").WithAlpha(alpha)), scale, spot.Between(40, 130));

    /// <summary>
    /// Stands on the origin and rises 900 times its scale: from y -110 at scale 1.3 it ends at
    /// -1280.
    /// </summary>
    private static void Trunk(Pen pen, (float X, float Y, float Scale) foot) => pen.At(foot.X, foot.Y, () => pen
        .GroundShadow(0, 0, 150)
        .Painted(
            Svg("M-122 0 Q-62 -30 -60 -130 L-56 -330 Q-110 -370 -150 -520 L-112 -540 Q-86 -440 -50 -410 L-48 -900 H48 L52 -450 Q96 -480 112 -580 "
            + "L148 -566 Q126 -430 56 -370 L62 -130 Q66 -30 126 0 Q80 12 46 -4 Q10 26 -30 -2 Q-74 14 -122 0 Z"), Bark, 30)
        .Line("M-30 -30 Q-18 -110 -28 -190 M22 -50 Q12 -100 20 -150 M-14 -270 Q-4 -340 -16 -420 M26 -300 v-70", Bark.Darker(0.16f), 5), foot.Scale);

    /// <summary>
    /// The cut end reaches x 148, just past the body's 145, and is painted after it, so it covers
    /// the rounded corner there.
    /// </summary>
    private static void Log(Pen pen) => pen.At(-1170, 400, () => pen
        .GroundShadow(0, 0, 170).Painted(Box(0, -42, 290, 84, 36), Bark).Line("M-110 -56 h110 M-60 -28 h120", Bark.Darker(0.16f), 5)
        .Painted(Oval(118, -42, 30, 42), "#f3d9a8").Stroke(Oval(118, -42, 15, 22), "#d9b480", 4).Foliage(-40, -84, 56, 10, "#a8d47c"), degrees: -5);
}
