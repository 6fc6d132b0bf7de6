namespace Pirou.Game;

/// <summary>
/// Each story's thumbnail, made the first time it is asked for and kept for the rest of the game, so that turning the
/// ring or scrolling the TVs past a story again makes nothing. Only the pixels of those in view stay on the device.
/// </summary>
public static class StoryThumbnails
{
    private static readonly PerApp<Sprite?[]> sprites = new(() => new Sprite?[StoryPlayer.StoryCount + 1]);
    private static readonly PerApp<bool[]> asked = new(() => new bool[StoryPlayer.StoryCount + 1]);

    /// <summary>Null for a story without a thumbnail. Its pixels are decoded aside, so it may be drawn a frame or two later.</summary>
    public static Sprite? Show(int story)
    {
        if (story is < 1 or > StoryPlayer.StoryCount)
            return null;
        ref Sprite? sprite = ref sprites.Value[story];
        if (!asked.Value[story])
        {
            asked.Value[story] = true;
            if (CRuntimeAssetBundleLoader.LoadSingleDataNow(ENumCollection.MorvexApps.Pirou123_New, StoryPictures.BundleOf(story)) is { } png)
                sprite = StoryPictures.ThumbnailOf(png);
        }

        sprite?.Texture.PrepareSoon();
        return sprite;
    }

    /// <summary>
    /// Makes every thumbnail, without its pixels, a few in each frame while a scene opens, so that none is made while
    /// things move. Once a game has made them this ends at once.
    /// </summary>
    public static Routine MakeAll()
    {
        const int PerFrame = 10;
        for (int story = 1; story <= StoryPlayer.StoryCount; story++)
        {
            if (asked.Value[story])
                continue;
            if (Show(story) is { } made)
                made.Texture.FreePixels();
            if (story % PerFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>The thumbnail has gone out of view, so its pixels go too.</summary>
    public static void Hide(Sprite? thumbnail) => thumbnail?.Texture.FreePixels();
}
