namespace Pirou.Bake;

/// <summary>The catalogue of the stories' settings, and the recipe that bakes them.</summary>
internal sealed class Settings : IRecipes
{
    /// <summary>A strip of cloud that stories move across their backdrop.</summary>
    public const string CloudStripPath = "Backdrops/clouds";

    public static readonly IReadOnlyList<Setting> All =
    [
        PondSetting.Setting, SeaSetting.Setting, BeachSetting.Setting, FarmSetting.Setting, MeadowSetting.Setting, GardenSetting.Setting,
        ForestSetting.Setting, JungleSetting.Setting, SnowSetting.Setting, SkySetting.Setting, NightSetting.Setting, SpaceSetting.Setting,
        TownSetting.Setting, RailwaySetting.Setting, HarbourSetting.Setting, BakerySetting.Setting, PartySetting.Setting, PlayroomSetting.Setting,
    ];

    public static Setting Named(string name) =>
        All.FirstOrDefault(setting => setting.Name == name) ?? throw new ArgumentException($"There is no setting '{name}'.", nameof(name));

    public void AddTo(Bakery bakery)
    {
        foreach (Setting setting in All)
        {
            bakery.Picture(setting.BackdropPath, 2016, 1152, setting.Backdrop, Setting.PixelsPerUnit);
            bakery.Study($"Settings/{setting.Name}", setting.Draw);

            AtlasRecipe atlas = bakery.Atlas(setting.AtlasName);
            foreach (Ornament ornament in setting.Decorations.Select(decoration => decoration.Sprite).Distinct())
                atlas.Add(ornament.Name, ornament.Draw);
        }

        bakery.Picture(CloudStripPath, 1050, 225, pen => pen.CloudStrip(), Setting.PixelsPerUnit);
    }
}
