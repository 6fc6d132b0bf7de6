/*
 * Paints a garden with a bed of soil in front and buildings behind, and lists its moving parts.
 * Paint fills in sky, trees, fences and lawn, then the buildings and the post, the shrubs, the
 * bed, and last the plants at the sides. The birdhouse is split: Post goes into the backdrop while
 * the box sways above it as a decoration, and both are given to the Ground. Leaves, Nestbox and
 * Land must stay above Setting, as static fields are set in written order.
 */
namespace Pirou.Bake;

/// <summary>A raked bed of soil, with a greenhouse and a shed behind it.</summary>
internal static class GardenSetting
{
    private static readonly Ornament Leaves = new("leaves", pen => pen.BroadLeaves(0, 0, 1, "#7dcb7e"));

    /// <summary>It stands on its post; a pinwheel there was taken for one more of the garden's flowers.</summary>
    private static readonly Ornament Birdhouse = new("birdhouse", pen => pen
        .Painted(Svg("M-30 0 V-52 L0 -78 L30 -52 V0 Z"), "#a5cfe8").Painted(Tube("M-40 -46 L0 -86 L40 -46", 11), "#e79a86", 4)
        .Flat(Circle(0, -38, 11), "#6a6498").Painted(Box(0, -16, 26, 6, 3), Scenery.Timber, 2));

    /// <summary>
    /// Used twice, as a decoration and as a fixture of the Ground. Its place is the upper end of
    /// the line in Post, and the box is drawn upward from its origin, so it rests there; move both
    /// together.
    /// </summary>
    private static readonly Decoration Nestbox = new(Birdhouse, 470, -345, 0.85f, new Stir.Sway(3, 4.2f));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-240, -240];

    public static readonly Setting Setting = new("garden", Paint,
    [
        new(Ornaments.Sun, 520, -500, 0.75f, new Stir.Spin(40)),
        new(Ornaments.Cloud, -480, -515, 0.75f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.Cloud, 900, -535, 0.6f, new Stir.Bob(30, 0, 15)),
        Nestbox,
        new(Ornaments.Glint, -770, -420, 0.8f, new Stir.Twinkle(2.6f)),
        new(Leaves, -1020, 570, 1.05f, new Stir.Sway(3, 3.6f)),
        new(Leaves, 1025, 570, 1.1f, new Stir.Sway(3, 4.2f)),
    ], new(Land, Greenhouse, Shed, Post, Ground.Fixture(Nestbox)));

    private static void Paint(Pen pen)
    {
        pen.SkyOf("garden", "#fffbe6").Wisps(5).FarWoods(1, -300, "#bde4c0", 2)
            .LeafyTree(-1030, -240, 1.1f, "#f7c3d8").LeafyTree(1080, -240, 1.15f, "#8fd486")
            .Gradient(Scenery.Scallops(-290, 70, -12, -200), "#bfe6ac", "#a3d898")
            .PicketFence(-Scenery.Edge, -340, -236, "#fffaf0").PicketFence(360, Scenery.Edge, -236, "#fffaf0")
            .Ground(2, "#b5e294", "#93d380", Land).Tufts(3, "#7cc470");
        Greenhouse(pen);
        Shed(pen);
        Post(pen);
        pen.Each([-480, -960, 990], x => pen.Shrub(x, -216, 0.68f, "#82cb86").Blossom(x, 9, new(x - 60, -270, 120, 44), "#fbc0dc"))
            .Barrel(590, -214, 0.7f);
        Bed(pen);
        // The stones use a spot's X as their height and go down both sides near x 1170. Their
        // innermost edge, 1170 - 24 - 64 = 1082, stays clear of the bed's frame, which ends at
        // about 1028.
        pen.BothSides(() => pen
                .Each(Spot.Row(4, 0, 130, -110, 420), stone => pen.Painted(Oval(1170 + stone.Between(-24, 24), stone.X, 64, 30), "#e6e0dc"))
                .Lupin(1290, 120, 1.1f, "#b596ee").Lupin(1050, 250, 0.9f, "#f7a2d2"))
            .Undergrowth(5, "#80ca80").Blossom(6, 40, new(-1300, 670, 2600, 90), "#fbc0dc");
    }

    private static void Post(Pen pen) => pen.Line("M470 -220 V-345", Scenery.Timber, 6);

    private static void Bed(Pen pen)
    {
        // The frame is the soil grown by 16 and moved down 5, so 11 of it shows above and 21
        // below. The last stroke is moved likewise but clipped to the soil: 13 of its 16 units
        // show along the top and 3 along the bottom, which makes the soil look sunk.
        Shape soil = Svg("M-950 -186 H950 L1000 556 H-1000 Z").Grown(12);
        pen.Painted(soil.Grown(16).Moved(0, 5), "#ecc999", 8).Gradient(soil, "#dfbc96", "#d0a884").Inside(soil, () => pen
            .Each(Spot.Row(1, 0, 92, -130, 540), row =>
                pen.Soft(Box(0, row.X, 1900, 20, 10), "#9a6e501c", 7).Soft(Box(0, row.X - 40, 1880, 16, 8), "#ffffff1c", 7))
            .Specks(7, "#a67c5c40", 220).Specks(8, "#f0d8b850", 90).Stroke(soil.Moved(0, 5), "#8a604038", 16));
    }

    private static void Greenhouse(Pen pen) => pen.At(-720, -218, () =>
    {
        // Grey at 14 under white at 9 leaves 2.5 of grey on either side of the frame. The plants
        // come before the base, which hides their feet, and the door comes after it.
        Shape glass = Svg("M-150 0 V-150 L0 -250 L150 -150 V0 Z");
        pen.GroundShadow(0, 0, 190).Gradient(glass, "#d8f5f5", "#b8e8dc")
            .Each([-100, 100], x => pen.BroadLeaves(x, -36, 0.5f, "#9cd8a8"))
            .Inside(glass, () => pen.Line("M-130 -60 L-20 -230 M-96 -60 L-10 -196", "#ffffff60", 14))
            .Painted(Box(0, -20, 304, 40, 4), "#e8b49c").Flat(Box(0, -70, 84, 140, 0), "#c4ece4")
            .Stroke(glass, "#b5c8cc", 14).Stroke(glass, Color.White, 9)
            .Line("M-150 -148 H150 M-44 0 V-218 M44 0 V-218 M-98 -42 V-182 M98 -42 V-182 M-150 -94 H150 M0 -148 V-250", Color.White, 6)
            .Painted(Circle(0, -262, 9), Color.White);
    });

    private static void Shed(Pen pen) => pen.At(770, -218, () =>
    {
        // The leaves under the window are painted before their box, so they seem to grow out of
        // it.
        Shape wall = Svg("M-120 0 V-160 L0 -238 L120 -160 V0 Z");
        pen.GroundShadow(0, 0, 160).Painted(wall, "#a5cfe8").Striped(wall, "#8fb9d8", 3, 24)
            .Painted(Tube("M-138 -154 L0 -244 L138 -154", 20), "#e79a86", 5)
            .ArchedDoor(-44, 0, 1.8f, "#ffe3a0").Casement(56, -100, 52, 52, Scenery.Pane)
            .Foliage(56, -66, 32, 9, "#82cb86").Painted(Box(56, -52, 76, 20, 4), Scenery.Timber).Painted(Circle(0, -184, 14), "#fffaf0");
    });
}
