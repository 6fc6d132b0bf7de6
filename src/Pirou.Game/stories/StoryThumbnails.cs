namespace Pirou.Game;

/// <summary>
/// The thumbnails of a menu that shows the stories in turn, the ring's frame or the TVs in view. Each story's picture file
/// is found once and remembered; the pixels go into a few textures that are handed back and refilled, as many as are
/// ever in view at once, so that turning the ring or scrolling the TVs allocates nothing once each has been used.
/// </summary>
public sealed class StoryThumbnails
{
    /// <summary>Enough to find them all while a menu opens, without a frame that waits.</summary>
    private const int FoundPerFrame = 5;

    private static readonly PerApp<DataAsset?[]> files = new(() => new DataAsset?[StoryPlayer.StoryCount + 1]);
    private static readonly PerApp<bool[]> looked = new(() => new bool[StoryPlayer.StoryCount + 1]);

    private readonly List<Sprite> made = [];
    private readonly List<Sprite> free = [];

    /// <summary>The story's picture file, or null when the bundles have none.</summary>
    public static DataAsset? FileOf(int story)
    {
        if (story is < 1 or > StoryPlayer.StoryCount)
            return null;
        if (!looked.Value[story])
        {
            looked.Value[story] = true;
            files.Value[story] = CRuntimeAssetBundleLoader.LoadSingleDataNow(ENumCollection.MorvexApps.Pirou123_New, StoryPictures.BundleOf(story));
        }

        return files.Value[story];
    }

    /// <summary>Finds every story's file, a few in each frame, while a menu opens; once a game has found them this ends at once.</summary>
    public static Routine FindAll()
    {
        for (int story = 1; story <= StoryPlayer.StoryCount; story++)
        {
            if (looked.Value[story])
                continue;
            FileOf(story);
            if (story % FoundPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>Makes thumbnails while the scene loads for as many as will ever be in view at once, so that none is made in play.</summary>
    public void Reserve(int count)
    {
        while (made.Count < count)
            free.Add(Make());
    }

    /// <summary>A thumbnail that shows the picture from the frame after it is decoded, and nothing before.</summary>
    public Sprite Take(DataAsset png)
    {
        Sprite sprite = free.Count == 0 ? Make() : TakeLastFree();
        sprite.Texture.Refill(png);
        return sprite;
    }

    /// <summary>The thumbnail has gone out of view, and may show another story next. Any other sprite is let be.</summary>
    public void Give(Sprite? thumbnail)
    {
        if (thumbnail != null && IsIn(made, thumbnail) && !IsIn(free, thumbnail))
            free.Add(thumbnail);
    }

    /// <summary>By reference, since sprites are records; by hand, since this runs in play.</summary>
    private static bool IsIn(List<Sprite> sprites, Sprite sprite)
    {
        foreach (Sprite each in sprites)
        {
            if (ReferenceEquals(each, sprite))
                return true;
        }

        return false;
    }

    private Sprite TakeLastFree()
    {
        Sprite sprite = free[^1];
        free.RemoveAt(free.Count - 1);
        return sprite;
    }

    private Sprite Make()
    {
        Texture texture = Texture.ForTurns("Thumbnail", (int)StoryPictures.ThumbnailSize.X, (int)StoryPictures.ThumbnailSize.Y);
        texture.Filter = TextureFilter.Point;
        made.Add(Sprite.Of(texture, StoryPictures.ThumbnailSize, pivot: new(0.5f)));
        free.EnsureCapacity(made.Count);
        return made[^1];
    }

    /// <summary>Those not in view are kept through a sweep too, since they will soon be wanted again.</summary>
    public void Keep()
    {
        foreach (Sprite sprite in made)
            sprite.Texture.Keep();
    }
}
