/*
 * Builds the meadow scene, with Paint for the still backdrop and Setting to join it to the
 * stirring ornaments and the ground. The two nearer trees are kept in fields because each serves
 * twice, as a decoration and as a fixture of the ground. Those fields, Lupins and Land must stay
 * above Setting, since static fields are set from top to bottom.
 */
namespace Pirou.Bake;

/// <summary>A mountain meadow under a rainbow.</summary>
internal static class MeadowSetting
{
    /// <summary>
    /// The side flowers come first, so that the larger one, standing 6 lower in the middle,
    /// overlaps them.
    /// </summary>
    private static readonly Ornament Lupins = new("lupins", pen => pen
        .Lupin(-34, 0, 0.95f, "#f7a2d2").Lupin(36, 0, 0.85f, "#92b6f5").Lupin(0, 6, 1.25f, "#b596ee"));

    /// <summary>
    /// Paint never draws this tree, only its shadow, at the same -930 and -195. Move the tree and
    /// that GroundShadow together, or the shadow is left behind.
    /// </summary>
    private static readonly Decoration BigTree = new(Ornaments.Tree, -930, -195, 1, new Stir.Sway(1.5f, 5));
    /// <summary>
    /// Its shadow in Paint repeats 950 and -200 in the same way.
    /// </summary>
    private static readonly Decoration SmallTree = new(Ornaments.Tree, 950, -200, 0.78f, new Stir.Sway(1.8f, 4.2f), Mirrored: true);

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-250, -226, -236, -222, -238, -226, -256];

    public static readonly Setting Setting = new("meadow", Paint,
    [
        new(Ornaments.Sun, -480, -500, 0.72f, new Stir.Spin(40)),
        new(Ornaments.Cloud, 500, -325, 0.75f, new Stir.Bob(16, 0, 9)),
        new(Ornaments.Cloud, 960, -520, 0.7f, new Stir.Bob(36, 0, 14)),
        BigTree,
        SmallTree,
        new(Lupins, -985, 570, 1.15f, new Stir.Sway(4, 3.2f)),
        new(Lupins, 990, 575, 1.2f, new Stir.Sway(4, 3.8f), Mirrored: true),
        new(Ornaments.Grass, 1000, 160, 0.8f, new Stir.Sway(6, 2.7f)),
        new(Ornaments.Grass, -1005, 120, 0.75f, new Stir.Sway(6, 3)),
    ], new(Land, Ground.Fixture(BigTree), Ground.Fixture(SmallTree)));

    /// <summary>
    /// Later calls cover earlier ones, so the order runs from the sky to the foreground flowers.
    /// The small firs stand between the two ranges of hills to let the nearer range overlap them,
    /// and the tree shadows wait until the ground is down.
    /// </summary>
    private static void Paint(Pen pen) => pen
        .SkyOf("meadow", "#eefaff").Wisps(4).RainbowArc(760, -250, 300, 17)
        .Mountain(-1130, -280, 1.2f, "#b3c0ec").Mountain(-480, -270, 0.5f, "#c3d0f2").Mountain(-720, -270, 0.92f, "#b8c6ee")
        .Mountain(1200, -280, 0.9f, "#b8c6ee")
        .Hills("#b4e0c0", -200, -350, -320, -300, -280, -310, -350, -370)
        .Each(Spot.Scatter(1, 12, -300, -280, 560), spot => pen.Fir(spot.X, spot.Y, spot.Between(0.2f, 0.3f), "#96d2b0"))
        .Hills("#bfe8a0", -200, -290, -320, -270, -255, -265, -290, -270)
        .Blossom(2, 30, new(-900, -268, 460, 26), "#fff6c8").Blossom(3, 30, new(480, -262, 500, 22), "#fbd0e6")
        .Ground(4, "#c2ea96", "#94d67e", Land).Tufts(5, "#7cc47090")
        .Shrub(-720, -204, 0.7f, "#8fd486").Boulder(-560, -206, 0.5f, "#d3d5e2").LeafyTree(-1210, -130, 1.1f, "#a2d97e")
        .Shrub(770, -208, 0.6f, "#8fd486").Fir(1190, -130, 1.25f, "#74c496").GroundShadow(-930, -195, 110).GroundShadow(950, -200, 90)
        .Blossom(6, 34, new(-1330, -100, 370, 560), "#ffffff").Blossom(7, 34, new(960, -100, 370, 560), "#fff3b8")
        .Boulder(1180, 300, 1.1f, "#d3d5e2").Undergrowth(8, "#84cd7c")
        .Each(Spot.Row(9, 770, 310, -1240), spot => pen.Lupin(spot.X, spot.Y, spot.Between(0.8f, 1.1f), spot.OneOf("#f7a2d2", "#b596ee", "#ffe08a")));
}
