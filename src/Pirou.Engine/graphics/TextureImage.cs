namespace Pirou.Engine;

/// <summary>The pixels behind one or more textures, on the graphics device or not.</summary>
internal sealed class TextureImage
{
    private readonly DataAsset png;
    private readonly TexturePool pool;
    private Task<byte[]>? decoding;
    private bool isDamaged;

    public TextureImage(DataAsset png, TexturePool pool)
    {
        (this.png, this.pool) = (png, pool);
        (int width, int height) = Png.Measure(png.ReadBytes());
        Levels = new(width, height);
    }

    public MipLayout Levels { get; }

    /// <summary>The device's texture, or 0 while the pixels are not loaded.</summary>
    public nint Handle { get; private set; }

    public bool IsOpaque { get; private set; }
    public int Users { get; set; }

    public bool Prepare()
    {
        if (Handle == 0 && !isDamaged)
        {
            try
            {
                (Task<byte[]>? ahead, decoding) = (decoding, null);
                (Handle, IsOpaque) = pool.Upload(this, png, ahead);
            }
            catch (InvalidDataException error)
            {
                isDamaged = true;
                Log.Error($"The picture '{png.Name}' cannot be shown: {error.Message}");
            }
        }

        return Handle != 0;
    }

    public void DecodeAhead()
    {
        if (Handle == 0 && !isDamaged)
            decoding ??= pool.StartDecoding(Levels, png);
    }

    public void Keep() => pool.Keep(this);

    public void Free()
    {
        if (Handle != 0)
            pool.Release(this);
        (Handle, decoding) = (0, null);
    }
}
