/*
 * Loads eight configuration records when the manager wakes and keeps them across scenes. Four are
 * built by Load and fill themselves through IConfigRecord; two are mapped onto public fields by
 * ConfigJson, and the sound and effect records take a parsed dictionary. The getters cover
 * whatever is still null, but only the last four can stay null and be read again. FreeMemory ends
 * the manager's life, after which references to its records no longer match those of the next
 * manager.
 */
namespace Pirou.Game;

/// <summary>Hands every scene the same configuration records until Home drops it. A record that is missing is tried again on each access.</summary>
public sealed class ConfigManager_Pirou123_New : Component
{
    private const string m_SoundConfigPath = "Configs/__sound_config";
    private const string m_NumberEffectConfigPath = "Configs/__NumberEffectLocalPosConfig";
    private const string m_VirusInNumberConfigPath = "Configs/VirusInNumber";
    private const string m_RandomNumberCountConfigPath = "Configs/RandomNumber";

    private static readonly Singleton<ConfigManager_Pirou123_New> m_Instance = new(nameof(ConfigManager_Pirou123_New));

    private SoundConfigData? m_SoundConfigData;
    private NumberEffectConfigData? m_NumberEffectConfigData;
    private NumberCountData? m_NumberCount_Data;
    private MatchingPosData? m_NumberMatchingPos_Data;
    private TextureSizeData? m_TextureSizeData;
    private NumberVirusVacuumData? m_NumberVirusVacuumData;
    private VirusInNumberConfigData.VirusInNumberData? m_VirusInNumberData;
    private RandomNumberCountData.RandomNumberObject? m_RandomNumberCountData;

    public static ConfigManager_Pirou123_New Instance => m_Instance.GetOrCreate();

    public SoundConfigData? SoundConfigData => m_SoundConfigData ?? ParseSounds();
    public NumberEffectConfigData? NumberEffectConfigData => m_NumberEffectConfigData ?? ParseEffects();
    /// <summary>
    /// Load returns a record even when its file adds nothing, so this getter and the three below
    /// never give null, and an empty record is not read again on access.
    /// </summary>
    public NumberCountData NumberCound_Data => m_NumberCount_Data ??= Load<NumberCountData>();
    public MatchingPosData NumberMatchingPos_Data => m_NumberMatchingPos_Data ??= Load<MatchingPosData>();
    public TextureSizeData TextureSize_Data => m_TextureSizeData ??= Load<TextureSizeData>();
    public NumberVirusVacuumData NumberVirusVacuum_Data => m_NumberVirusVacuumData ??= Load<NumberVirusVacuumData>();
    public VirusInNumberConfigData.VirusInNumberData? VirusInNumberData =>
        m_VirusInNumberData ?? Map(m_VirusInNumberConfigPath, ref m_VirusInNumberData);

    public RandomNumberCountData.RandomNumberObject? RandomNumberCount_Data =>
        m_RandomNumberCountData ?? Map(m_RandomNumberCountConfigPath, ref m_RandomNumberCountData);

    /// <summary>
    /// Reads everything anew. The four records from Load are replaced whatever their files hold,
    /// while the other four keep their earlier value when the file gives no JSON object.
    /// </summary>
    public void ParseJsonData()
    {
        ParseSounds();
        ParseEffects();
        m_NumberCount_Data = Load<NumberCountData>();
        m_NumberMatchingPos_Data = Load<MatchingPosData>();
        m_TextureSizeData = Load<TextureSizeData>();
        m_NumberVirusVacuumData = Load<NumberVirusVacuumData>();
        Map(m_VirusInNumberConfigPath, ref m_VirusInNumberData);
        Map(m_RandomNumberCountConfigPath, ref m_RandomNumberCountData);
    }

    /// <summary>The next <see cref="Instance"/> is a new manager with new records.</summary>
    public void FreeMemory()
    {
        // Lets go of the singleton before the object is destroyed, so a later Instance cannot
        // return this one.
        m_Instance.Clear();
        Object.Destroy();
        Assets.ReleaseUnused();
    }

    protected override void OnWake()
    {
        if (!m_Instance.Claim(this))
            return;
        Object.KeepAcrossScenes();
        ParseJsonData();
    }

    private static T Load<T>()
        where T : IConfigRecord, new()
    {
        // A fresh record for each load matters because LoadJson adds to what is there: calling it
        // twice on one NumberCountData would double its list.
        var record = new T();
        record.LoadJson();
        return record;
    }

    private static T? Map<T>(string path, ref T? record)
        where T : class, new()
    {
        // A lambda cannot capture a ref parameter, so the result passes through a local. It stays
        // null when the text is missing, is no object or fails partway, and then the earlier
        // record is kept.
        T? mapped = null;
        ConfigJson.Read(path, json => mapped = ConfigJson.Map<T>(json));
        return record = mapped ?? record;
    }

    private SoundConfigData? ParseSounds()
    {
        if (ConfigJson.Load(m_SoundConfigPath) is Dictionary<string, object?> members)
        {
            // Replaces the record only once the text has proved to be a JSON object; otherwise the
            // old one, or null, is returned.
            m_SoundConfigData = new();
            m_SoundConfigData.LoadJson(members);
        }

        return m_SoundConfigData;
    }

    private NumberEffectConfigData? ParseEffects()
    {
        if (ConfigJson.Load(m_NumberEffectConfigPath) is Dictionary<string, object?> members)
        {
            // An empty object still gives a record, which stops further tries. LoadJson catches
            // unreadable members itself, so the record may hold just the numbers that came before
            // the bad one.
            m_NumberEffectConfigData = new();
            m_NumberEffectConfigData.LoadJson(members);
        }

        return m_NumberEffectConfigData;
    }
}
