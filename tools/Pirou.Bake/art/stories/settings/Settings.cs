/*
 * Lists the settings and hands the bakery what each needs: a backdrop without its decorations, a
 * study with them at rest, and an atlas of the moving sprites. AddTo walks All once, then adds
 * three separate pictures. A setting left out of All is not baked by this class.
 */
namespace Pirou.Bake;

/// <summary>The catalogue of the stories' settings, and the recipe that bakes them.</summary>
internal sealed class Settings : IRecipes
{
    public static readonly IReadOnlyList<Setting> All =
    [
        PondSetting.Setting, SeaSetting.Setting, BeachSetting.Setting, FarmSetting.Setting, MeadowSetting.Setting, GardenSetting.Setting,
        ForestSetting.Setting, JungleSetting.Setting, SnowSetting.Setting, SkySetting.Setting, NightSetting.Setting, SpaceSetting.Setting,
        TownSetting.Setting, RailwaySetting.Setting, HarbourSetting.Setting, BakerySetting.Setting, PartySetting.Setting, PlayroomSetting.Setting,
        HilltopSetting.Setting,
    ];

    public void AddTo(Bakery bakery)
    {
        foreach (Setting setting in All)
        {
            bakery.Backdrop(setting.Name, setting.Backdrop);
            bakery.Study($"Settings/{setting.Name}", setting.Draw);

            // A sprite such as a cloud may stand twice in one setting, so Distinct keeps it from
            // being added again. Place, scale and Stir are not passed to the atlas.
            AtlasRecipe atlas = bakery.Atlas(setting.AtlasName);
            foreach (Ornament ornament in setting.Decorations.Select(decoration => decoration.Sprite).Distinct())
                atlas.Add(ornament.Name, ornament.Draw);
        }

        bakery.Picture(Passerby.Clouds.Path, 1050, 225, pen => pen.CloudStrip(), BackdropSize.PixelsPerUnit);
        bakery.Picture(Passerby.Comet.Path, 360, 150, DrawComet, BackdropSize.PixelsPerUnit);
        bakery.Picture(Passerby.Bubbles.Path, 150, 600, DrawBubbles, BackdropSize.PixelsPerUnit);
    }

    private static void DrawComet(Pen pen) => pen.At(150, 22, () => pen
        .Soft(Svg("M0 -22 L-370 0 L0 22 Z"), "#cfe0ff70", 6).Soft(Svg("M0 -10 L-240 0 L0 10 Z"), "#ffffffb0", 3)
        .Glow(0, 0, 70, "#fff3c0").Flat(Circle(0, 0, 15), "#fffdf0"), degrees: 10);

    /// <summary>
    /// Scatter takes the vertical range before the horizontal one, so the bubbles spread over 720
    /// units of height and 120 of width.
    /// </summary>
    private static void DrawBubbles(Pen pen) => pen.Each(Spot.Scatter(3, 14, -360, 360, -60, 60), spot =>
        pen.At(spot.X, spot.Y, () => SparkleArt.Bubble(pen), spot.Between(0.2f, 0.55f)));
}
