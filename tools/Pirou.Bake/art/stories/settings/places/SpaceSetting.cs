/*
 * Builds the outer space setting from a painted backdrop and a list of ornaments, with the Earth,
 * the ringed planet and the comet drawn by this class. Paint goes from the deep background through
 * glows, haze and stars to two ranges of hills, and then adds craters and boulders on top. The
 * ornaments are drawn around their own centre, since the setting places and moves them.
 */
namespace Pirou.Bake;

/// <summary>Outer space above the moon's surface, between the Earth and a ringed planet.</summary>
internal static class SpaceSetting
{
    private static readonly Ornament RingedPlanet = new("planet", DrawRingedPlanet);
    private static readonly Ornament Earth = new("earth", DrawEarth);
    /// <summary>
    /// The tail is drawn straight up and then turned by 62 degrees to trail behind the flight. The
    /// setting drifts the comet by (-180, 96), and the opposite direction leans atan(180 / 96),
    /// about 62 degrees, from upright. Change the angle with the drift.
    /// </summary>
    private static readonly Ornament Comet = new("comet", pen => pen.At(0, 0, () => pen
        .Gradient(Svg("M0 -130 L8 0 H-8 Z"), "#bfe6ff00", "#dff2ffd0").Glow(0, 0, 26, "#dff2ff").Flat(Circle(0, 0, 7), Color.White), degrees: 62));

    public static readonly Setting Setting = new("space", Paint,
    [
        new(RingedPlanet, 760, -390, 1, new Stir.Sway(4, 9)),
        new(Earth, -690, -385, 1, new Stir.Spin(70)),
        new(Comet, 560, -550, 0.9f, new Stir.Drift(-180, 96, 3.8f)),
        new(Ornaments.Glint, -440, -500, 0.7f, new Stir.Twinkle(2.1f)),
        new(Ornaments.Glint, -950, -250, 0.6f, new Stir.Twinkle(2.9f)),
        new(Ornaments.Glint, 450, -290, 0.5f, new Stir.Twinkle(1.7f)),
        new(Ornaments.Glint, 985, 40, 0.7f, new Stir.Twinkle(2.5f)),
        new(Ornaments.Glint, -985, 260, 0.6f, new Stir.Twinkle(2.3f)),
    ], Ground.None);

    private static void Paint(Pen pen)
    {
        // The puffs form a slanting band of haze: 80 - X * 0.3 gives y = 380 at x = -1000 and -220
        // at x = 1000. The glow at (-690, -385) belongs to the Earth ornament and must keep its
        // place.
        pen.Gradient(Scenery.Band(-Scenery.Rim), SettingColors.Sky["space"], "#48428e", "#514e9f", "#6a5cb0")
            .Glow(-900, -380, 700, "#4fb8e070").Glow(900, -330, 760, "#e078d070").Glow(-1150, 380, 560, "#c078e060").Glow(1150, 360, 520, "#58a8f060")
            .Each(Spot.Row(1, 0, 170), spot =>
                pen.Soft(Scenery.Puff(spot.X, 80 - spot.X * 0.3f, 190, spot.Between(70, 150), 9), spot.OneOf("#b8a0ff12", "#90c8ff10"), 22))
            .Starfield(2, 170, -770, -200).Tinted("#ffffff80", () => pen.Starfield(3, 170, -200, 600))
            .Glow(-690, -385, 210, "#a8e8ffb0")
            .At(-1180, -20, () => pen
                .Fanned(2, -20, 160, _ => pen.Soft(Tube("M0 0 C40 -40 100 10 50 56 C0 96 -110 50 -116 -24", 18), "#e0c8ff70", 7))
                .Glow(0, 0, 60, "#fff0f8"))
            .Glossy(Circle(1200, 60, 56), "#8fd8c8", 2).Line("M1152 40 q48 16 96 -4 M1156 80 q44 12 90 -4", "#6cb8b8", 7)
            .Hills("#8d84c8", 790, 340, 420, 430, 505, 520, 510, 515, 450, 430, 330)
            .Hills("#b0a8de", 790, 500, 490, 540, 552, 545, 490, 510);
        foreach (Spot spot in Spot.Scatter(4, 15, 620, 750))
            Crater(pen, spot.X, spot.Y, spot.Between(0.5f, 1.1f));
        Crater(pen, -960, 530, 0.8f);
        Crater(pen, 940, 535, 0.7f);
        Crater(pen, -380, 574, 0.6f);
        Crater(pen, 500, 570, 0.7f);
        pen.Boulder(-1200, 600, 1.2f, "#a098d4").Boulder(1180, 610, 1, "#a098d4");
    }

    /// <summary>
    /// The pit is smaller than the pale oval below it, 52 by 12 against 64 by 18, and what remains
    /// visible is the rim: 12 units at the sides, 7 at the back and 5 in front.
    /// </summary>
    private static void Crater(Pen pen, float x, float y, float scale) => pen.At(x, y, () => pen
        .Painted(Svg("M-92 14 Q-70 4 -62 -16 H62 Q70 4 92 14 Q0 44 -92 14 Z"), "#b8b0e4", 6)
        .Flat(Oval(0, -16, 64, 18), "#d3cdf2").Gradient(Oval(0, -15, 52, 12), "#7d74b8", "#9d94d0"), scale);

    /// <summary>
    /// The land reaches past the globe, for example at (124, -20), so it is clipped to the same
    /// circle. Both radii of 118 must change together.
    /// </summary>
    private static void DrawEarth(Pen pen) => pen.Painted(Circle(0, 0, 118), "#74bff2", 0).Inside(Circle(0, 0, 118), () => pen
        .Flat(Svg("M-110 -70 Q-60 -120 -20 -86 Q0 -56 -34 -40 Q-60 -20 -34 4 Q4 16 -10 56 Q-24 100 -48 84 Q-54 40 -76 20 Q-120 -10 -110 -70 Z "
            + "M40 -100 Q100 -90 124 -20 Q110 10 92 4 Q96 60 62 66 Q44 40 46 14 Q14 0 28 -30 Q56 -40 36 -62 Q22 -84 40 -100 Z"), "#9adc98")
        .Line("M-86 -24 h44 M-66 -10 h40 M20 84 h44 M34 -56 h50", "#ffffffb0", 11));

    private static void DrawRingedPlanet(Pen pen) => pen.At(0, 0, () =>
    {
        // The rings are drawn whole, then covered by the globe, then drawn again inside a box from
        // y = 0 to 80, so that just their front half passes before the planet. The box is 210 wide
        // to each side, enough for the outer ring's 186 plus half its stroke.
        void Rings() => pen.Stroke(Oval(0, 0, 186, 42), "#e6c8f5", 17).Stroke(Oval(0, 0, 158, 31), "#fbe3c0", 9);
        Rings();
        pen.Painted(Circle(0, 0, 104), "#f9bf94", 20)
            .Inside(Circle(0, 0, 104), () => pen.Line("M-110 -62 Q0 -34 110 -62 M-110 -20 Q0 8 110 -20 M-110 56 Q0 88 110 56", "#ee9a9080", 15))
            .Inside(Box(0, 40, 420, 80, 0), Rings);
    }, degrees: -16);
}
