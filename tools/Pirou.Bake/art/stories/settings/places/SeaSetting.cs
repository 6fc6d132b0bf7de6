/*
 * Builds the undersea setting from a still backdrop, drawn by Paint, and a list of moving
 * ornaments with their places, scales and stirs. Paint works from back to front: water and light,
 * then the sea bed and the Reef cliffs, then the growths and the Chest in front of them. The
 * smaller drawing methods use a local origin that Pen.At moves into the scene. Y grows downward,
 * so upward lengths are negative.
 */
namespace Pirou.Bake;

/// <summary>Under water, between two coral cliffs.</summary>
internal static class SeaSetting
{
    private static readonly Ornament Kelp = new("kelp", pen => DrawKelp(pen, "#62c9a4"));
    private static readonly Ornament Anemone = new("anemone", DrawAnemone);
    private static readonly Ornament Fizz = new("fizz", pen => pen.Each(Spot.Scatter(3, 5, -60, 60, -22, 22), spot => pen
        .Flat(Circle(spot.X, spot.Y, spot.Between(4, 11)), "#ffffff40").Stroke(Circle(spot.X, spot.Y, spot.Between(4, 11)), "#ffffffb0", 2)));

    /// <summary>
    /// Static fields are initialised in written order, so the ornaments must stay above this field;
    /// below it they would still be null when the list is built.
    /// </summary>
    public static readonly Setting Setting = new("sea", Paint,
    [
        new(Kelp, -985, 600, 1.15f, new Stir.Sway(4, 4.2f)),
        new(Kelp, 990, 600, 1.25f, new Stir.Sway(4, 4.9f), Mirrored: true),
        new(Kelp, -880, -290, 0.65f, new Stir.Sway(6, 3.7f)),
        new(Kelp, 975, -320, 0.7f, new Stir.Sway(6, 4.4f)),
        new(Anemone, -640, -250, 0.9f, new Stir.Pulse(0.07f, 3)),
        new(Anemone, 860, -290, 0.8f, new Stir.Sway(7, 3.3f)),
        new(Fizz, -520, -330, 1, new Stir.Drift(14, -240, 5)),
        new(Fizz, 570, -360, 0.9f, new Stir.Drift(-12, -220, 4.2f)),
        new(Fizz, 975, 130, 1, new Stir.Drift(10, -300, 6)),
    ], Ground.None);

    private static void Paint(Pen pen)
    {
        // The scallops are sized from y, smaller towards the top: y = -660 gives 200 - 110 = 90
        // and a shift of -33, y = -600 gives 100 and -30.
        pen.Gradient(Scenery.Band(-Scenery.Rim), "#b4f0f0", SettingColors.Sky["sea"], "#74cfe8", "#68bde6", "#6bb4e0")
            .Each([-660, -600, -548], y => pen.Flat(Scenery.Scallops(y, 200 + y / 6, 14, -Scenery.Rim).Moved(y / 20, 0), "#ffffff28"))
            .Sunbeams(1, "#ffffff40", -260, 420)
            .BothSides(() => pen.Gradient(
                Svg("M1360 -640 Q1180 -660 1120 -520 Q940 -560 860 -440 Q640 -470 590 -340 Q430 -340 420 -200 Q400 200 700 500 H1360 Z"),
                "#56b6d870", "#56b6d818", "#56b6d800"))
            .Flat(Scenery.Ridge(Scenery.Rim, 300, 420, 380, 480, 450, 490, 390, 430, 280), "#58a6d850")
            .Each(Spot.Row(2, 560, 210), spot =>
                pen.At(spot.X, spot.Y, () => pen.Tinted("#ffffff38", () => DrawKelp(pen, "#4aa5c8")), spot.Between(0.3f, 0.6f)))
            .Specks(3, "#ffffff20", 90, -700, 500)
            .Ground(4, "#d9e6cf", "#f0dfae", 450, 490, 536, 522, 540, 495, 440)
            .Specks(5, "#cdbd9070", 70, 580)
            .BothSides(() => Reef(pen));
        // Drawn after the reef, to stand in front of it. The rock's edge in Reef is at y = -268
        // for x = 760, so this foot at -262 is sunk 6 units into the rock.
        Coral(pen, -760, -262, 1, "#f9a6b4");
        Coral(pen, -1010, -320, 1.15f, "#ffc48c");
        Coral(pen, 640, -246, 0.8f, "#c9aef2");
        Coral(pen, 1130, -340, 1.3f, "#f9a6b4");
        Coral(pen, -1120, 190, 1.2f, "#c9aef2");
        Coral(pen, 1130, 190, 1.1f, "#ffc48c");
        Coral(pen, -870, 640, 1.05f, "#f9a6b4");
        Coral(pen, 330, 760, 1, "#ffc48c");
        Sponges(pen, 745, -262, 1, "#ffdc8a");
        Sponges(pen, -1190, -345, 1.2f, "#b9a6f0");
        Sponges(pen, -420, 750, 1.1f, "#9fe0c0");
        pen.Boulder(-1130, 720, 1.8f, "#9db4dc").Boulder(1150, 730, 1.9f, "#9db4dc").Boulder(-80, 730, 0.8f, "#b3c2e0");
        pen.Each([-560, -170, 210, 600], x => pen.Blades(x, 590, 0.42f, "#74d0b0").Boulder(x + 50, 590, 0.5f, "#b3c2e0"));
        Chest(pen);
    }

