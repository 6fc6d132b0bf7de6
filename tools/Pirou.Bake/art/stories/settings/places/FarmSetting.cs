/*
 * Paints a farmyard from distant hills to near undergrowth and lists its moving parts. Paint lays
 * down sky, fields and yard, then the mill, the fences and the barn, so that later ones stand in
 * front. The windmill is split: Mill paints the fixed body into the backdrop, while the sails are
 * a decoration that turns over it. Land, Barn and Mill serve both Paint and the Ground. Fields
 * that Setting reads must be declared above it, since static fields are set in written order.
 */
namespace Pirou.Bake;

/// <summary>A farmyard with a red barn, a windmill and striped fields.</summary>
internal static class FarmSetting
{
    private static readonly Color Straw = "#f5d67e";
    private static readonly Ornament Sails = new("sails", DrawSails);
    private static readonly Ornament Wheat = new("wheat", DrawWheat);
    /// <summary>
    /// Named because it is used twice, among the decorations and as a fixture of the Ground. Its
    /// hub at y -425 is 190 above the mill's foot at -235, inside the cap, which spans 172 to 236,
    /// so it has to move together with Mill.
    /// </summary>
    private static readonly Decoration Windmill = new(Sails, 750, -425, 1, new Stir.Spin(12));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-250, -246, -240, -250, -254];

    public static readonly Setting Setting = new("farm", Paint,
    [
        new(Ornaments.Sun, 480, -495, 0.75f, new Stir.Spin(40)),
        new(Ornaments.Cloud, -450, -515, 0.7f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.Cloud, 980, -530, 0.7f, new Stir.Bob(30, 0, 15)),
        Windmill,
        new(Ornaments.Tree, 985, -200, 0.82f, new Stir.Sway(1.5f, 4.6f)),
        new(Wheat, -995, 590, 1.15f, new Stir.Sway(5, 3.1f)),
        new(Wheat, 1000, 330, 0.85f, new Stir.Sway(5, 3.7f)),
    ], new(Land, Barn, Mill, Ground.Fixture(Windmill)));

    private static void Paint(Pen pen)
    {
        pen.SkyOf("farm", "#fff8dc").Wisps(3).Hills("#cfe6cf", -200, -430, -380, -350, -330, -400, -440);
        Field(pen, "#f6e5a0", -360, -400, -340, -300, -310, -380, -350);
        Field(pen, "#bfe29a", -330, -300, -310, -275, -340, -300, -340);
        pen.FarWoods(2, -245, "#9dd394", 0.8f)
            .Ground(3, "#bce292", "#9ed47e", Land).Tufts(4, "#86c672").Yard("#f6e9b8", "#efd9a2")
            .Each(Spot.Scatter(6, 56, -150, 540, -940, 940), straw =>
                pen.At(straw.X, straw.Y, () => pen.Line("M-16 0 H16 M-6 8 L20 3", "#dfc07870", 3), degrees: straw.Between(-30, 30)))
            .LeafyTree(-1200, -200, 1.15f, "#8fd07f");
        Mill(pen);
        // The fences leave the middle open, and also a gap from -940 to -540 for the barn, whose
        // side tower reaches left to -960 and, painted next, covers the fence's end.
        pen.RailFence(-Scenery.Edge, -940, -196, "#fff6e4").RailFence(-540, -372, -208, "#fff6e4").RailFence(380, Scenery.Edge, -204, "#fff6e4");
        Barn(pen);
        pen.Barrel(-1130, 120, 1.2f)
            .Each([(-500, -198, 0.55f), (1130, 150, 1.1f), (1230, 230, 1.2f), (1015, 530, 1.05f), (-1180, 400, 1.2f)],
                ((int X, int Y, float Scale) bale) => Bale(pen, bale.X, bale.Y, bale.Scale))
            .Undergrowth(7, "#92cf7a");
    }

    /// <summary>
    /// The furrows are clipped to a ridge of the same heights and fan out toward the viewer: the
    /// one at x 640 starts at 512 and ends at 832.
    /// </summary>
    private static void Field(Pen pen, Color color, params float[] heights) =>
        pen.Hills(color, -200, heights).Inside(Scenery.Ridge(-200, heights), () =>
            pen.Each(Spot.Row(0, 0, 64), row => pen.Line($"M{row.X * 0.8f} -420 Q{row.X} -340 {row.X * 1.3f} -220", color.Darker(0.06f), 9)));

    private static void Barn(Pen pen) => pen.At(-720, -202, () =>
    {
        Color red = "#ec8a80", trim = "#fff6e4";
        Shape wall = Svg("M-146 0 V-156 L-100 -246 L0 -292 L100 -246 L146 -156 V0 Z");
        pen.GroundShadow(-30, 0, 240)
            .Painted(Box(-190, -120, 100, 240, 6), "#d5dcea").Line("M-238 -60 h90 M-238 -120 h90 M-238 -180 h90", "#b6bfd6", 4)
            .Painted(Svg("M-246 -236 A56 56 0 0 1 -134 -236 Z"), "#9db8dc")
            .Painted(wall, red).Striped(wall, red.Darker(0.1f), 3, 24)
            .Painted(Tube("M-160 -146 L-106 -252 L0 -300 L106 -252 L160 -146", 20), "#a595b5", 5)
            .Flat(Box(0, -64, 150, 128, 3), red.Darker(0.12f))
            .Line("M-75 -4 V-128 H75 V-4 Z M0 -4 V-128 L-75 -4 M0 -128 L75 -4 M-75 -128 L0 -4 L75 -128", trim, 8)
            .Casement(0, -204, 50, 50, "#ffe7a0");
    });

    private static void Mill(Pen pen) => pen.At(750, -235, () => pen
        .Painted(Svg("M-68 0 L-42 -176 H42 L68 0 Z"), "#fff1dc").Painted(Svg("M-54 -172 Q-46 -226 0 -236 Q46 -226 54 -172 Z"), "#e79a86")
        .ArchedDoor(0, 0, 0.9f, Scenery.Timber).Casement(0, -108, 22, 26, Scenery.Pane));

    /// <summary>
    /// The straw spiral is made of half circles whose radius grows by 7 each time, 7, 14, 21 and
    /// 28, which keeps it within the bale end's radius of 50.
    /// </summary>
    private static void Bale(Pen pen, float x, float y, float scale) => pen.At(x, y, () => pen
        .GroundShadow(0, 0, 90).Painted(Box(22, -50, 120, 100, 44), Straw.Darker(0.05f)).Painted(Circle(-22, -50, 50), Straw)
        .Line("M-22 -50 a7 7 0 0 1 14 0 a14 14 0 0 1 -28 0 a21 21 0 0 1 42 0 a28 28 0 0 1 -56 0 a35 35 0 0 1 50 -31 M36 -92 Q66 -50 36 -8",
            Straw.Darker(0.2f), 3.5f), scale);

    /// <summary>
    /// Four sails from 25 to 295 degrees lie (295 - 25) / 3 = 90 apart, an even cross. The hub
    /// comes last, over their inner ends.
    /// </summary>
    private static void DrawSails(Pen pen) => pen
        .Fanned(4, 25, 295, _ => pen.Painted(Box(19, -84, 36, 96, 4), "#fffdf4", 3)
            .Line("M2 -108 h34 M2 -84 h34 M2 -60 h34 M19 -130 v92", "#e0c6a4", 2.5f).Line("M0 0 V-136", "#bb9068", 7))
        .Painted(Circle(0, 0, 12), "#e79a86");

    private static void DrawWheat(Pen pen) => pen.Fanned(5, -17, 17, stalk =>
    {
        // Odd stalks are 44 shorter, 156 against 200, so neighbouring ears end at different
        // heights. An ear has five pairs of grains, 13 apart from the tip down.
        float top = -200 + stalk % 2 * 44;
        pen.Line($"M0 0 V{top}", "#a9b862", 5)
            .Each(Enumerable.Range(0, 5), i =>
                pen.BothSides(() => pen.Painted(Scenery.Blade(21, 10).Turned(34).Moved(0, top + i * 13), "#f2bc54", 0)));
    });
}
