/*
 * Keeps the path members of one JSON object in a dictionary keyed by their JSON names, with typed
 * properties on top. LoadData lets through the names in PathMembers and the topic list, and
 * ignores other members. Most properties find their key through their own name, which the compiler
 * passes to Get and Set; four pass a constant instead. SaveData returns the same shape that
 * LoadData takes, so its result can be loaded again.
 */
using System.Runtime.CompilerServices;

namespace Pirou.Game;

/// <summary>The resource paths that the studio's apps share. A property is null while its member is absent.</summary>
public sealed class CGeneralGameConfig
{
    private const string TopicListMember = "ACTIVITY_TOPIC_LIST";

    // These four members are not named like their properties.
    private const string FontsMember = "FONT_ASSET_PATH";
    private const string VoiceMappingMember = "MAPPING_VOICE_CONFIG_PATH";
    private const string PracticeUiMember = "PRACTICE_SOUND_TEXT_UI_CONFIG_PATH";
    private const string StoryboardMember = "STORYBOARD_RUNTIME_ASSET_CONFIG_PATH";

    /// <summary>
    /// The JSON names that LoadData accepts. A new path property needs an entry here too, or its
    /// member is dropped on loading and the property stays null. Because nameof supplies both this
    /// entry and the lookup key, renaming such a property also changes the JSON name it reads.
    /// </summary>
    private static readonly string[] PathMembers =
    [
        nameof(PIROUAPP_SCENE_ASSET_CONFIG_PATH),
        nameof(PIROUAPP_RUNTIME_ASSET_CONFIG_PATH),
        nameof(TELEVISION_CONFIG_PATH),
        nameof(LOCALIZATION_CONFIG_PATH),
        nameof(LOCALIZATION_FONT_CONFIG_PATH),
        nameof(ACTIVITY_GAME_CONFIG_PATH),
        nameof(ACTIVITY_MENU_CONFIG_PATH),
        nameof(ACTIVITY_PAINT_CONFIG_PATH),
        nameof(PRACTICE_GAME_CONFIG_PATH),
        nameof(ACTIVITY_PUZZLE_CONFIG_PATH),
        nameof(ACTIVITY_PIANO_CONFIG_PATH),
        nameof(CARD_MATCHING_COLOR_CONFIG_PATH),
        nameof(CARD_MATCHING_UI_CONFIG_PATH),
        nameof(TRACING_CONFIG_PATH),
        nameof(DANCING_UI_CONFIG_PATH),
        nameof(SCREEN_TV_UI_CONFIG_PATH),
        nameof(FEATURE_GAME_CONFIG_PATH),
        nameof(DLC_CONFIG_PATH),
        nameof(SCREEN_TRANSITION_PREFAB_RESOURCE_PATH),
        nameof(SCREEN_TRANSITION_SHADERS_RESOURCE_PATH),
        nameof(APP_ICON_RESOURCE_PATH),
        FontsMember,
        VoiceMappingMember,
        PracticeUiMember,
        StoryboardMember,
    ];

    /// <summary>
    /// Keyed by JSON name, not by property name: FONTS_ASSET_PATH is stored under
    /// "FONT_ASSET_PATH". A null value can get in through a setter, but not through LoadData.
    /// </summary>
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
    public string? FONTS_ASSET_PATH { get => Get(FontsMember); set => Set(value, FontsMember); }
    public string? FILE_MAPPING_VOICE_PATH { get => Get(VoiceMappingMember); set => Set(value, VoiceMappingMember); }
    public string? PRACTICE_UI_CONFIG_PATH { get => Get(PracticeUiMember); set => Set(value, PracticeUiMember); }
    public string? STB_RUNTIME_ASSET_CONFIG_PATH { get => Get(StoryboardMember); set => Set(value, StoryboardMember); }

    /// <summary>
    /// Null until the member has been seen. A member that is present but holds no array gives an
    /// empty list, so null and empty mean different things.
    /// </summary>
    public List<string>? ActivityTopicList { get; set; }

    /// <summary>
    /// Merges into what is already held: a member that is absent or null in the dictionary leaves
    /// the earlier path as it was. A null dictionary changes nothing.
    /// </summary>
    public void LoadData(Dictionary<string, object?>? dictionary)
    {
        foreach ((string member, object? value) in dictionary ?? [])
        {
            // Tested before the null check below, so a null topic list still becomes an empty
            // list. A null inside the array makes Text throw a FormatException, which ends the
            // loading with the earlier members already applied.
            if (member == TopicListMember)
                ActivityTopicList = ConfigJson.Items(value).ConvertAll(ConfigJson.Text);
            else if (value != null && PathMembers.Contains(member))
                paths[member] = ConfigJson.Text(value);
        }
    }

    /// <summary>The members that are set, as <see cref="LoadData"/> reads them.</summary>
    public Dictionary<string, object?> SaveData()
    {
        // Leaves out paths that were set to null, so a cleared property is saved as an absent
        // member.
        Dictionary<string, object?> members = paths.Where(path => path.Value != null).ToDictionary(path => path.Key, object? (path) => path.Value);
        // The copy has to be a List of object, because ConfigJson.Items takes any other list type,
        // a List of string included, for no array and would load it back as empty.
        if (ActivityTopicList != null)
            members[TopicListMember] = new List<object?>(ActivityTopicList);
        return members;
    }

    /// <summary>
    /// The compiler fills in the calling property's name, so Get() inside DLC_CONFIG_PATH looks up
    /// "DLC_CONFIG_PATH". A key that was never set gives null.
    /// </summary>
    private string? Get([CallerMemberName] string member = "") => paths.GetValueOrDefault(member);

    private void Set(string? path, [CallerMemberName] string member = "") => paths[member] = path;
}
