namespace Pirou.Engine;

/// <summary>A baked skeleton's raw parts, one set for all that use it.</summary>
public sealed class Rig
{
    internal Rig(DataAsset file, AssetStore assets)
    {
        File = file;
        IsBinary = SkeletonBytes.Recognises(file.ReadBytes(atMost: 64));
        IEnumerable<string> atlases = Data.Attachments.Select(attachment => Atlas.SplitPath(attachment.Sprite).Atlas).Distinct();
        Pages = [.. atlases.Select(name => new AtlasPage(assets.Atlas(name), new()))];
    }

    public DataAsset File { get; }
    public bool IsBinary { get; }
    public SkeletonData Data => SkeletonData.Read(File);

    /// <summary>The materials have no textures: they are for whoever builds the skeleton at run time to fill.</summary>
    public IReadOnlyList<AtlasPage> Pages { get; }

    /// <summary>The skeleton ready to show, on materials of its own.</summary>
    public SkeletonAsset Ready() => new(File, [.. Pages.Select(page => page with { Material = new(page.Atlas.Texture) })]);
}
