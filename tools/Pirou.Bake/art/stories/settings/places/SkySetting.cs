/*
 * Builds the sky setting from a painted backdrop and a list of ornaments that move in front of it.
 * Paint lays down the sky, light, rainbow and cloud banks, while the castle is an ornament, so
 * that it can bob. DrawCastle assembles it from Tower, a wall and a cloud, relying on later shapes
 * to cover the joints of earlier ones.
 */
namespace Pirou.Bake;

/// <summary>High above the clouds, where a castle floats by a rainbow.</summary>
internal static class SkySetting
{
    private static readonly Ornament Castle = new("castle", DrawCastle);

    public static readonly Setting Setting = new("sky", Paint,
    [
        new(Ornaments.Sun, 860, -455, 1.1f, new Stir.Spin(40)),
        new(Castle, -790, -255, 0.8f, new Stir.Bob(0, 9, 5)),
        new(Ornaments.Cloud, 540, -480, 0.8f, new Stir.Bob(36, 0, 11)),
        new(Ornaments.Cloud, 760, -330, 1.05f, new Stir.Bob(30, 0, 14), Mirrored: true),
        new(Ornaments.Cloud, -1020, -20, 0.7f, new Stir.Bob(14, 6, 9)),
        new(Ornaments.Cloud, 1025, 50, 0.75f, new Stir.Bob(14, 6, 10)),
        new(Ornaments.Glint, -440, -480, 0.6f, new Stir.Twinkle(2.1f)),
    ], Ground.None);

    /// <summary>
    /// The rays and the glow share the sun ornament's place, (860, -455), so move all three
    /// together. Twelve rays over 330 degrees stand 30 apart; a span of 360 would lay the last ray
    /// on the first.
    /// </summary>
    private static void Paint(Pen pen) => pen
        .Gradient(Scenery.Band(-Scenery.Rim), "#82c2f7", SettingColors.Sky["sky"], "#b2e0fb", "#d3eefb", "#fdeef0")
        .At(860, -455, () => pen.Fanned(12, 0, 330, _ => pen.Gradient(Svg("M0 0 L-100 900 H100 Z"), "#fffbe048", "#fffbe000")))
        .Glow(860, -455, 420, "#fff6c890").Wisps(7, -740, -240, 13)
        .Inside(Scenery.Band(-Scenery.Rim, -250), () => pen.RainbowArc(-880, -230, 330, 20))
        .CloudBank(4, 790, "#ffffff38", "#ffffff70", -60, 190, 400, 460, 440, 390, 220, -40)
        .CloudBank(1, 790, "#eef5ff", "#e6e2fa", 150, 380, 540, 570, 565, 530, 390, 170)
        .CloudBank(2, 790, "#fdfdff", "#ece6fa", 380, 490, 600, 615, 610, 590, 480, 360)
        .CloudBank(3, 790, Color.White, "#fbeef6", 560, 620, 700, 720, 690, 630, 570)
        .FairCloud(1220, -200, 1.4f).FairCloud(-1160, -240, 1.5f).FairCloud(-590, -250, 0.9f).FairCloud(200, -690, 0.9f).FairCloud(-560, -680, 0.7f);

    private static void DrawCastle(Pen pen)
    {
        Color wall = "#fbe3a6";
        pen.BothSides(() => Tower(pen, 104, 130, wall, "#b9a2ee"));
        Tower(pen, 0, 200, wall, "#f9a0b4");
        // The wall's top is at -88 and the merlons reach down to -85, so the two overlap by 3
        // units and no gap shows.
        pen.Painted(Box(0, -44, 170, 88, 3), wall.Darker(0.03f))
            .Each(Spot.Row(0, -94, 34, -68, 68), merlon => pen.Painted(Box(merlon.X, merlon.Y, 20, 18, 3), wall))
            .ArchedDoor(0, -4, 0.95f, "#f3cd88");
        // The white copy is shifted up and left but clipped to the cloud, which leaves a bluish
        // shade along the lower right.
        Shape cloud = Scenery.Puff(0, 22, 190, 30, 13);
        pen.Flat(cloud, "#e3effd").Inside(cloud, () => pen.Flat(cloud.Moved(-6, -16), Color.White));
    }

    /// <summary>
    /// The origin is the top of the wall, so the foot lands on y = 0 whatever the height. The roof
    /// is drawn last and hides the mast's lower end, at -70 under a peak at -76.
    /// </summary>
    private static void Tower(Pen pen, float x, float height, Color wall, Color roof) => pen.At(x, -height, () => pen
        .Painted(Box(0, height / 2, 60, height, 4), wall).Flat(Box(0, 38, 17, 30, 8), "#b4c6f0")
        .Line("M0 -70 v-30", Scenery.Timber, 3).Flat(Svg("M1 -101 l28 9 l-28 9 Z"), "#ffd877")
        .Painted(Svg("M-40 2 Q-14 -30 0 -76 Q14 -30 40 2 Q0 14 -40 2 Z"), roof));
}
