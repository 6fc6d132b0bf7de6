using static Pirou.Game.CPirouAppRuntimeAssetConfig;
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

/// <summary>Loads an app's asset bundles by name. The caller runs each routine on the component that it passes.</summary>
public static class CRuntimeAssetBundleLoader
{
    private static readonly PerApp<AppRuntimeAssetInfo?> m_appRuntimeAssetInfo = new();
    private static readonly PerApp<MorvexApps> m_CachedAppName = new(() => MorvexApps.None);

    /// <summary>Uses the app's last entry from now on; without one, the entry in use stays.</summary>
    public static void LoadAppRuntimeAssetInfo(MorvexApps app)
    {
        string appName = app.ToString();
        if (CConfigManager.Instance.PirouAppRuntimeAssetConfig?.AppRuntimeAssetInfoList.FindLast(entry => entry.AppName == appName) is { } found)
            m_appRuntimeAssetInfo.Value = found;
    }

    /// <summary>Delivers a bundle's only asset in a later frame, and unloads the bundle.</summary>
    /// <param name="type"><see cref="DataAsset"/>, <see cref="Texture"/> or <see cref="Sprite"/>.</param>
    public static Routine LoadSingleDataAsync(Component component, MorvexApps app, string bundleName, Type type, Action<object?>? callback) =>
        LoadBundleDataAsync(component, app, bundleName, type, bundle => DeliverSingleAsset(bundle, type, callback));

    /// <summary>Delivers a bundle's only asset in its first step, and unloads the bundle.</summary>
    public static Routine LoadSingleData(Component component, MorvexApps app, string bundleName, Type type, Action<object?>? callback) =>
        LoadBundleData(component, app, bundleName, type, bundle => DeliverSingleAsset(bundle, type, callback));

    /// <summary>A bundle's only asset at once, or null; the bundle is unloaded.</summary>
    public static DataAsset? LoadSingleDataNow(MorvexApps app, string bundleName)
    {
        if (PathOf(app, bundleName) is not { } path || Opened(path, Assets.OpenBundle(path)) is not { } bundle)
            return null;
        DataAsset? asset = bundle.AssetNames is [string name] ? bundle.Load(name, typeof(DataAsset)) as DataAsset : null;
        bundle.Unload(destroyLoadedAssets: false);
        return asset;
    }

    /// <summary>Delivers the bundle itself in a later frame; the receiver owns it.</summary>
    public static Routine LoadBundleDataAsync(Component component, MorvexApps app, string bundleName, Type? type, Action<Bundle>? callback)
    {
        if (PathOf(app, bundleName) is not { } path)
            yield break;
        if (!component.Exists())
        {
            Log.Error("Bundle request is null!");
            yield break;
        }

        BundleRequest request = Assets.RequestBundle(path, component);
        yield return Wait.Until(() => request.IsDone);
        if (component.Exists())
            Deliver(path, request.Bundle, callback);
    }

    /// <summary>Delivers the bundle itself in its first step; the receiver owns it.</summary>
    public static Routine LoadBundleData(Component component, MorvexApps app, string bundleName, Type? type, Action<Bundle>? callback)
    {
        if (PathOf(app, bundleName) is { } path)
            Deliver(path, Assets.OpenBundle(path), callback);
        yield break;
    }

    /// <summary>Null while no entry gives a folder.</summary>
    private static string? PathOf(MorvexApps app, string bundleName)
    {
        if (m_appRuntimeAssetInfo.Value is null || m_CachedAppName.Value != app)
        {
            LoadAppRuntimeAssetInfo(app);
            m_CachedAppName.Value = app;
        }

        string? folder = m_appRuntimeAssetInfo.Value?.BaseBundlePath;
        return string.IsNullOrEmpty(folder) ? null : Combine(Combine(BundleFile.Folder, folder), bundleName.ToLowerInvariant());
    }

    private static void Deliver(string path, Bundle? bundle, Action<Bundle>? callback)
    {
        if (Opened(path, bundle) is { } opened)
            callback?.Invoke(opened);
    }

    /// <summary>Names a bundle that is missing or cannot be read.</summary>
    private static Bundle? Opened(string path, Bundle? bundle)
    {
        if (bundle is null)
            Log.Error($"Loaded assetbundle is null! ({path})");
        return bundle;
    }

    private static void DeliverSingleAsset(Bundle bundle, Type type, Action<object?>? callback)
    {
        if (bundle.AssetNames is not [string name])
            return;
        callback?.Invoke(bundle.Load(name, type));
        bundle.Unload(destroyLoadedAssets: false);
    }
}
