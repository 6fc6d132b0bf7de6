/*
 * Builds the night scene by painting daytime colours through a moonlight tint and then adding lit
 * windows and lamps outside it. Paint draws the backdrop from back to front, while Setting adds
 * what moves and passes Village, Home and StreetLamp to the ground as well. Several ornaments
 * repeat coordinates from the painted scene, so the two must be changed together.
 */
namespace Pirou.Bake;

/// <summary>A moonlit field beside a sleeping village.</summary>
internal static class NightSetting
{
    private static readonly Color Moonlight = "#96a4e0";
    private static readonly Color Lamplight = "#ffe28a";
    private static readonly Ornament Moon = new("moon", DrawMoon);
    /// <summary>
    /// Placed at -550, -352, which is 142 above the foot of the post in StreetLamp; if the lamp
    /// moves, this must follow.
    /// </summary>
    private static readonly Ornament Halo = new("halo", pen => pen.Glow(0, 0, 80, Lamplight.WithAlpha(0.7f)));
    private static readonly Ornament NightGrass = new("grass", pen => pen.Blades(0, 0, 1, "#58a0b0"));

    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-256, -240, -246, -232, -250, -256];

    public static readonly Setting Setting = new("night", Paint,
    [
        new(Moon, 640, -450, 1, new Stir.Sway(5, 7)),
        new(Ornaments.Glint, -440, -510, 0.7f, new Stir.Twinkle(2.1f)),
        new(Ornaments.Glint, -760, -520, 0.5f, new Stir.Twinkle(2.9f)),
        new(Ornaments.Glint, 420, -400, 0.5f, new Stir.Twinkle(1.7f)),
        new(Ornaments.Glint, 850, -520, 0.7f, new Stir.Twinkle(2.5f)),
        new(Halo, -550, -352, 1, new Stir.Pulse(0.15f, 2.6f)),
        new(Ornaments.Smoke, -648, -430, 0.6f, new Stir.Drift(24, -80, 4.5f)),
        new(NightGrass, -1000, 590, 1.3f, new Stir.Sway(5, 3.4f)),
        new(NightGrass, 1005, 590, 1.4f, new Stir.Sway(5, 3.9f)),
    ], new(Land, Village, Home, StreetLamp));

    private static void Paint(Pen pen)
    {
        // The glow shares its centre, 640 and -450, with the Moon ornament. The stars come before
        // the hills, which then cover any that fall low.
        pen.SkyOf("night", "#9486cf").Starfield(1, 190, -770, -330).Glow(640, -450, 330, "#dfe0ff70")
            .Tinted("#c0b8ff70", () => pen.Wisps(8))
            .Hills("#6f72bc", -200, -420, -370, -330, -290, -320, -380, -410).FarWoods(2, -270, "#5c6cb0");
        // The village goes in before the ground, whose edge then overlaps the feet of the houses
        // at -254.
        Village(pen);
        pen.Ground(3, "#6a9cb8", "#4c809f", Land)
            .Soft(Oval(100, 120, 760, 200), "#b8d0ff30", 70).Tufts(4, "#3a6c8c90", 150)
            .Tinted(Moonlight, () => pen
                .LeafyTree(-950, -200, 1, "#8fe0c0").Fir(-1200, -130, 1.3f, "#7fd8c0").LeafyTree(1180, -130, 1.2f, "#8fe0c0")
                .Fir(940, -200, 0.95f, "#7fd8c0").RailFence(560, 830, -206, "#fff4e0")
                .Boulder(-1160, 260, 1.2f, "#d3d5e2").Shrub(1190, 240, 1.1f, "#8fe0c0").Undergrowth(5, "#74ccb8"));
        Home(pen);
        StreetLamp(pen);
    }

    /// <summary>The far houses on the hill, with their windows lit.</summary>
    private static void Village(Pen pen) => pen.Each([470, 600, 740], x => pen
        .Tinted(Moonlight, () => pen.Cottage(x, -254, 0.42f, "#fff3dc", "#d9a0b0", Lamplight))
        .At(x, -275, () => pen.BothSides(() => pen.Glow(26, 0, 26, "#ffe28a90").Flat(Box(26, 0, 13, 14, 3), Lamplight))));

    /// <summary>
    /// The windows are painted again after the tint closes, so they keep the full Lamplight. They
    /// sit about 62 times the cottage's scale to each side and 50 times above its foot: 0.9 gives
    /// 56 and 45, and the 0.42 of Village gives 26 and 21.
    /// </summary>
    private static void Home(Pen pen) => pen
        .Tinted(Moonlight, () => pen.Cottage(-700, -214, 0.9f, "#fff3ec", "#f0a0a8", Lamplight))
        .At(-700, -259, () => pen.BothSides(() => pen.Glow(56, 0, 70, "#ffe28a80").Casement(56, 0, 31, 32, Lamplight)));

    private static void StreetLamp(Pen pen) => pen.Soft(Oval(-550, -204, 90, 16), "#ffe28a50", 8).LampPost(-550, -210, 0.57f, "#55589c");

    /// <summary>
    /// Taking a circle of radius 74, shifted up and left, from one of 88 leaves a crescent about 69
    /// thick at lower right. The face and spots must stay on that side, as the rest is cut away.
    /// </summary>
    private static void DrawMoon(Pen pen) => pen
        .Painted(Circle(0, 0, 88) - Circle(-48, -26, 74), "#fff0b0", 10)
        .Line("M36 4 q12 12 24 0 M14 48 q14 10 26 -2", "#b89a68", 4).Cheek(58, 28, 11).Flat(Circle(56, -40, 7) + Circle(-18, 68, 6), "#f0d890");
}
