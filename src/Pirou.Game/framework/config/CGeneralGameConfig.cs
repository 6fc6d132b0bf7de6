using System.Runtime.CompilerServices;

namespace Pirou.Game;

/// <summary>The resource paths that the studio's apps share. A property is null while its member is absent.</summary>
public sealed class CGeneralGameConfig
{
    private const string TopicListMember = "ACTIVITY_TOPIC_LIST";

    private readonly Dictionary<string, string?> paths = [];

    public CGeneralGameConfig(Dictionary<string, object?>? dictionary = null) => LoadData(dictionary);

    public string? PIROUAPP_SCENE_ASSET_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? PIROUAPP_RUNTIME_ASSET_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? TELEVISION_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? LOCALIZATION_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? LOCALIZATION_FONT_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? ACTIVITY_GAME_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? ACTIVITY_MENU_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? ACTIVITY_PAINT_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? PRACTICE_GAME_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? ACTIVITY_PUZZLE_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? ACTIVITY_PIANO_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? CARD_MATCHING_COLOR_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? CARD_MATCHING_UI_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? TRACING_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? DANCING_UI_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? SCREEN_TV_UI_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? FEATURE_GAME_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? DLC_CONFIG_PATH { get => Get(); set => Set(value); }
    public string? SCREEN_TRANSITION_PREFAB_RESOURCE_PATH { get => Get(); set => Set(value); }
    public string? SCREEN_TRANSITION_SHADERS_RESOURCE_PATH { get => Get(); set => Set(value); }
    public string? APP_ICON_RESOURCE_PATH { get => Get(); set => Set(value); }

    // These four are not named like their members.
    public string? FONTS_ASSET_PATH { get => Get("FONT_ASSET_PATH"); set => Set(value, "FONT_ASSET_PATH"); }
    public string? FILE_MAPPING_VOICE_PATH { get => Get("MAPPING_VOICE_CONFIG_PATH"); set => Set(value, "MAPPING_VOICE_CONFIG_PATH"); }

    public string? PRACTICE_UI_CONFIG_PATH
    {
        get => Get("PRACTICE_SOUND_TEXT_UI_CONFIG_PATH");
        set => Set(value, "PRACTICE_SOUND_TEXT_UI_CONFIG_PATH");
    }

    public string? STB_RUNTIME_ASSET_CONFIG_PATH
    {
        get => Get("STORYBOARD_RUNTIME_ASSET_CONFIG_PATH");
        set => Set(value, "STORYBOARD_RUNTIME_ASSET_CONFIG_PATH");
    }

    public List<string>? ActivityTopicList { get; set; }

    public void LoadData(Dictionary<string, object?>? dictionary)
    {
        foreach ((string member, object? value) in dictionary ?? [])
        {
            if (member == TopicListMember)
                ActivityTopicList = ConfigJson.Items(value).ConvertAll(ConfigJson.Text);
            else if (value != null)
                paths[member] = ConfigJson.Text(value);
        }
    }

    private string? Get([CallerMemberName] string member = "") => paths.GetValueOrDefault(member);

    private void Set(string? path, [CallerMemberName] string member = "") => paths[member] = path;
}
