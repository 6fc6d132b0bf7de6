/*
 * Builds the playroom from a papered wall, a floor and furniture, each piece drawn by its own
 * method around a local origin. Paint calls them from back to front, and Setting passes Bookcase,
 * Tent and Plant to the ground too, so that a change to one reaches both. The cloud, drapes and
 * clock hand are ornaments laid over painted things, and their coordinates have to agree with the
 * window and the clock face.
 */
namespace Pirou.Bake;

/// <summary>A big soft rug in a child's room, with a window, a bookcase and a play tent.</summary>
internal static class PlayroomSetting
{
    private const float WallFoot = -236;
    private static readonly Ornament Drape = new("curtain", pen => pen.Curtain("#ffd48a"));
    /// <summary>
    /// The bar is a curve whose middle lies at 70, halfway between its ends at 86 and its control
    /// point at 54, which is just where the main string stops. Each shape then hangs near the end
    /// of its own thread.
    /// </summary>
    private static readonly Ornament Mobile = new("mobile", pen => pen
        .Line("M0 -200 V70 M-64 86 Q0 54 64 86 M-64 86 v40 M0 70 v84 M64 86 v30", "#b9a3b8", 3)
        .Painted(Circle(-64, 146, 22) - Circle(-52, 138, 18), "#ffd877", 3).FairCloud(0, 166, 0.3f)
        .Painted(Scenery.Puff(64, 132, 15, 15, 6), "#f7addb"));

    /// <summary>
    /// The drapes stand 180 to either side of the window's centre at -660, just below its rail. The
    /// hand repeats the 790, -516 and 1.1 of ClockFace, so it turns on the middle of the dial.
    /// </summary>
    public static readonly Setting Setting = new("playroom", Paint,
    [
        new(Ornaments.Cloud, -690, -470, 0.38f, new Stir.Bob(22, 0, 9)),
        new(Drape, -840, -545, 0.82f, new Stir.Sway(1.5f, 4)),
        new(Drape, -480, -545, 0.82f, new Stir.Sway(1.5f, 4.7f), Mirrored: true),
        new(Mobile, 440, -580, 1, new Stir.Sway(4, 4.2f)),
        new(Ornaments.ClockHand, 790, -516, 1.1f, new Stir.Spin(10)),
    ], new([WallFoot], Bookcase, Tent, Plant));

    private static void Paint(Pen pen)
    {
        Shape panelling = Scenery.Band(-320, WallFoot);
        // Odd rows of dots start 55 later, half of the 110 between dots, to stagger them. The
        // seventh row falls at 6 * 64 - 750 = -366, clear of the panelling that begins at -320.
        pen.Gradient(Scenery.Band(-Scenery.Rim, WallFoot), "#c4e9de", SettingColors.Sky["playroom"], "#e6f8ee")
            .Each(Enumerable.Range(0, 7), row =>
                pen.Each(Spot.Row(0, row * 64 - 750, 110, -Scenery.Edge + row % 2 * 55), dot => pen.Flat(Circle(dot.X, dot.Y, 8), "#ffffff70")))
            .Flat(panelling, "#f6fbf2").Striped(panelling, "#e0eee4", 4, 50).Line($"M{-Scenery.Edge} -320 H{Scenery.Edge}", Color.White, 9)
            .Floorboards(WallFoot, "#efcfa2").Skirting(WallFoot, "#fffaf0")
            .WallBunting(-740);
        Window(pen);
        Rug(pen);
        Bookcase(pen);
        Tent(pen);
        Plant(pen);
        pen.ClockFace(790, -516, 1.1f).WallShelf(1210, -450, 220).Books(4, 1130, 1290, -450)
            .Painted(Box(-1150, -560, 130, 104, 8), Scenery.Timber).Flat(Box(-1150, -560, 108, 82, 4), "#fffaf0")
            .Inside(Box(-1150, -565, 108, 70, 0), () => pen.RainbowArc(-1150, -530, 46, 6));
        Cushion(pen, -1020, 520, -14, "#c3a4ef");
        Cushion(pen, 1200, 120, 10, "#8fd8a0");
        Cushion(pen, -1210, 250, 8, "#f7addb");
        // The crayons fan out while every second one drops by 26: their heights are 545, 549, 501
        // and 505, and their angles 20, 34, 48 and 62.
        pen.Each(Enumerable.Range(0, 4), i =>
            pen.At(950 + i * 48, 545 + i % 2 * 26 - i * 22, () => Crayon(pen, Scenery.Pastels[i]), degrees: 20 + i * 14))
            .At(-260, 690, () => pen.Painted(Box(0, 0, 210, 120, 6), "#fffdf6", 3).Line("M-70 30 q20 -70 40 -20 t40 -10 t50 0", "#86c8f5", 7)
                .Flat(Circle(62, -28, 15), "#ffd877"), degrees: -6);
    }

