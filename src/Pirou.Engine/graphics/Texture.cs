namespace Pirou.Engine;

/// <summary>
/// A picture to draw from. Textures made from one asset share their pixels, and pixels that were
/// freed while unused come back by themselves when next drawn.
/// </summary>
public sealed class Texture
{
    private Texture(string name, TextureImage image)
    {
        (Name, Image) = (name, image);
        image.Users++;
    }

    public string Name { get; set; }
    public TextureFilter Filter { get; set; }
    public int Width => Image.Levels.Width;
    public int Height => Image.Levels.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>A destroyed texture draws nothing.</summary>
    public bool IsDestroyed { get; private set; }

    internal TextureImage Image { get; }

    /// <summary>Reads only the size; the pixels are decoded by <see cref="Prepare"/> or when first drawn.</summary>
    /// <exception cref="InvalidDataException">The asset is no picture.</exception>
    public static Texture FromPng(DataAsset png)
    {
        png.Image ??= new(png, Assets.Textures);
        return new(png.Name, png.Image);
    }

    /// <summary>
    /// A texture that shows one picture after another, all of one size, such as thumbnails that come and go; see
    /// <see cref="Refill"/>. It draws nothing before the first.
    /// </summary>
    public static Texture ForTurns(string name, int width, int height) => new(name, new TextureImage(width, height, Assets.Textures));

    /// <summary>
    /// Shows another picture of the texture's size, and takes its name. The picture is decoded on another thread into the
    /// buffers of the one before and written into the same device texture, so that a turn allocates nothing; until it is
    /// ready the texture draws nothing, and so never shows the picture before.
    /// </summary>
    /// <exception cref="InvalidOperationException">The texture was not made by <see cref="ForTurns"/>.</exception>
    public void Refill(DataAsset png)
    {
        if (IsDestroyed)
            return;
        Image.Refill(png);
        Name = png.Name;
    }

    /// <summary>Another texture of the same pixels, which stays whole when this one is destroyed.</summary>
    public Texture Copy() => new(Name, Image) { Filter = Filter };

    /// <summary>Decodes and uploads the pixels now unless they are there; false when there are none to draw.</summary>
    public bool Prepare() => !IsDestroyed && Image.Prepare();

    /// <summary>
    /// For pictures that come into view while things move: they are decoded on another thread, and drawn from the
    /// first frame after, so that no frame waits for them.
    /// </summary>
    public void PrepareSoon()
    {
        if (!IsDestroyed)
            Assets.Textures.PrepareSoon(Image);
    }

    /// <summary>Saves the pixels from the sweep that is under way; see <see cref="Component.KeepTextures"/>.</summary>
    public void Keep()
    {
        if (!IsDestroyed)
            Image.Keep();
    }

    public void Destroy()
    {
        if (!IsDestroyed && --Image.Users == 0)
            Image.Free();
        IsDestroyed = true;
    }
}
