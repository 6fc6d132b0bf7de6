/*
 * Builds the railway scene with a viaduct behind the land, a station and tunnel on the far line,
 * and a second line across the foreground. Paint sets the order in which these overlap, and
 * Setting adds the moving parts and hands Station, Tunnel and Signal to the ground. The clock hand
 * and the signal arm are ornaments that must sit on fixed points of painted things.
 */
namespace Pirou.Bake;

/// <summary>A country station, a viaduct and a tunnel, with a gravel yard between two lines.</summary>
internal static class RailwaySetting
{
    /// <summary>
    /// The origin is the pivot, not the middle of the arm, which reaches from -84 to 16. Placed at
    /// 600, -420, it falls on the post from Signal, whose top is at -434.
    /// </summary>
    private static readonly Ornament SignalArm = new("signal", pen => pen
        .Painted(Box(-34, 0, 100, 24, 8), "#f58a8c").Flat(Box(-60, 0, 13, 24, 0), Color.White).Painted(Circle(0, 0, 7), "#ffe08a"));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-252, -246, -250];

    /// <summary>
    /// The clock hand's place comes from Station: its origin -236 plus the face at -176 gives -412,
    /// with the same scale of 0.8.
    /// </summary>
    public static readonly Setting Setting = new("railway", Paint,
    [
        new(Ornaments.Sun, -440, -505, 0.65f, new Stir.Spin(40)),
        new(Ornaments.Cloud, 560, -520, 0.75f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.ClockHand, -740, -412, 0.8f, new Stir.Spin(10)),
        new(SignalArm, 600, -420, 1, new Stir.Sway(16, 4)),
        new(Ornaments.Tree, -1030, -240, 0.9f, new Stir.Sway(1.5f, 4.6f)),
        new(Ornaments.Grass, -1000, 520, 0.9f, new Stir.Sway(6, 3)),
        new(Ornaments.Grass, 1005, 520, 1, new Stir.Sway(6, 3.5f)),
    ], new(Land, Station, Tunnel, Signal));

    private static void Paint(Pen pen)
    {
        pen.SkyOf("railway", "#fdf6e0").Wisps(10).Mountain(-1150, -270, 1, "#bcc8ec").Mountain(700, -270, 0.8f, "#c3d0f2")
            .Hills("#c4e4cc", -200, -380, -350, -300, -270, -310, -380, -400);
        // The woods and the ground come next and cover the feet of the piers.
        Viaduct(pen);
        pen.FarWoods(1, -250, "#a4d6a4", 0.8f).Ground(2, "#bde39a", "#9ed584", Land).Tufts(3, "#86c672")
            .Yard("#f5eedb", "#e9dcc2");
        Station(pen);
        Tunnel(pen);
        // The far line is laid after the tunnel and stops at 900, within the mouth that spans 782
        // to 958, so it seems to run inside.
        pen.Flat(Box(-230, -212, 2280, 46, 14), "#d5cdc4").Track(-Scenery.Edge, 900, -214);
        Signal(pen);
        // The near line is drawn around 0 and enlarged by 1.4, so its 1000 to each side becomes
        // 1400.
        pen.Barrel(-1110, 60, 1).Barrel(-1200, 110, 1.1f).Shrub(1190, 120, 1.1f, "#8fd486").Boulder(1140, 360, 1, "#d3d5e2")
            .Lupin(-1150, 400, 1.1f, "#c3a4ef")
            .Flat(Scenery.Band(530, 606), "#d5cdc4").At(0, 566, () => pen.Track(-1000, 1000, 0), 1.4f)
            .Each(Spot.Row(6, 790, 210), bush => pen.Shrub(bush.X, bush.Y, bush.Between(1.05f, 1.4f), bush.OneOf("#84cd7c", "#96d486")));
    }

    /// <summary>The post on which the signal's arm turns.</summary>
    private static void Signal(Pen pen) => pen
        .Painted(Box(600, -336, 13, 196, 5), "#fffaf0").Painted(Box(600, -250, 26, 30, 4), "#9a9cbc").Painted(Circle(600, -440, 9), "#f58a8c");

    /// <summary>
    /// The arches are cut out of the wall, so the hills show through. They are 50 wide and 74
    /// apart, which leaves piers of 24, and they reach below the wall to stay open at the foot.
    /// </summary>
    private static void Viaduct(Pen pen) => pen
        .Flat(Box(620, -305, 520, 110, 0) - Union(Spot.Row(0, -270, 74, 400, 860).Select(arch => Box(arch.X, arch.Y, 50, 130, 25))), "#e6d3cc")
        .Flat(Box(620, -360, 530, 10, 4), "#d5bfc0").Gradient(Scenery.Puff(350, -290, 46, 62, 9), "#bce0b8", "#a4d6a4");

    /// <summary>
    /// The platform's top is at -20, so the walls, the door and the lamp post all stand at that
    /// height. The awning follows the windows because it hangs in front of them.
    /// </summary>
    private static void Station(Pen pen) => pen.At(-740, -236, () => pen
        .Masonry(Box(0, -84, 380, 128, 4), "#f0b8a0", 21)
        .Painted(Svg("M-206 -146 L-170 -200 H170 L206 -146 Z").Grown(5), "#8fb4cc", 8)
        .Painted(Svg("M-62 -140 V-200 L0 -240 L62 -200 V-140 Z"), "#fff3dc").Painted(Tube("M-74 -196 L0 -244 L74 -196", 12), "#8fb4cc", 3)
        .ClockFace(0, -176, 0.8f).ArchedDoor(0, -20, 1.1f, "#7fc0a0")
        .BothSides(() => pen.Casement(80, -66, 38, 44, Scenery.Pane).Casement(146, -66, 38, 44, Scenery.Pane))
        .Awning(0, -142, 15, "#8fd0a8").Painted(Box(0, -8, 620, 24, 5), "#e9e2dc").Line("M-304 -18 H304", "#ffd877", 5)
        .LampPost(262, -20, 0.55f, "#7fa3b8"));

    /// <summary>
    /// The mouth is painted over the masonry around the same middle, 870. With radii of 124 and 88,
    /// the stone that remains is 36 wide at the sides.
    /// </summary>
    private static void Tunnel(Pen pen) => pen
        .Painted(Svg("M690 -196 Q720 -440 900 -490 Q1150 -590 1380 -520 V-170 Q1000 -160 690 -196 Z"), "#a6d98e", 18)
        .Fir(1010, -490, 0.42f, "#7cc79c").Fir(1130, -470, 0.6f, "#74c496").Fir(1270, -380, 0.75f, "#74c496").Shrub(1130, -190, 0.8f, "#8fd486")
        .Masonry(Svg("M746 -192 V-310 A124 124 0 0 1 994 -310 V-192 Z"), "#cfc8d4", 26)
        .Gradient(Svg("M782 -192 V-306 A88 88 0 0 1 958 -306 V-192 Z"), "#6a6898", "#8f8cb4");
}
