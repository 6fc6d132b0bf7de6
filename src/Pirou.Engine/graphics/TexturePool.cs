namespace Pirou.Engine;

/// <summary>Knows which images are on the graphics device, and frees those that no component needs.</summary>
internal sealed class TexturePool(IGraphics? graphics)
{
    /// <summary>The least pixel whose alpha is full.</summary>
    private const uint Solid = 0xFF000000;

    /// <summary>Room for the few pictures that a sweep in play lets go of, so that the first such sweep allocates nothing.</summary>
    private const int UnkeptReady = 16;

    private readonly HashSet<TextureImage> loaded = [];
    private readonly HashSet<TextureImage> kept = [];
    private readonly HashSet<TextureImage> wantingLevels = [];
    private readonly List<TextureImage> unkept = new(UnkeptReady);
    private nint lastPretendHandle;

    public long Bytes => loaded.Sum(image => (long)image.Levels.Bytes);

    public bool HasDevice => graphics != null;

    public (nint Handle, bool IsOpaque) Upload(TextureImage image, DataAsset png)
    {
        (nint, bool) uploaded = graphics is null ? (++lastPretendHandle, false) : Decode(image.Levels, png, graphics);
        loaded.Add(image);
        return uploaded;
    }

    /// <summary>Copies a sheet made aside by <see cref="SheetOf"/> to a new texture on the device, in one piece.</summary>
    public (nint Handle, bool IsOpaque) UploadSheet(TextureImage image, (uint[] Pixels, bool IsOpaque) sheet)
    {
        nint texture = ReadySheet(image, sheet: 0);
        graphics?.WriteTexture(texture, 0, 0, image.Levels.SheetWidth, sheet.Pixels);
        return (texture, sheet.IsOpaque);
    }

    /// <summary>For another thread: the picture's whole sheet in memory, with its smaller levels.</summary>
    public static (uint[] Pixels, bool IsOpaque) SheetOf(MipLayout levels, DataAsset png)
    {
        var sheet = new SheetInMemory(levels.SheetWidth, levels.SheetHeight);
        return (sheet.Pixels, WriteRows(levels.WriterTo(sheet, texture: 0), png));
    }

    /// <summary>Makes the device's sheet of an image of turns unless it has one: while its scene loads, so that its first picture allocates nothing.</summary>
    public nint ReadySheet(TextureImage image, nint sheet)
    {
        loaded.Add(image);
        return sheet != 0 ? sheet
            : graphics is null ? ++lastPretendHandle
            : graphics.CreateTexture(image.Levels.SheetWidth, image.Levels.SheetHeight);
    }

    /// <summary>Copies the sheet decoded last, smaller levels and all, to the image's texture on the device.</summary>
    public (nint Handle, bool IsOpaque) UploadTurn(TextureImage image, nint sheet, PictureTurns turns)
    {
        sheet = ReadySheet(image, sheet);
        graphics?.WriteTexture(sheet, 0, 0, image.Levels.SheetWidth, turns.Sheet);
        return (sheet, turns.IsOpaque);
    }

    public void Release(TextureImage image)
    {
        loaded.Remove(image);
        graphics?.DestroyTexture(image.Handle);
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

    /// <summary>
    /// A loop of our own: the library's search of a range is generic, so it is not compiled ahead with the game, and
    /// would run unoptimised over every row of the first loads' pictures.
    /// </summary>
    internal static bool IsSolid(ReadOnlySpan<uint> row)
    {
        foreach (uint pixel in row)
        {
            if (pixel < Solid)
                return false;
        }

        return true;
    }

    private static (nint, bool) Decode(MipLayout levels, DataAsset png, IGraphics device)
    {
        nint texture = device.CreateTexture(levels.SheetWidth, levels.SheetHeight);
        try
        {
            return (texture, WriteRows(levels.WriterTo(device, texture), png));
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            device.DestroyTexture(texture);
            throw;
        }
    }

    /// <returns>Whether every pixel is opaque.</returns>
    private static bool WriteRows(LevelWriter writer, DataAsset png)
    {
        using (writer)
        {
            bool isOpaque = true;
            foreach (ReadOnlySpan<uint> row in png.Decoded?.Rows() ?? Png.ReadRows(png))
            {
                isOpaque = isOpaque && IsSolid(row);
                writer.Write(row);
            }

            return isOpaque;
        }
    }
}
