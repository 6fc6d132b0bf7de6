namespace Pirou.Engine;

/// <summary>An open file of named assets.</summary>
public sealed class Bundle
{
    private readonly AssetStore store;
    private readonly List<DataAsset> assets;
    private readonly List<Texture> handedOut = [];

    internal Bundle(AssetStore store, IEnumerable<DataAsset> assets) => (this.store, this.assets) = (store, [.. assets]);

    public IReadOnlyList<string> AssetNames => assets.ConvertAll(asset => asset.Name);

    /// <summary>An asset as a <see cref="DataAsset"/>, <see cref="Texture"/> or <see cref="Sprite"/>; null for any other name or type.</summary>
    public object? Load(string name, Type type)
    {
        DataAsset? asset = assets.Find(asset => asset.Name == name);
        if (asset is null || type == typeof(DataAsset))
            return asset;
        if (type != typeof(Texture) && type != typeof(Sprite))
            return null;

        handedOut.Add(Texture.FromPng(asset));
        return type == typeof(Sprite) ? Sprite.Of(handedOut[^1]) : handedOut[^1];
    }

    public void Unload(bool destroyLoadedAssets)
    {
        if (destroyLoadedAssets)
            handedOut.ForEach(texture => texture.Destroy());
        assets.Clear();
        store.OpenBundles.Remove(this);
    }
}