    private static void Plant(Pen pen) => pen.Houseplant(990, -206, 1.05f, "#f9979b");

    /// <summary>
    /// Coordinates count from the middle of the glass. Inside clips the hills and the tree to the
    /// pane, but the drifting cloud is an ornament and is not held by that clip.
    /// </summary>
    private static void Window(Pen pen) => pen.At(-660, -430, () =>
    {
        Shape glass = Box(0, 0, 270, 200, 12);
        pen.Painted(glass.Grown(13), "#fffaf0").Gradient(glass, "#a5dcfa", "#eaf9fb")
            .Inside(glass, () =>
                pen.Flat(Oval(-60, 110, 170, 66), "#c4e8a8").Flat(Oval(110, 116, 150, 56), "#a6dc94").LeafyTree(50, 84, 0.36f, "#8fd486"))
            .Line("M0 -100 V100 M-135 10 H135", "#fffaf0", 9).Painted(Box(0, 114, 320, 16, 7), "#fffaf0")
            .Painted(Tube("M-196 -118 H196", 11), Scenery.Timber);
    });

    private static void Rug(Pen pen)
    {
        // The same outline is grown by 104 for the rug and by 84 for its lighter middle, leaving a
        // border 20 wide. Change the path in both places.
        Shape rug = Svg("M-850 -100 H850 L910 480 H-910 Z").Grown(104);
        pen.Soft(rug.Moved(0, 8), Palette.Ink.WithAlpha(0.14f), 6).Painted(rug, "#a9d2f2", 5)
            .Gradient(Svg("M-850 -100 H850 L910 480 H-910 Z").Grown(84), "#e3f1fc", "#cfe5fa")
            .Stroke(Box(0, 190, 1500, 480, 220), "#ffffff48", 26).Stroke(Box(0, 190, 1000, 250, 125), "#ffffff48", 26)
            .Specks(2, "#ffffff30", 120, -170, 550);
    }

    /// <summary>
    /// The origin is the foot of the case. The shelf openings are 86 high around -160 and -62, so
    /// their floors lie at -117 and -19, and the books stand at -118 and -20 to meet them.
    /// </summary>
    private static void Bookcase(Pen pen) => pen.At(720, -214, () => pen
        .GroundShadow(0, 0, 200).Painted(Box(0, -112, 330, 224, 14), "#f3d9b0")
        .Each([-160, -62], shelf => pen.Flat(Box(0, shelf, 300, 86, 6), "#d9b78e"))
        .Books(1, -134, 20, -118).Books(2, 10, 140, -20)
        .Painted(Box(90, -146, 92, 54, 9), "#8fd8c0").Painted(Box(-78, -52, 124, 62, 9), "#f9a9b4").Line("M76 -154 h28 M-94 -62 h32", "#fffaf0", 9));

    private static void Tent(Pen pen) => pen.At(-1010, -196, () =>
    {
        Shape canvas = Svg("M-170 0 L-12 -290 H12 L170 0 Q0 22 -170 0 Z");
        // The poles come before the canvas, which hides their lower ends and leaves the crossed
        // tips showing. The scallops are clipped to the canvas, and the doorway goes on last to
        // cover them.
        pen.GroundShadow(0, 6, 200).Line("M-24 -334 L14 -270 M24 -334 L-14 -270", Scenery.Timber, 10).Painted(canvas, "#fff6e6")
            .Inside(canvas, () => pen.Stroke(Scenery.Scallops(-60, 44, 10), "#f9979b", 10).Stroke(Scenery.Scallops(-200, 44, 10), "#86c8f5", 10))
            .Painted(Svg("M0 -170 Q20 -60 70 8 Q0 14 -70 8 Q-20 -60 0 -170 Z"), "#d9b8a8");
    });

    /// <summary>
    /// The shadow is painted outside At, so it stays level on the floor however far the cushion is
    /// turned.
    /// </summary>
    private static void Cushion(Pen pen, float x, float y, float degrees, Color color) => pen.GroundShadow(x, y + 56, 120).At(x, y, () => pen
        .Painted(Svg("M-96 -58 Q0 -80 96 -58 Q112 0 96 58 Q0 80 -96 58 Q-112 0 -96 -58 Z"), color)
        .Line("M-34 -20 L34 20 M34 -20 L-34 20", color.Darker(0.12f), 4).Painted(Circle(0, 0, 11), "#fffaf0"), degrees: degrees);

    private static void Crayon(Pen pen, Color color) => pen
        .Painted(Svg("M-11 60 V-44 L0 -70 L11 -44 V60 Z"), color, 4).Flat(Box(0, 10, 22, 60, 0), "#ffffff80");
}
