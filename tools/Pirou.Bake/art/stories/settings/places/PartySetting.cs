/*
 * Builds the party scene: Paint lays down the wall, the dance floor and the hangings, and Setting
 * adds lights, bunting and confetti that stir. Bulbs feeds both the painted bulbs and the glowing
 * Lights ornament, which keeps the two in line as long as both are placed at 650, -300. Scrap
 * likewise draws the falling confetti and the pieces lying on the floor.
 */
namespace Pirou.Bake;

/// <summary>A dance floor between curtains, hung with bunting, lights and streamers. It has no lanterns: round things on strings were taken for balloons.</summary>
internal static class PartySetting
{
    /// <summary>
    /// Shared by the wall, the skirting, the dance floor and the ground given to Setting, so the
    /// join moves as one.
    /// </summary>
    private const float WallFoot = -218;
    private static readonly Color Velvet = "#f7a0b8";
    /// <summary>
    /// Bulbs follows the painted wire exactly: a loop 288 wide with its control point at 72 has the
    /// height x * (288 - x) / 576. The extra 11 hangs each bulb below it, so at x 120 the wire is
    /// at 35 and the bulb at 46.
    /// </summary>
    private static readonly Ornament Lights = new("lights", pen =>
        pen.Each(Bulbs, bulb => pen.Glow(bulb.X, bulb.Y, 30, "#ffe070").Flat(Circle(bulb.X, bulb.Y, 6), "#fffbe2")));
    private static readonly Ornament Confetti = new("confetti", pen =>
        pen.Each(Spot.Scatter(2, 12, -50, 50, -110, 110), spot => Scrap(pen, spot, 1)));

    public static readonly Setting Setting = new("party", Paint,
    [
        new(Lights, -650, -300, 1, new Stir.Twinkle(1.8f)),
        new(Lights, 650, -300, 1, new Stir.Twinkle(2.3f), Mirrored: true),
        new(Ornaments.Bunting, -660, -570, 1, new Stir.Bob(0, 5, 3)),
        new(Ornaments.Bunting, 660, -570, 1, new Stir.Bob(0, 5, 3.6f), Mirrored: true),
        new(Confetti, -600, -470, 1, new Stir.Drift(20, 200, 4)),
        new(Confetti, 660, -460, 1, new Stir.Drift(-20, 190, 4.7f), Mirrored: true),
    ], new([WallFoot]));

    /// <summary>The bulbs of a string of lights that hangs in two loops.</summary>
    private static IEnumerable<Spot> Bulbs =>
        Spot.Row(4, 0, 48, -264, 264).Select(bulb => bulb with { Y = 11 + MathF.Abs(bulb.X) * (288 - MathF.Abs(bulb.X)) / 576 });

    private static void Paint(Pen pen)
    {
        Shape wall = Scenery.Band(-Scenery.Rim, WallFoot);
        pen.Gradient(wall, "#dcc8f7", SettingColors.Sky["party"], "#fbeefa").Inside(wall, () => pen
            .At(0, -200, () => pen.Fanned(15, -84, 84, _ => pen.Flat(Svg("M0 0 L-80 -1500 H80 Z"), "#ffffff38")))
            .Glow(0, -380, 420, "#fffaf0e0")
            .Each(Spot.Scatter(1, 40, -740, -270), spot => pen.Flat(Circle(spot.X, spot.Y, spot.Between(8, 26)), "#ffffff30")));
        DanceFloor(pen);
        // The curtains go from the farthest out to the nearest, so that each overlaps the one
        // behind. A streamer gets 4 + Tone / 2 waves of 64 in whole-number division, so tones 2
        // and 3 both give 5 and end at -380. The swags are 380 wide but 340 apart, which leaves no
        // gaps. Scraps that would land on the stage are filtered out.
        pen.Skirting(WallFoot, "#fffaf6").BothSides(() => pen
                .At(650, -300, () => pen.Line("M-288 0 q144 72 288 0 q144 72 288 0", "#b9a3b8", 3)
                    .Each(Bulbs, bulb => pen.Painted(Oval(bulb.X, bulb.Y, 8, 11), bulb.OneOf(Scenery.Pastels), 2)))
                .Each([(352, 0), (640, 3), (820, 2)], ((int X, int Tone) streamer) => pen.Line(
                    $"M{streamer.X} -700 {string.Concat(Enumerable.Repeat("q22 16 0 32 q-22 16 0 32 ", 4 + streamer.Tone / 2))}",
                        Scenery.Pastels[streamer.Tone], 8))
                .Each([1380, 1230], x => pen.At(x, -790, () => pen.Curtain(Velvet.Darker(0.06f)), x / 560f, mirrored: true))
                .At(1080, -790, () => pen.Curtain(Velvet), 2.05f, mirrored: true)
                .At(1005, 570, () => Popper(pen), degrees: -14))
            .Each(Spot.Row(0, -750, 340, -1190), swag => pen.Painted(Oval(swag.X, swag.Y, 190, 96), Velvet, 16)
                .Line($"M{swag.X - 150} -740 q150 110 300 0 M{swag.X - 110} -760 q110 80 220 0", Velvet.Darker(0.1f), 5))
            .Each(Spot.Scatter(3, 260, -180, 770).Where(spot => !Setting.Stage.Contains(new Vector2(spot.X, spot.Y))), spot =>
                Scrap(pen, spot, 1.3f));
    }

    private static void DanceFloor(Pen pen)
    {
        // Both steps grow with the row, which makes the floor seem to come nearer: tiles are 150
        // wide at row 0, where y is -218, and the corners of row 8 are 270 apart at y 790.
        static string Corner(int column, int row) => $"{column * (150 + row * 15)} {WallFoot + row * (74 + row * 6.5f)}";
        pen.Gradient(Scenery.Band(WallFoot), "#fdf0e6", "#f9e0dc");
        for (int row = 0; row < 8; row++)
        {
            // Starting at -10 on even rows and -9 on odd ones, then skipping every other column,
            // gives the chequered pattern; the tiles left out show the gradient.
            for (int column = row % 2 - 10; column < 10; column += 2)
                pen.Flat(Svg($"M{Corner(column, row)} L{Corner(column + 1, row)} L{Corner(column + 1, row + 1)} L{Corner(column, row + 1)} Z"),
                    "#cfa8e826");
        }

        pen.Soft(Oval(0, 170, 820, 280), "#fffdf080", 60);
    }

    private static void Scrap(Pen pen, Spot spot, float scale) =>
        pen.At(spot.X, spot.Y, () => pen.Flat(Box(0, 0, 17, 9, 3), spot.OneOf(Scenery.Pastels)), scale, spot.Between(0, 720));

    /// <summary>
    /// The origin is the tip of the cone. Streamers start at -120, inside the mouth at -130, and
    /// are painted first so that the cone hides their ends. Their colours are Pastels 0, 2 and 4,
    /// so that list needs at least five entries.
    /// </summary>
    private static void Popper(Pen pen)
    {
        Shape cone = Svg("M0 0 L-44 -130 H44 Z").Grown(4);
        pen.At(0, -120, () => pen.Fanned(3, -20, 26, i => pen.Line("M0 0 q-16 -20 0 -40 q18 -18 0 -36 q-14 -16 4 -34", Scenery.Pastels[i * 2], 8)))
            .Painted(cone, "#ffd877").Inside(cone, () => pen.Line("M-50 -20 L50 -56 M-50 -66 L50 -102", "#86c8f5", 17))
            .Painted(Oval(0, -132, 48, 12), "#fff0c0");
    }
}
