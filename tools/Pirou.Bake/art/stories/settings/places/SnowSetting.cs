/*
 * Builds the snow setting: Paint draws the still landscape, and the ornaments add swaying firs,
 * smoke and falling snow. The Land heights, Cabin and Igloo are each used twice, by Paint and by
 * the Ground given to the setting, so that both describe the same scene. Paint goes from the
 * mountains through the snowfield and the buildings to the hills and firs in front, and a later
 * step covers an earlier one.
 */
namespace Pirou.Bake;

/// <summary>A snowfield under the mountains, with a log cabin and an igloo.</summary>
internal static class SnowSetting
{
    private static readonly Color Needles = "#7dbfb4";
    private static readonly Ornament SnowyFir = new("fir", pen => pen.Fir(0, 0, 1, Needles, snowy: true));
    private static readonly Ornament Flurry = new("flurry", pen =>
        pen.Each(Spot.Scatter(5, 10, -70, 70, -130, 130), spot => pen.Flat(Circle(spot.X, spot.Y, spot.Between(3.5f, 8)), Color.White)));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-250, -230, -240, -224, -236, -246];

    /// <summary>
    /// Land and the ornaments must be declared above this field, since static fields are filled in
    /// written order. The smoke belongs to the cabin's chimney: -750 + 58 = -692 across, and -432
    /// is just above the cap, whose top is at -208 - 216.5 = -424.5. Move it whenever the cabin
    /// moves.
    /// </summary>
    public static readonly Setting Setting = new("snow", Paint,
    [
        new(SnowyFir, -960, -190, 1.05f, new Stir.Sway(1.2f, 5)),
        new(SnowyFir, 975, -190, 1.1f, new Stir.Sway(1.2f, 4.3f)),
        new(Ornaments.Smoke, -692, -432, 0.9f, new Stir.Drift(26, -80, 3.5f)),
        new(Flurry, -820, -540, 1, new Stir.Drift(40, 250, 6)),
        new(Flurry, -500, -560, 0.8f, new Stir.Drift(-30, 260, 7.3f), Mirrored: true),
        new(Flurry, 510, -550, 0.9f, new Stir.Drift(30, 260, 6.6f)),
        new(Flurry, 840, -530, 1, new Stir.Drift(-40, 250, 5.4f), Mirrored: true),
        new(Ornaments.Glint, 990, 410, 0.8f, new Stir.Twinkle(2.2f)),
    ], new(Land, Cabin, Igloo));

    private static void Paint(Pen pen)
    {
        // The filter drops the small firs within 380 units of the centre, which keeps the middle
        // of the horizon clear.
        pen.SkyOf("snow", "#fdeef2").Wisps(6).Glow(0, -260, 520, "#fff6e0a0")
            .Mountain(-1150, -260, 1.3f, "#aab8ea").Mountain(-520, -260, 0.62f, "#c0caf2").Mountain(-800, -260, 1, "#b2bfee")
            .Mountain(1170, -260, 1.2f, "#aab8ea").Mountain(520, -260, 0.6f, "#c0caf2").Mountain(790, -260, 0.98f, "#b2bfee")
            .Hills("#dde8fa", -200, -330, -300, -290, -262, -280, -310, -330)
            .Each(Spot.Scatter(1, 44, -280, -250).Where(spot => MathF.Abs(spot.X) > 380), spot =>
                pen.Fir(spot.X, spot.Y, spot.Between(0.2f, 0.36f), "#aed2dc", snowy: true))
            .Ground(2, "#eaf3ff", "#cde1f8", Land).Specks(3, "#ffffffb0", 120)
            .Wavelets(4, 18, -140, 540, "#bfd4f250");
        Cabin(pen);
        Igloo(pen);
        pen.RailFence(-530, -360, -212, "#d9b896")
            .BothSides(() =>
                pen.GroundShadow(1200, 10, 130).Fir(1200, 10, 1.4f, Needles, snowy: true).Fir(1015, 190, 0.8f, Needles.Lighter(0.1f), snowy: true))
            .Hills("#c6daf5", 790, 360, 460, 525, 540, 520, 470, 350)
            .BothSides(() => pen.Fir(1270, 640, 1.3f, Needles.Darker(0.06f), snowy: true)
                .Each([(1060, 150, 14), (950, 96, -12), (1005, 176, 0)], ((int X, int Height, int Lean) shard) =>
                    pen.At(shard.X, 560, () => IceShard(pen, shard.Height), degrees: shard.Lean)))
            .CloudBank(5, 790, Color.White, "#e4eefc", 560, 580, 610, 616, 606, 580, 560).Starfield(6, 70, -760, -320);
    }

    /// <summary>
    /// The shoulders are 34 units below the tip: a height of 150 puts them at -116, one of 96 at
    /// -62. The height must stay above 34, or the shoulders sink to the foot. The second shape
    /// whitens the left half.
    /// </summary>
    private static void IceShard(Pen pen, float height) => pen
        .Painted(Svg($"M-22 0 L-28 {34 - height} L0 {-height} L28 {34 - height} L22 0 Z"), "#b8e8fa")
        .Flat(Svg($"M-20 0 L-26 {34 - height} L0 {-height} V0 Z"), "#ffffff70");

    /// <summary>
    /// The log ends are 20 units apart with a radius of 10, so they just touch. The snow goes over
    /// the finished cottage, and the chimney after the snow, or its lower part would be buried.
    /// </summary>
    private static void Cabin(Pen pen) => pen.At(-750, -208, () => pen
        .Cottage(0, 0, 1, "#d9ac84", "#b9908c", "#ffe49a")
        .Each([-18, -38, -58, -78], log => pen.BothSides(() => pen.Painted(Circle(100, log + 6, 10), "#eccb9e")))
        .Painted(Svg("M-134 -112 Q-110 -160 -86 -188 Q0 -200 86 -188 Q110 -160 134 -112 Q120 -96 96 -112 Q70 -92 40 -114 "
            + "Q6 -96 -24 -112 Q-60 -90 -88 -112 Q-116 -94 -134 -112 Z"), "#fbfdff", 8)
        .Painted(Box(58, -196, 28, 30, 4), "#dba692").Flat(Box(58, -210, 38, 13, 7), Color.White));

    /// <summary>
    /// Both arches of the entrance are centred on x = -38, which leaves a rim 20 units wide on
    /// either side at the foot. They end at y = 4, a little below the dome, so the entrance seems
    /// to stand in front.
    /// </summary>
    private static void Igloo(Pen pen) => pen.At(680, -206, () => pen
        .GroundShadow(0, 0, 170).Masonry(Svg("M-136 0 C-136 -196 136 -196 136 0 Z"), "#d5e8fb", 30)
        .Painted(Svg("M-92 4 C-92 -116 16 -116 16 4 Z"), "#f3f9ff").Gradient(Svg("M-72 4 C-72 -86 -4 -86 -4 4 Z"), "#7f96d0", "#a9c0ea"));
}