    private static void Reef(Pen pen)
    {
        Shape rock =
            Svg("M1380 -370 Q1120 -370 960 -326 Q760 -268 610 -256 Q540 -246 580 -218 Q700 -190 860 -170 Q1000 -130 1040 0 L1060 600 H1380 Z");
        pen.Painted(rock, "#8fb2e0", 26).Each(
            [(1240, -170, 170), (1090, -60, 120), (1270, 70, 160), (1160, 270, 180), (1300, 440, 170), (1100, 520, 150)],
            ((int X, int Y, int Radius) stone) =>
            {
                // The tilt is a remainder, which keeps the sign of Y: -170 gives -1 degree, 270
                // gives 10 and 520 gives 0.
                Shape lump = Box(stone.X, stone.Y, stone.Radius * 2, stone.Radius * 1.25f, stone.Radius * 0.58f)
                    .Turned(stone.Y % 13, stone.X, stone.Y);
                // The stone is 1.25 radii high, so before turning its top edge is 0.625 radii
                // above the centre. The puff is placed at 0.62, on that edge, and Inside cuts it
                // to the stone.
                pen.Painted(lump, stone.Radius > 165 ? "#93b6e4" : "#a3b4e8", 22).Inside(lump, () => pen
                    .Flat(Scenery.Puff(stone.X - 20, stone.Y - stone.Radius * 0.62f, stone.Radius * 0.8f, 36, 14), "#9edcd4"));
            });
        // The moss follows a straight slope that meets the rock's edge at x = 960, where -258 -
        // 400 * 0.17 = -326. Inside trims whatever sticks out.
        pen.Inside(rock, () => pen
            .Each(Spot.Row(8, 0, 50, 560), moss => pen.Flat(Circle(moss.X, -258 - (moss.X - 560) * 0.17f, moss.Between(22, 38)), "#9edcd4"))
            .Each(Spot.Scatter(8, 34, -250, 600, 700), spot => pen.Flat(Oval(spot.X, spot.Y, spot.Between(6, 18), spot.Between(4, 9)), "#7d9dd260")));
    }

    private static void Coral(Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () =>
    {
        Shape coral = Tube("M0 0 V-60 Q-4 -100 6 -138 M0 -26 Q-52 -34 -56 -96 M-46 -52 Q-78 -56 -84 -74 "
            + "M0 -44 Q50 -50 52 -112 M42 -66 Q72 -66 80 -88 M0 -84 Q-24 -94 -26 -122", 19);
        pen.Painted(coral, color, 4).Inside(coral, () =>
            pen.Each(Spot.Scatter(1, 60, -140, 0, -90, 90), spot => pen.Flat(Circle(spot.X, spot.Y, 2.5f), "#ffffff80")));
    }, scale);

    private static void Sponges(Pen pen, float x, float y, float scale, Color color) => pen.At(x, y, () => pen.Fanned(3, -20, 18, i =>
    {
        // For i = 0, 1 and 2 the tubes are 78, 118 and 88 units tall, so the middle one stands
        // out.
        float top = i == 1 ? -118 : -78 - i * 5;
        pen.Painted(Svg($"M-10 0 L-19 {top} H19 L10 0 Z"), color).Painted(Oval(0, top, 20, 9), color.Lighter(0.3f))
            .Flat(Oval(0, top, 12, 4), color.Darker(0.3f));
    }), scale);

    private static void Chest(Pen pen) => pen.At(880, 628, () => pen
        .GroundShadow(0, 0, 110)
        .Painted(Svg("M-84 0 V-76 Q-84 -122 -44 -122 H44 Q84 -122 84 -76 V0 Z"), "#c79c78")
        .Line("M-54 -4 V-118 M54 -4 V-118 M-80 -70 H80", "#ffdf8a", 12)
        .Painted(Box(0, -64, 30, 36, 8), "#ffdf8a").Line("M0 -68 v10", "#9a7a60", 7), degrees: -6);

    /// <summary>
    /// Serves both the swaying ornament and the pale, tinted plants in Paint. The inner At moves
    /// nothing; it is there to shrink the fronds to 1, 0.8 and 0.6 and to mirror the middle one.
    /// </summary>
    private static void DrawKelp(Pen pen, Color color) => pen.Fanned(3, -7, 8, i => pen.At(0, 0, () => pen
        .Painted(Svg("M-6 0 C-40 -60 10 -100 -18 -160 C-44 -220 10 -250 0 -330 C50 -260 0 -220 20 -164 C46 -100 0 -60 8 0 Z"),
            color.Lighter(i * 0.12f), 6)
        .Line("M0 -10 C-18 -60 26 -100 0 -162 C-20 -214 22 -250 10 -296", color.Lighter(0.45f), 3), 1 - i * 0.2f, mirrored: i == 1));

    /// <summary>
    /// The bend 8 - i * 2 runs from 8 through 0 at i = 4 to -8, which makes the fan symmetrical.
    /// Tips alternate between -74 and -62, and the bead repeats that formula to sit on the tip. The
    /// base comes last to hide the roots at -14.
    /// </summary>
    private static void DrawAnemone(Pen pen) => pen
        .Fanned(9, -72, 72, i =>
            pen.Painted(Tube($"M0 -14 Q{8 - i * 2} -40 0 {-74 + i % 2 * 12}", 12), "#f6b8e2", 3).Flat(Circle(0, -74 + i % 2 * 12, 6), "#fff0fa"))
        .Painted(Oval(0, -6, 28, 16), "#d9a0e4");
}
