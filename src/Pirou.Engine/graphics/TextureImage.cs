namespace Pirou.Engine;

/// <summary>The pixels behind one or more textures, on the graphics device or not.</summary>
internal sealed class TextureImage
{
    /// <summary>A picture this large is a backdrop, and is seldom shrunk.</summary>
    private const int BackdropPixels = 1 << 19;

    private readonly DataAsset png;
    private readonly TexturePool pool;
    private bool isDamaged;

    /// <summary>The pixels being decoded on another thread, so that the frame that shows them only uploads them.</summary>
    private Task<Bitmap>? decoding;

    public TextureImage(DataAsset png, TexturePool pool)
    {
        (this.png, this.pool) = (png, pool);
        (int width, int height) = (1, 1);
        try
        {
            (width, height) = Png.Measure(png);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Damaged(error);
        }

        Levels = new(width, height, shrinks: width * height < BackdropPixels);
    }

    public MipLayout Levels { get; private set; }

    /// <summary>The device's texture, or 0 while the pixels are not loaded.</summary>
    public nint Handle { get; private set; }

    public bool IsOpaque { get; private set; }
    public int Users { get; set; }

    /// <summary>False while the pixels are still being decoded aside, or when they cannot be.</summary>
    public bool Prepare()
    {
        if (Handle == 0 && !isDamaged && decoding is not { IsCompleted: false })
        {
            try
            {
                (Handle, IsOpaque) = pool.Upload(this, png, decoding?.GetAwaiter().GetResult());
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                Damaged(error);
            }

            decoding = null;
        }

        return Handle != 0;
    }

    /// <summary>Starts to decode the pixels on another thread; until they are ready the picture is not drawn.</summary>
    public void DecodeAside()
    {
        if (Handle == 0 && !isDamaged && decoding is null)
            decoding = Task.Run(() => Png.Decode(png.ReadBytes()));
    }

    /// <summary>
    /// Where its pixels lie for a magnification. A backdrop that turns out to shrink after all has its levels from the next frame on.
    /// </summary>
    public (Vector2 Origin, Vector2 PerPixel) Mapping(float magnification)
    {
        if (Levels.LacksLevelFor(magnification))
            pool.WantLevels(this);
        return Levels.Mapping(magnification);
    }

    public void AddLevels()
    {
        if (!Levels.LacksLevelFor(0))
            return;
        Free();
        Levels = new(Levels.Width, Levels.Height, shrinks: true);
    }

    public void Keep() => pool.Keep(this);

    public void Free()
    {
        if (Handle != 0)
            pool.Release(this);
        Handle = 0;
        decoding = null;
    }

    /// <summary>A picture is seldom needed for play, so a damaged one is left out, and said so once.</summary>
    private void Damaged(Exception error)
    {
        isDamaged = true;
        Log.Error($"The picture '{png.Name}' cannot be shown: {error.Message}");
    }
}
