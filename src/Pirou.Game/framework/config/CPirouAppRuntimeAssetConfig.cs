/*
 * Turns a JSON list of apps into the paths of their asset bundles. Each object in the list becomes
 * an AppRuntimeAssetInfo, and each object in its "BundlesData" a BundleDataInfo. A lookup finds
 * the app by name, then joins its base path, the group's folder and the bundle names. A null where
 * text is expected throws a FormatException out of the constructors, so the caller gets no
 * half-read config.
 */
using static Pirou.Game.ConfigJson;
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

/// <summary>Where each of the studio's apps keeps its asset bundles.</summary>
public sealed class CPirouAppRuntimeAssetConfig
{
    /// <summary>
    /// LoadData puts a new list here instead of changing the old one, so a list fetched earlier
    /// from the property does not follow a reload.
    /// </summary>
    private List<AppRuntimeAssetInfo> m_AppRuntimeAssetInfoList = [];

    public CPirouAppRuntimeAssetConfig(List<object?>? list = null) => LoadData(list);

    public List<AppRuntimeAssetInfo> AppRuntimeAssetInfoList => m_AppRuntimeAssetInfoList;

    public void LoadData(List<object?>? list)
    {
        // Entries that are no objects are skipped. The new list is complete before it is assigned,
        // so an entry that throws leaves the previous list in place.
        if (list != null)
            m_AppRuntimeAssetInfoList = [.. list.OfType<Dictionary<string, object?>>().Select(entry => new AppRuntimeAssetInfo(entry))];
    }

    public List<object?> SaveData() => [.. m_AppRuntimeAssetInfoList.Select(entry => entry.SaveData())];

    /// <summary>
    /// The first entry with exactly this name, case included; null when there is none.
    /// </summary>
    public AppRuntimeAssetInfo? GetRuntimeAssetInfoByAppName(string appName) => m_AppRuntimeAssetInfoList.Find(entry => entry.AppName == appName);

    /// <summary>
    /// With base path "Apps/Demo", folder "Cards", names "A" and "B" and the set type SEPARATE, a
    /// downloaded app gives "apps/demo/cards/a" and "apps/demo/cards/b". With MERGE it gives
    /// "apps/demo/cards" twice. Other apps get BundleFile.Folder in front, added after the lowering
    /// so that its own case is kept. An unknown app gives an empty list.
    /// </summary>
    public List<string> GetAppRuntimeAssetBundleNames(bool isDLC, string appName) =>
        GetRuntimeAssetInfoByAppName(appName)?.GetRuntimeAssetBundlePaths(isDLC) ?? [];

    /// <summary>Package paths use forward slashes on every system.</summary>
    internal static string Combine(string? folder, string name) => Path.Combine(folder ?? "", name).Replace('\\', '/');

    /// <summary>One app's entry.</summary>
    public sealed class AppRuntimeAssetInfo
    {
        private string? m_BaseAssetPath;
        private string? m_BaseBundlePath;
        private string? m_AppName;
        /// <summary>
        /// Null until a "BundlesData" array has been read; the path query treats that as no groups.
        /// </summary>
        private List<BundleDataInfo>? m_BundleDataInfoList;

        public AppRuntimeAssetInfo(Dictionary<string, object?> dictionary) => LoadData(dictionary);

        public string? BaseAssetPath => m_BaseAssetPath;

        /// <summary>Inside the raw data folder, in lower case.</summary>
        public string? BaseBundlePath => m_BaseBundlePath;

        public string? AppName => m_AppName;
        public List<BundleDataInfo>? BundleDataInfoList => m_BundleDataInfoList;

        public void LoadData(Dictionary<string, object?> dictionary)
        {
            // Each absent member falls back to the field's present value, so a second load changes
            // only what its dictionary names. A member that is present but null throws instead.
            m_BaseAssetPath = dictionary.Member("BaseAssetPath", Text) ?? m_BaseAssetPath;
            m_BaseBundlePath = dictionary.Member("BaseBundlesPath", Text)?.ToLowerInvariant() ?? m_BaseBundlePath;
            m_AppName = dictionary.Member("AppName", Text) ?? m_AppName;
            if (dictionary.GetValueOrDefault("BundlesData") is List<object?> groups)
                m_BundleDataInfoList = [.. groups.OfType<Dictionary<string, object?>>().Select(group => new BundleDataInfo(group))];
        }

