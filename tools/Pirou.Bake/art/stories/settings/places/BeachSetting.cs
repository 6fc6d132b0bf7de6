/*
 * Paints a shore from back to front: sky and sea, wet sand and then dry, palm trunks and huts, a
 * near dune, and last the parasol and the sandcastle. What moves is left to the decorations, which
 * complete painted parts by matching coordinates, such as crowns on trunks. Land shapes both the
 * painted sand and the Ground, and it must stay above Setting because static fields are set in
 * written order.
 */
namespace Pirou.Bake;

/// <summary>Warm sand with palms, bathing huts and a sandcastle.</summary>
internal static class BeachSetting
{
    private static readonly Ornament DuneGrass = new("grass", pen => pen.Blades(0, 0, 1, "#a9d182"));
    private static readonly Ornament Pennant = new("pennant", pen => pen
        .Line("M0 0 V-62", Scenery.Timber, 4).Painted(Svg("M2 -62 Q24 -62 44 -48 Q22 -44 2 -36 Z"), "#f9979b", 3));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-240, -226, -236, -210, -220, -204, -224, -216, -246, -240, -250];

    /// <summary>
    /// A crown belongs about 70 right of and 400 above its trunk's foot, times the trunk's scale:
    /// -1010 + 70 = -940 and -40 - 400 = -440. The pennant's foot at y 392 lies just below the top
    /// of the sandcastle's middle tower, 572 - 116 * 1.6 = 386.
    /// </summary>
    public static readonly Setting Setting = new("beach", Paint,
    [
        new(Ornaments.Sun, 480, -490, 0.8f, new Stir.Spin(40)),
        new(Ornaments.Cloud, -500, -510, 0.7f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.Cloud, 850, -520, 0.8f, new Stir.Bob(36, 0, 15)),
        new(Ornaments.Glint, 470, -335, 0.6f, new Stir.Twinkle(1.9f)),
        new(Ornaments.PalmCrown, -940, -440, 1.1f, new Stir.Sway(4, 4.4f)),
        new(Ornaments.PalmCrown, -745, -425, 0.7f, new Stir.Sway(5, 3.6f)),
        new(Pennant, 1000, 392, 1, new Stir.Sway(9, 1.7f)),
        new(DuneGrass, -990, 575, 1.2f, new Stir.Sway(5, 3)),
    ], new(Land, Huts));

    private static void Paint(Pen pen)
    {
        // Wet sand, whose eleven heights lie 20 to 30 units above those in Land, so that a strip
        // of it shows behind the dry sand; change the two together. The white stroke is painted
        // before the fill, which hides its inner half and leaves foam along the edge.
        Shape shore = Scenery.Ridge(Scenery.Rim, -270, -250, -262, -232, -244, -226, -246, -236, -270, -262, -280);
        pen.SkyOf("beach", "#f2fcf6", -370).Wisps(2, bottom: -470)
            .CloudBank(1, -300, "#ffffff70", "#ffffff20", -400, -380, -330, -320, -350, -410)
            .Gradient(Svg("M-700 -368 Q-640 -440 -570 -412 Q-500 -446 -420 -368 Z"), "#9fd8c0", "#bfe6d8")
            .Gradient(Scenery.Band(-372, -200), "#72c8ec", "#86dfe6", "#bdf3e6")
            .Wavelets(2, 46, -356, -280, "#ffffff80")
            .Each(Spot.Row(3, 0, 34), spot =>
                pen.Inside(Scenery.Band(-330), () => pen.Flat(Oval(spot.X, -256, 30, spot.Between(6, 16)), "#ffffff70")))
            .Stroke(shore, Color.White, 22).Flat(shore, "#eddcae")
            .Ground(4, "#fff0c6", "#fbe0a4", Land)
            .Specks(5, "#e3c48a60", 170).Wavelets(6, 24, -150, 740, "#ecce9660")
            .PalmTrunk(-787, -190, 0.6f).PalmTrunk(-1010, -40, 1).Boulder(-900, -190, 0.7f, "#d8cfd0")
            .Blades(-1060, -30, 0.8f, "#a9d182");
        Huts(pen);
        // This dune dips to 560 in the middle and rises to 380 and 400 at the sides. It follows
        // the huts and precedes the parasol and sandcastle, which stand in front of it.
        pen.Hills("#f7d998", 790, 380, 470, 545, 560, 535, 490, 400).Specks(7, "#dfb97c80", 80, 560)
            .Each(Spot.Row(8, 745, 430, -1240), spot => pen.Blades(spot.X, spot.Y, spot.Between(0.6f, 1), "#a9d182"))
            .Boulder(-1150, 620, 1.3f, "#d8cfd0");
        pen.Each([-820, -430, 310, 730], x => pen.Blades(x, 606, 0.5f, "#a9d182"));
        Parasol(pen);
        pen.At(1000, 572, () => Sandcastle(pen));
    }

    private static void Huts(Pen pen)
    {
        // The huts are 170 apart and a roof is 148 + 15 = 163 wide, which leaves a gap of about 7.
        Hut(pen, 690, "#f9979b");
        Hut(pen, 860, "#7fc6f2");
        Hut(pen, 1030, "#ffcf6e");
        Hut(pen, 1200, "#8fd8a0");
    }

    private static void Hut(Pen pen, float x, Color color) => pen.At(x, -205, () =>
    {
        Shape wall = Svg("M-64 -14 V-140 L0 -190 L64 -140 V-14 Z");
        pen.GroundShadow(0, 0, 90).Line("M-52 0 V-20 M52 0 V-20", Scenery.Timber, 11)
            .Painted(wall, "#fffaf0").Striped(wall, color, 16, 32)
            .Painted(Tube("M-74 -134 L0 -194 L74 -134", 15), color, 4)
            .ArchedDoor(0, -14, 1.3f, color).Painted(Circle(0, -142, 13), Scenery.Pane)
            .Painted(Box(0, -12, 146, 10, 4), Scenery.Timber.Lighter(0.3f));
    });

    private static void Parasol(Pen pen) => pen.At(-1195, 380, () =>
    {
        Shape shade = Svg("M-140 -190 Q-110 -290 0 -292 Q110 -290 140 -190 Q94 -212 48 -186 Q0 -210 -48 -186 Q-94 -212 -140 -190 Z");
        pen.GroundShadow(20, 0, 130).Painted(Tube("M0 0 V-300", 8), "#fffaf0").Painted(shade, "#fffaf0")
            .Flat(Svg("M0 -292 Q40 -260 48 -186 Q0 -210 -48 -186 Q-40 -260 0 -292 Z"), "#f9979b");
    }, degrees: 5);

    /// <summary>Stands on the origin.</summary>
    public static void Sandcastle(Pen pen)
    {
        Color sand = "#f0c278";
        // One outline serves three times: enlarged for the middle tower, then moved 78 aside and
        // mirrored. The side towers come after the wall and cover its ends at 75.
        Shape tower = Svg("M-30 0 L-24 -84 H-32 V-116 H-17 V-104 H-8 V-116 H8 V-104 H17 V-116 H32 V-84 H24 L30 0 Z");
        pen.GroundShadow(0, 0, 150).Painted(tower.Scaled(1.25f, 1.6f), sand).Painted(Box(0, -34, 150, 68, 4), sand.Lighter(0.12f))
            .BothSides(() => pen.Painted(tower.Moved(78, 4), sand).Flat(Box(78, -54, 11, 22, 6), sand.Darker(0.22f)))
            .ArchedDoor(0, 0, 0.75f, sand.Darker(0.16f)).Flat(Box(0, -108, 13, 26, 7), sand.Darker(0.22f));
    }
}
