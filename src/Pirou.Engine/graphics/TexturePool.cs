namespace Pirou.Engine;

/// <summary>Knows which images are on the graphics device, and frees those that no component needs.</summary>
internal sealed class TexturePool(IGraphics? graphics)
{
    private readonly HashSet<TextureImage> loaded = [];
    private readonly HashSet<TextureImage> kept = [];
    private readonly HashSet<TextureImage> wantingLevels = [];
    private readonly List<TextureImage> unkept = [];
    private nint lastPretendHandle;

    /// <summary>The device's texture last released, for the next picture of its size: thumbnails come and go one for another.</summary>
    private (nint Handle, int Width, int Height) spare;

    /// <summary>The writer of the last layout uploaded, with its buffers, for the next picture of that layout.</summary>
    private (LevelWriter? Writer, int Width, int Height, int SheetWidth) writer;

    public long Bytes => loaded.Sum(image => (long)image.Levels.Bytes);

    /// <param name="decoded">The pixels, where they were decoded ahead of time.</param>
    public (nint Handle, bool IsOpaque) Upload(TextureImage image, DataAsset png, Bitmap? decoded)
    {
        (nint, bool) uploaded = graphics is null ? (++lastPretendHandle, false) : Decode(image.Levels, decoded ?? png.Decoded, png, graphics);
        loaded.Add(image);
        return uploaded;
    }

    public void Release(TextureImage image)
    {
        loaded.Remove(image);
        if (graphics is null)
            return;
        if (spare.Handle != 0)
            graphics.DestroyTexture(spare.Handle);
        spare = (image.Handle, image.Levels.SheetWidth, image.Levels.SheetHeight);
    }

    /// <summary>A new scene has pictures of other sizes.</summary>
    public void DropSpares()
    {
        if (spare.Handle != 0)
            graphics?.DestroyTexture(spare.Handle);
        writer.Writer?.Dispose();
        (spare, writer) = (default, default);
    }

    /// <summary>The draw list being built may already refer to the image, so it is replaced only before the next.</summary>
    public void WantLevels(TextureImage image) => wantingLevels.Add(image);

    /// <summary>Without a device there is nothing to decode.</summary>
    public void PrepareSoon(TextureImage image)
    {
        if (graphics != null)
            image.DecodeAside();
    }

    public void BeforeDrawing()
    {
        foreach (TextureImage image in wantingLevels)
            image.AddLevels();
        wantingLevels.Clear();
    }

    public void Keep(TextureImage image) => kept.Add(image);

    /// <summary>Frees the images that were not kept since the last sweep.</summary>
    /// <param name="preload">Also loads what is needed but not yet drawn, so that it will not stall a later frame.</param>
    public void FreeUnkept(bool preload)
    {
        foreach (TextureImage image in loaded)
        {
            if (!kept.Contains(image))
                unkept.Add(image);
        }

        foreach (TextureImage image in unkept)
            image.Free();
        unkept.Clear();
        if (preload)
        {
            foreach (TextureImage needed in kept.OrderByDescending(image => image.Levels.Bytes))
                needed.Prepare();
        }

        kept.Clear();
    }

    private (nint, bool) Decode(MipLayout levels, Bitmap? decoded, DataAsset png, IGraphics device)
    {
        const uint Solid = 0xFF000000;
        nint texture = TakeTexture(levels, device);
        LevelWriter rows = WriterFor(levels, device, texture);
        bool isOpaque = true;
        try
        {
            if (decoded != null)
            {
                for (int y = 0; y < decoded.Height; y++)
                    isOpaque = Write(rows, decoded.Row(y), isOpaque);
            }
            else
            {
                foreach (ReadOnlySpan<uint> row in Png.ReadRows(png))
                    isOpaque = Write(rows, row, isOpaque);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            device.DestroyTexture(texture);
            DropWriter();
            throw;
        }

        return (texture, isOpaque);

        static bool Write(LevelWriter rows, ReadOnlySpan<uint> row, bool isOpaque)
        {
            rows.Write(row);
            return isOpaque && !row.ContainsAnyInRange(0u, Solid - 1);
        }
    }

    private nint TakeTexture(MipLayout levels, IGraphics device)
    {
        if (spare.Handle == 0 || (spare.Width, spare.Height) != (levels.SheetWidth, levels.SheetHeight))
            return device.CreateTexture(levels.SheetWidth, levels.SheetHeight);
        nint texture = spare.Handle;
        spare = default;
        return texture;
    }

    private LevelWriter WriterFor(MipLayout levels, IGraphics device, nint texture)
    {
        if (writer.Writer != null && (writer.Width, writer.Height, writer.SheetWidth) == (levels.Width, levels.Height, levels.SheetWidth))
        {
            writer.Writer.Restart(texture);
            return writer.Writer;
        }

        DropWriter();
        writer = (levels.WriterTo(device, texture), levels.Width, levels.Height, levels.SheetWidth);
        return writer.Writer;
    }

    /// <summary>A writer that failed half-way has rows left in it.</summary>
    private void DropWriter()
    {
        writer.Writer?.Dispose();
        writer = default;
    }
}
