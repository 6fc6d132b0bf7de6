namespace Pirou.Engine;

/// <summary>Knows which images are on the graphics device, and frees those that no component needs.</summary>
internal sealed class TexturePool(IGraphics? graphics)
{
    private readonly HashSet<TextureImage> loaded = [];
    private readonly HashSet<TextureImage> kept = [];

    /// <summary>Pictures arrive in bursts. They share one buffer, which the collector may take in between.</summary>
    private readonly WeakReference<byte[]> scratch = new([]);

    private nint lastPretendHandle;

    public long Bytes => loaded.Sum(image => (long)image.Levels.Bytes);

    public (nint Handle, bool IsOpaque) Upload(TextureImage image, DataAsset png)
    {
        (nint, bool) uploaded = graphics is null ? (++lastPretendHandle, false) : Decode(image.Levels, png, graphics);
        loaded.Add(image);
        return uploaded;
    }

    public void Release(TextureImage image)
    {
        loaded.Remove(image);
        graphics?.DestroyTexture(image.Handle);
    }

    public void Keep(TextureImage image) => kept.Add(image);

    /// <param name="preload">Also loads what is needed but not yet drawn, so that it will not stall a later frame.</param>
    public void Sweep(IEnumerable<Component> components, bool preload)
    {
        foreach (Component component in components.Where(component => component.HoldsTextures))
            component.KeepTextures();
        foreach (TextureImage unused in loaded.Except(kept).ToList())
            unused.Free();
        if (preload)
        {
            foreach (TextureImage needed in kept.OrderByDescending(image => image.Levels.Bytes))
                needed.Prepare();
        }

        kept.Clear();
    }

    private byte[] ScratchOf(int bytes)
    {
        if (!scratch.TryGetTarget(out byte[]? buffer) || buffer.Length < bytes)
            scratch.SetTarget(buffer = GC.AllocateUninitializedArray<byte>(bytes));
        return buffer;
    }

    private (nint, bool) Decode(MipLayout levels, DataAsset png, IGraphics device)
    {
        Bitmap sheet = png.DecodedSheet ?? levels.Decode(png.ReadBytes(), ScratchOf(levels.Bytes));

        const uint Solid = 0xFF000000;
        bool isOpaque = true;
        for (int y = 0; y < levels.Height && isOpaque; y++)
            isOpaque = !sheet.Row(y)[..levels.Width].ContainsAnyInRange(0u, Solid - 1);
        return (device.CreateTexture(sheet), isOpaque);
    }
}
