/*
 * Loads two configs in a chain: the general config comes from a fixed path, and one of its members
 * names the file of the asset-bundle config. Both properties load on first access and try again on
 * each later access while their field is still null. Waking loads just the general config, so the
 * bundle config waits until something asks for it.
 */
namespace Pirou.Game;

/// <summary>Holds the studio's general config and the asset-bundle config that it names, for as long as the app runs.</summary>
public sealed class CConfigManager : Component
{
    private const string GENERAL_GAME_CONFIG_PATH = "Config/General_Game_Config";

    private static readonly Singleton<CConfigManager> m_Instance = new("ConfigManager");

    private CGeneralGameConfig? m_GeneralGameConfig;
    private CPirouAppRuntimeAssetConfig? m_PirouAppRuntimeAssetConfig;
    /// <summary>
    /// Keeps the error to one line, since the getter retries the load on each access while the
    /// config is null.
    /// </summary>
    private bool m_HasToldUnreadable;

    public static CConfigManager Instance => m_Instance.GetOrCreate();

    public CGeneralGameConfig? GeneralGameConfig
    {
        get
        {
            if (m_GeneralGameConfig is null)
                LoadGeneralGameConfig();
            return m_GeneralGameConfig;
        }
    }

    public CPirouAppRuntimeAssetConfig? PirouAppRuntimeAssetConfig
    {
        get
        {
            if (m_PirouAppRuntimeAssetConfig is null)
                LoadPirouAppRuntimeAssetConfig();
            return m_PirouAppRuntimeAssetConfig;
        }
    }

    public void Init() => LoadGeneralGameConfig();

    public void LoadConfig() => LoadGeneralGameConfig();

    public void LoadGeneralGameConfig()
    {
        try
        {
            ConfigJson.Read(GENERAL_GAME_CONFIG_PATH, json =>
            {
                // Runs only for a JSON object. Missing or malformed text arrives here as null, so
                // a config from an earlier load stays in place.
                if (json is Dictionary<string, object?> members)
                    m_GeneralGameConfig = new(members);
            });
        }
        catch (DamagedAssetException)
        {
            // Told below, with what it costs the game.
        }

        // The overlay's template is named here, so a damaged file would otherwise leave the game looking stuck.
        if (m_GeneralGameConfig is null && !m_HasToldUnreadable && Assets.Data(GENERAL_GAME_CONFIG_PATH) != null)
        {
            m_HasToldUnreadable = true;
            Log.Error($"The game's file '{GENERAL_GAME_CONFIG_PATH}' cannot be read, so scenes change without their transitions. "
                + "Please install the game again.");
        }
    }

    public void LoadPirouAppRuntimeAssetConfig()
    {
        // Goes through the property, not the field, so the general config is loaded first if need
        // be. Without a path nothing is read and the next access tries again.
        if (GeneralGameConfig?.PIROUAPP_RUNTIME_ASSET_CONFIG_PATH is not { } path)
            return;
        ConfigJson.Read(path, json =>
        {
            if (json is List<object?> entries)
                m_PirouAppRuntimeAssetConfig = new(entries);
        });
    }

    protected override void OnWake()
    {
        // An instance whose claim is refused must neither outlive its scene nor load anything.
        if (!m_Instance.Claim(this))
            return;
        Object.KeepAcrossScenes();
        LoadGeneralGameConfig();
    }
}
