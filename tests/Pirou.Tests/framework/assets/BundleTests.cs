/*
 * Checks how an app's configuration leads to asset bundles, how loaders hand their contents to a
 * callback, and how bundled objects get their shader. The package field supplies a general config
 * that names the app config, the app entries and three packed bundles, together with the game that
 * runs on them. Load starts an asynchronous load on a new caller, and Receive notes the arriving
 * asset's name in delivered. Tests compare that list before and after a step to tell immediate
 * delivery from later delivery.
 */
using System.Text;
using static Pirou.Game.ENumCollection;

namespace Pirou.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// Pirou123_New is entered twice on purpose: loading uses the last entry's base path, while
    /// listing uses the first entry, the only one with topics.
    /// </summary>
    private const string Entries = """
        [{ "AppName": "Pirou123_New", "BaseBundlesPath": "Old", "BundlesData": [
            { "TopicName": "Shots", "BundlesName": ["A", "B"], "BundlesSet": "merge" },
            { "TopicName": "All", "BundlesName": ["A", "B"], "BundlesSet": "MERGE", "AssetType": "Sprite" }] },
         { "AppName": "Pirou123_New", "BaseBundlesPath": "Bundles/Pirou" },
         { "AppName": "Zandrel_Tracing", "BaseBundlesPath": "Bundles/Tracing" }]
        """;

    /// <summary>
    /// Bundle paths are stored in lower case under raw/, so a request for "Shots/SCENE_7" with base
    /// "Bundles/Pirou" has to become raw/bundles/pirou/shots/scene_7.
    /// </summary>
    private readonly TestPackage package = new(
    [
        ("Config/General_Game_Config", """{ "PIROUAPP_RUNTIME_ASSET_CONFIG_PATH": "Config/Apps" }"""u8.ToArray()),
        ("Config/Apps", Encoding.UTF8.GetBytes(Entries)),
        ("raw/bundles/pirou/shots/scene_7", BundleFile.Pack([("ours", [1])])),
        ("raw/bundles/tracing/shots/scene_7", BundleFile.Pack([("theirs", [2])])),
        ("raw/bundles/pirou/pair", BundleFile.Pack([("a", [1]), ("b", [2])])),
    ]);

    private readonly List<string?> delivered = [];

    public void Dispose() => package.Dispose();

    [Fact]
    public void EachAppsLastEntryDeliversInALaterFrame()
    {
        Load("Shots/SCENE_7");
        Load("Shots/SCENE_7", MorvexApps.Zandrel_Tracing);
        Assert.Empty(delivered);
        package.Game.Step();
        Assert.Equal(["ours", "theirs"], delivered);
    }

    [Fact]
    public void OnlyAMissingBundleIsWorthALine()
    {
        // Four loads deliver nothing, and the first three do so silently: an app of None, a caller
        // destroyed before the next frame, and a bundle of two assets asked for as a single one.
        // The last path is looked up as written, so it does not reach the tracing app's bundle.
        Load("Shots/SCENE_7", MorvexApps.None);
        Load("Shots/SCENE_7").DestroyNow();
        Load("Pair");
        Load("../tracing/shots/scene_7");
        package.Game.Step(3);
        Assert.Empty(delivered);
        Assert.Equal([new(LogLevel.Error, "Loaded assetbundle is null! (raw/bundles/pirou/../tracing/shots/scene_7)")], package.Game.Lines);
    }

    [Fact]
    public void TheBlockingLoadsDeliverAtOnceAndABundleGoesWholeToItsReceiver()
    {
        Component caller = new SceneObject("Caller").Spawn().Add(new AnimationFireEvent());
        List<string> bundles = [];
        void Keep(Bundle bundle) => bundles.Add(string.Join('+', bundle.AssetNames));
        caller.Run(CRuntimeAssetBundleLoader.LoadSingleData(caller, MorvexApps.Pirou123_New, "Shots/SCENE_7", typeof(DataAsset), Receive));
        caller.Run(CRuntimeAssetBundleLoader.LoadBundleData(caller, MorvexApps.Pirou123_New, "Pair", null, Keep));
        caller.Run(CRuntimeAssetBundleLoader.LoadBundleDataAsync(caller, MorvexApps.Pirou123_New, "Pair", null, Keep));
        // No frame has passed yet, so these results come from the blocking loads alone; the
        // asynchronous one adds its "a+b" after the step.
        Assert.Equal(["ours"], delivered);
        Assert.Equal(["a+b"], bundles);

        package.Game.Step();
        Assert.Equal(["a+b", "a+b"], bundles);
    }

    [Fact]
    public void ListedPathsComeFromTheFirstEntryAndSurviveSaving()
    {
        // Building a second config from the first one's saved data makes the checks below cover
        // writing as well as reading.
        var config = new CPirouAppRuntimeAssetConfig(CConfigManager.Instance.PirouAppRuntimeAssetConfig?.SaveData());
        List<string> paths = config.GetAppRuntimeAssetBundleNames(isDLC: false, "Pirou123_New");
        // "merge" gives one path for each bundle name, whereas "MERGE" gives the bare topic path,
        // repeated for each of its two names.
        Assert.Equal(["raw/old/shots/a", "raw/old/shots/b", "raw/old/all", "raw/old/all"], paths);

        CPirouAppRuntimeAssetConfig.AppRuntimeAssetInfo? first = config.GetRuntimeAssetInfoByAppName("Pirou123_New");
        Assert.Equal(GAME_ASSET_TYPE.Sprite, first?.GetBundleDataInfoByTopicName("All")?.AssetType);
        // Topic names are matched with their case, so "all" does not find "All".
        Assert.Null(first?.GetBundleDataInfoByTopicName("all"));
    }

    [Fact]
    public void TheFirstShaderFoundServesEveryBundledObject()
    {
        Material first = new(), second = new();
        new SceneObject("First", new MeshRenderer(first), new FixBundleShader { p_ReplacedShaderName = Shader.Additive.Name }).Spawn();
        new SceneObject("Second", new MeshRenderer(second), new FixBundleShader { p_ReplacedShaderName = Shader.Skeleton.Name }).Spawn();
        // An object without a renderer has nothing to repair and must not stop the others.
        new SceneObject("Bare", new FixBundleShader { p_ReplacedShaderName = Shader.Skeleton.Name }).Spawn();
        package.Game.Step();
        Assert.Equal([Shader.Additive, Shader.Additive], [first.Shader, second.Shader]);
    }

    /// <summary>
    /// The caller owns the running load, which is why destroying the returned component before a
    /// step cancels the delivery.
    /// </summary>
    private Component Load(string bundle, MorvexApps app = MorvexApps.Pirou123_New)
    {
        Component caller = new SceneObject("Caller").Spawn().Add(new AnimationFireEvent());
        caller.Run(CRuntimeAssetBundleLoader.LoadSingleDataAsync(caller, app, bundle, typeof(DataAsset), Receive));
        return caller;
    }

    /// <summary>
    /// Anything that is not a DataAsset is noted as null, so a wrong delivery still lengthens the
    /// list.
    /// </summary>
    private void Receive(object? asset) => delivered.Add((asset as DataAsset)?.Name);
}
