/*
 * Builds the town setting: Paint draws the street from the far blocks to the grass in front, and
 * the ornaments add what moves. LeftHouses, RightHouses and ClockTower are called by Paint and
 * also handed to the setting's Ground, so a change to one of them reaches both. Street is the
 * shared base line for the buildings, the road and the far pavement.
 */
namespace Pirou.Bake;

/// <summary>A wide, quiet road in front of shops and a clock tower.</summary>
internal static class TownSetting
{
    private const float Street = -232;
    private static readonly Color Paving = "#f3e9dc";
    private static readonly Color Iron = "#7fa3b8";

    /// <summary>
    /// The clock hand must match the face in ClockTower: the tower stands at (790, -232) with its
    /// face 208 higher, which gives -440, and both use the scale 1.15.
    /// </summary>
    public static readonly Setting Setting = new("town", Paint,
    [
        new(Ornaments.Cloud, -470, -525, 0.7f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.Sun, 460, -505, 0.62f, new Stir.Spin(40)),
        new(Ornaments.ClockHand, 790, -440, 1.15f, new Stir.Spin(10)),
        new(Ornaments.Smoke, -740, -500, 0.7f, new Stir.Drift(24, -70, 3.5f)),
        new(Ornaments.Tree, -440, -222, 0.56f, new Stir.Sway(2, 4.2f)),
        new(Ornaments.Tree, 450, -222, 0.54f, new Stir.Sway(2, 4.9f), Mirrored: true),
    ], new([Street], LeftHouses, RightHouses, ClockTower));

    private static void Paint(Pen pen)
    {
        pen.SkyOf("town", "#fff6ea").Wisps(9).Each(Spot.Row(1, Street, 84), block => FarBlock(pen, block));
        LeftHouses(pen);
        RightHouses(pen);
        ClockTower(pen);
        // The crossing is a row turned on its side: bar.X serves as the height on the page. Its
        // tenth is added to x, so the bars move outwards as they come nearer, from 1136 at y =
        // -140.
        pen.Gradient(Scenery.Band(Street), "#c9cddd", "#b3b8ce").Specks(2, "#ffffff20", 150).Specks(3, "#8d92b020", 110)
            .Each([50, 300], lane => pen.Each(Spot.Row(0, lane, 230, -920, 920), dash => pen.Flat(Box(dash.X, lane, 110, 11, 5), "#ffffff48")))
            .BothSides(() => pen.Each(Spot.Row(0, 0, 88, -140, 500), bar => pen.Flat(Box(1150 + bar.X * 0.1f, bar.X, 210, 46, 8), "#ffffffa0")));
        Pavement(pen, Street, -200);
        Pavement(pen, 560, 660);
        pen.Gradient(Scenery.Band(664), "#aede92", "#8dd283")
            .Each(Spot.Row(4, 770, 225), bush => pen.Shrub(bush.X, bush.Y, 1, bush.OneOf("#84cd7c", "#96d486")))
            .Blossom(5, 30, new(-1300, 700, 2600, 50), "#ffffff")
            .BothSides(() => pen.LampPost(990, 610, 1.15f, Iron).LampPost(868, -210, 0.55f, Iron).Houseplant(1180, 640, 0.8f, "#e8b49c"));
    }

    private static void LeftHouses(Pen pen) => pen
        .TownHouse(-1270, Street, 1, 2, "#d5ecc8", "#93b4dc").TownHouse(-1110, Street, 1, 3, "#ffe0c4", "#e79a86")
        .TownHouse(-945, Street, 1, 2, "#dcd4f7", "#9a94cc").TownHouse(-782, Street, 1, 1, "#fff0b8", "#e79a86")
        .TownHouse(-620, Street, 1, 1, "#ffd6dc", "#8fc4c0").Awning(-620, Street - 92, 6, "#f9979b").Awning(-945, Street - 92, 6, "#8fd8a0");

    private static void RightHouses(Pen pen) => pen
        .TownHouse(630, Street, 1, 1, "#cfeaf7", "#f0a08c").Awning(630, Street - 92, 6, "#ffcf6e")
        .TownHouse(950, Street, 1, 2, "#ffd6dc", "#a595b5").TownHouse(1112, Street, 1, 3, "#d5ecc8", "#e79a86")
        .TownHouse(1275, Street, 1, 2, "#fff0b8", "#93b4dc");

    /// <summary>
    /// Blocks grow with their distance from the centre, which leaves the view open in the middle:
    /// 20 units at x = 0, and between 200 and 398 from x = 900 outwards, where the distance is
    /// capped.
    /// </summary>
    private static void FarBlock(Pen pen, Spot block)
    {
        float height = 20 + MathF.Min(MathF.Abs(block.X), 900) * block.Between(0.2f, 0.42f);
        pen.Gradient(Box(block.X, Street - height / 2, 92, height, 6), block.OneOf("#c6dcf2", "#cfe0f6"), "#e6eef6");
        // Window rows start 24 below the roof and stop 20 above the street. A block of 44 units or
        // less gets none, and one of 200 gets five.
        for (float y = Street - height + 24; y < Street - 20; y += 34)
            pen.Line($"M{block.X - 22} {y} v8 M{block.X} {y} v8 M{block.X + 22} {y} v8", "#ffffff80", 9);
    }

    /// <summary>
    /// The kerb reaches 5 units past bottom. For the near pavement it ends at 665, and the grass
    /// drawn later starts at 664, so no gap opens between them.
    /// </summary>
    private static void Pavement(Pen pen, float top, float bottom) => pen
        .Flat(Scenery.Band(top, bottom), Paving).Striped(Scenery.Band(top, bottom), Paving.Darker(0.08f), 3, 110)
        .Painted(Scenery.Band(bottom - 5, bottom + 5), "#dedbe4", 3).Flat(Scenery.Band(top - 2, top + 4), "#fffaf0");

    private static void ClockTower(Pen pen) => pen.At(790, Street, () => pen
        .Masonry(Box(0, -132, 140, 264, 4), "#f3cfae", 22).Painted(Svg("M-80 -264 Q-26 -290 0 -334 Q26 -290 80 -264 Z").Grown(4), "#8fc4c0")
        .ClockFace(0, -208, 1.15f).ArchedDoor(0, 0, 1.3f, "#c79c78").Casement(0, -128, 24, 30, Scenery.Pane));
}