        /// <param name="isDLC">Downloaded bundles do not lie in the raw data folder.</param>
        public List<string> GetRuntimeAssetBundlePaths(bool isDLC) =>
        [
            .. from bundles in m_BundleDataInfoList ?? []
               from relative in bundles.GetRelativeRuntimeAssetPaths(bundles.BundleSetType)
               let path = Combine(m_BaseBundlePath, relative).ToLowerInvariant()
               select isDLC ? path : Combine(BundleFile.Folder, path),
        ];

        /// <summary>
        /// Compares with case. Null means either that no group matches or that no groups were
        /// loaded.
        /// </summary>
        public BundleDataInfo? GetBundleDataInfoByTopicName(string topicName) => m_BundleDataInfoList?.Find(group => group.TopicName == topicName);

        /// <summary>
        /// Unset texts are saved as empty strings, so after a reload they are empty instead of
        /// null. The groups go out as a List of object, the type that LoadData checks for. The
        /// bundle path is saved in the lower case it was given on loading.
        /// </summary>
        public Dictionary<string, object?> SaveData() => new()
        {
            ["BaseAssetPath"] = m_BaseAssetPath ?? "",
            ["BaseBundlesPath"] = m_BaseBundlePath ?? "",
            ["AppName"] = m_AppName ?? "",
            ["BundlesData"] = m_BundleDataInfoList?.ConvertAll<object?>(group => group.SaveData()),
        };
    }

    /// <summary>One group of an app's bundles.</summary>
    public sealed class BundleDataInfo
    {
        private string m_TopicName = "";
        private string[] m_BundleNameArr = [];
        private BUNLDE_SET_TYPE m_BundleSetType;
        private GAME_ASSET_TYPE m_AssetType;

        public BundleDataInfo(Dictionary<string, object?> dictionary) => LoadData(dictionary);

        /// <summary>Also the group's folder.</summary>
        public string TopicName => m_TopicName;

        public string[] BundleNameArr { get => m_BundleNameArr; set => m_BundleNameArr = value; }
        public BUNLDE_SET_TYPE BundleSetType => m_BundleSetType;
        public GAME_ASSET_TYPE AssetType => m_AssetType;

        public void LoadData(Dictionary<string, object?> dictionary)
        {
            // Unlike the app's entry, a group is reset by loading: absent members become an empty
            // name, no bundles and the enums' zero values.
            m_TopicName = dictionary.Member("TopicName", Text) ?? "";
            m_BundleNameArr = [.. Items(dictionary.GetValueOrDefault("BundlesName")).Select(Text)];
            m_BundleSetType = dictionary.Member("BundlesSet", NamedValue<BUNLDE_SET_TYPE>);
            m_AssetType = dictionary.Member("AssetType", NamedValue<GAME_ASSET_TYPE>);
        }

        /// <summary>One path for each bundle name, even when all share one bundle.</summary>
        public string[] GetRelativeRuntimeAssetPaths(BUNLDE_SET_TYPE setType) => Array.ConvertAll(m_BundleNameArr, name => setType switch
        {
            BUNLDE_SET_TYPE.SEPARATE => Combine(m_TopicName, name),
            BUNLDE_SET_TYPE.MERGE => m_TopicName,
            _ => "",
        });

        public Dictionary<string, object?> SaveData() => new()
        {
            ["TopicName"] = m_TopicName,
            ["BundlesName"] = new List<object?>(m_BundleNameArr),
            ["BundlesSet"] = m_BundleSetType.ToString(),
            ["AssetType"] = m_AssetType.ToString(),
        };

        /// <summary>
        /// Matches names with their case, and an unknown name gives the zero value without an
        /// error. Enum.TryParse also takes digits, so a JSON number 1 becomes the text "1" and then
        /// the value 1. A null throws in Text before it gets here.
        /// </summary>
        private static T NamedValue<T>(object? value)
            where T : struct, Enum => Enum.TryParse(Text(value), out T parsed) ? parsed : default;
    }
}
