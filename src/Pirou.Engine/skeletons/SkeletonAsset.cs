namespace Pirou.Engine;

/// <summary>Skeleton data joined with the atlas pages that it is drawn from.</summary>
public sealed class SkeletonAsset(DataAsset file, IReadOnlyList<AtlasPage> pages, float scale = 1)
{
    private readonly Dictionary<string, (Sprite, Material)> pictures = [];

    public SkeletonData Data { get; } = SkeletonData.Read(file);
    public IReadOnlyList<AtlasPage> Pages => pages;
    public float Scale => scale;

    /// <summary>Finds every picture and readies the pages now, for a skeleton that is first shown mid-play.</summary>
    public void Prepare()
    {
        if (pictures.Count == 0)
            FindAll();
        foreach (AtlasPage page in pages)
            page.Material.Texture?.Prepare();
    }

    /// <summary>Every attachment's picture is found on the first call, so that none is looked up while the skeleton plays.</summary>
    internal (Sprite Sprite, Material Material) Picture(string path)
    {
        if (pictures.Count == 0)
            FindAll();
        if (!pictures.TryGetValue(path, out var picture))
        {
            picture = Find(path);
            pictures[path] = picture;
        }
        return picture;
    }

    /// <summary>A picture that is missing is left to fail when it is shown.</summary>
    private void FindAll()
    {
        foreach (Attachment attachment in Data.Attachments)
        {
            (string atlas, string name) = Atlas.SplitPath(attachment.Sprite);
            if (pages.FirstOrDefault(page => page.Atlas.Name == atlas) is { } page && page.Atlas.Find(name) is { } sprite)
                pictures.TryAdd(attachment.Sprite, (sprite, page.Material));
        }
    }

    private (Sprite, Material) Find(string path)
    {
        (string atlas, string name) = Atlas.SplitPath(path);
        AtlasPage? page = pages.FirstOrDefault(page => page.Atlas.Name == atlas);
        if (page?.Atlas.Find(name) is not { } sprite)
            throw new InvalidOperationException($"The skeleton '{file.Name}' has no page with '{path}'.");
        return (sprite, page.Material);
    }
}
