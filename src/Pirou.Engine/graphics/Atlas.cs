/*
 * Cuts one PNG page into named sprites: the constructor loads the texture, then parses each
 * description line into a region whose sprite shares that texture, and Find looks sprites up by
 * name.
 */
namespace Pirou.Engine;

/// <summary>One page of pictures by name.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> sprites;

    internal Atlas(string name, string description, DataAsset page)
    {
        (Name, Page, Texture) = (name, page, Texture.FromPng(page));
        Texture.Image.AddLevels();
        // Empty lines are skipped, but a name that occurs twice makes ToDictionary throw.
        sprites = description.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(AtlasRegion.Parse)
            .ToDictionary(region => region.Name, region => new Sprite(region.Name, Texture, region.Pixels, region.Bounds));
    }

    public string Name { get; }

    /// <summary>The page as PNG bytes.</summary>
    public DataAsset Page { get; }

    public Texture Texture { get; }

    /// <summary>
    /// Null for an unknown name; case matters.
    /// </summary>
    public Sprite? Find(string sprite) => sprites.GetValueOrDefault(sprite);

    /// <summary>Splits "cast/sparkles/star" into the atlas's name and the sprite's.</summary>
    public static (string Atlas, string Sprite) SplitPath(string path) => path.LastIndexOf('/') is > 0 and int slash
        ? (path[..slash], path[(slash + 1)..])
        : throw new ArgumentException($"'{path}' names no atlas.", nameof(path));
}
