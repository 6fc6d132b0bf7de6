using System.Runtime.CompilerServices;

namespace Pirou.Bake;

internal sealed partial class Bakery
{
    private readonly Dictionary<string, AtlasRecipe> atlases = [];
    private readonly List<(string Name, Drawing Drawing)> pictures = [];

    /// <summary>Everything drawn, by name, for previews.</summary>
    public IEnumerable<(string Name, Drawing Drawing)> Drawings => atlases.Values.SelectMany(atlas => atlas.Showpieces).Concat(pictures);

    /// <summary>A page of pictures that are loaded and freed together; each is a sprite named "atlas/picture".</summary>
    public AtlasRecipe Atlas(string name, float pixelsPerUnit = 1, [CallerFilePath] string source = "")
    {
        var atlas = new AtlasRecipe(name, pixelsPerUnit);
        atlases.Add(name, atlas);
        jobs.Add(new(source, [$"Art/{name}.atlas", $"Art/{name}.page.png"], () => atlas.Fingerprint, atlas.Bake));
        return atlas;
    }

    /// <summary>A PNG of an exact size in pixels, with the drawing's origin at its centre.</summary>
    public void Picture(string path, int width, int height, Action<Pen> draw, float pixelsPerUnit = 1, [CallerFilePath] string source = "") =>
        AddPicture(source, path, $"{path}.png", new(width, height), pixelsPerUnit, new(draw), png => png);

    /// <summary>A <see cref="Picture"/> that covers every screen, loaded in the game as "Backdrops/" + name.</summary>
    public void Backdrop(string name, Action<Pen> draw, [CallerFilePath] string source = "")
    {
        const float Resolution = BackdropSize.PixelsPerUnit;
        Picture($"Backdrops/{name}", (int)(BackdropSize.Width * Resolution), (int)(BackdropSize.Height * Resolution), draw, Resolution, source);
    }

    /// <summary>A <see cref="Picture"/> as the single asset of the bundle at <paramref name="path"/> in the raw data folder.</summary>
    public void BundledPicture(string path, int width, int height, Action<Pen> draw, float pixelsPerUnit = 1, [CallerFilePath] string source = "") =>
        AddPicture(source, path, $"{BundleFile.Folder}/{path.ToLowerInvariant()}", new(width, height), pixelsPerUnit, new(draw),
            png => BundleFile.Pack([(Path.GetFileName(path), png)]));

    /// <summary>A drawing that is only previewed, such as several baked pictures put together.</summary>
    public void Study(string name, Action<Pen> draw) => pictures.Add((name, new(draw)));

    private void AddPicture(string source, string name, string output, Vector2 size, float pixelsPerUnit, Drawing drawing, Func<byte[], byte[]> wrap)
    {
        Vector2 units = size / pixelsPerUnit;
        pictures.Add((name, new(pen => pen.Inside(Box(0, 0, units.X, units.Y, 0), () => pen.Draw(drawing)))));
        jobs.Add(new(source, [output], () => $"{size} {pixelsPerUnit} {drawing.Fingerprint}",
            () => [wrap(Png.Encode(Pixels.Bleed(drawing.Render(Rect.Around(Vector2.Zero, size), pixelsPerUnit))))]));
    }
}
