namespace Pirou.Engine;

public sealed partial class AssetStore
{
    private const int BundleLoadsPerFrame = 3;

    private readonly Queue<BundleRequest> bundleRequests = [];

    /// <summary>A bundle that is opened again gives the same assets, so their textures share one set of pixels.</summary>
    private readonly Dictionary<string, List<DataAsset>?> bundleContents = [];

    /// <summary>The bundles that are open and not yet unloaded.</summary>
    internal List<Bundle> OpenBundles { get; } = [];

    /// <summary>
    /// Opens a bundle by its path in the package, which starts with <see cref="BundleFile.Folder"/>; null when it is missing or damaged.
    /// </summary>
    public Bundle? OpenBundle(string path)
    {
        var assets = Cached(bundleContents, path, static (store, path) => store.Package.FileAt(path) is { } file ? BundleFile.List(file) : null);
        if (assets is null)
            return Miss<Bundle>(path);
        OpenBundles.Add(new(this, assets));
        return OpenBundles[^1];
    }

    /// <summary>Like <see cref="OpenBundle"/>, in a later frame. Requests finish in the order asked, a few per frame.</summary>
    /// <param name="requester">If it is destroyed first, the request finishes with no bundle and takes nobody's turn.</param>
    public BundleRequest RequestBundle(string path, ScenePart requester)
    {
        var request = new BundleRequest(() => OpenBundle(path), requester);
        bundleRequests.Enqueue(request);
        return request;
    }

    public void UnloadAllBundles(bool destroyLoadedAssets)
    {
        while (OpenBundles.Count > 0)
            OpenBundles[^1].Unload(destroyLoadedAssets);
    }

    internal void FinishSomeBundleLoads()
    {
        int loads = 0;
        while (loads < BundleLoadsPerFrame && bundleRequests.TryDequeue(out BundleRequest? request))
        {
            request.IsDone = true;
            if (request.Requester.Exists())
                loads++;
        }
    }
}
