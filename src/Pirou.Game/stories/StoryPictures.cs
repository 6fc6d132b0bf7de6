namespace Pirou.Game;

/// <summary>Turns the stories' PNG files into pictures. A damaged one logs a line and counts as missing.</summary>
public static class StoryPictures
{
    public static readonly Vector2 ThumbnailSize = new(545, 310);

    /// <summary>Calls back in a later frame, if the bundles have the story's thumbnail.</summary>
    internal static Routine LoadThumbnail(Component requester, int story, Action<DataAsset> arrived) => CRuntimeAssetBundleLoader.LoadSingleDataAsync(
        requester, ENumCollection.MorvexApps.Pirou123_New, BundleOf(story), typeof(DataAsset), asset =>
        {
            if (asset is DataAsset png)
                arrived(png);
        });

    /// <summary>A story's thumbnail is the bundle of this name followed by its number.</summary>
    public const string ThumbnailBundles = "Screenshots/STB_SCENE_";

    internal static string BundleOf(int story) => $"{ThumbnailBundles}{story}";

    /// <summary>The caller destroys the sprite's texture when it is done with it.</summary>
    internal static Sprite? ThumbnailOf(DataAsset png)
    {
        if (TextureOf(png) is not { } texture)
            return null;
        texture.Filter = TextureFilter.Point;
        texture.PrepareSoon();
        return Sprite.Of(texture, ThumbnailSize, pivot: new(0.5f));
    }

    internal static Texture? TextureOf(DataAsset png)
    {
        try
        {
            return Texture.FromPng(png);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The picture '{png.Name}' cannot be shown: {error.Message}");
            return null;
        }
    }
}
