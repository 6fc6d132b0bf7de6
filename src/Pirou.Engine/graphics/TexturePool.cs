using System.Buffers;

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

    /// <summary>Null on a host that shows nothing.</summary>
    public Task<byte[]>? StartDecoding(MipLayout levels, DataAsset png) => graphics is null ? null : Task.Run(() =>
    {
        byte[] borrowed = ArrayPool<byte>.Shared.Rent(levels.Bytes);
        levels.Decode(png.ReadBytes(), borrowed);
        return borrowed;
    });

    /// <param name="ahead">From <see cref="StartDecoding"/>; it is waited for if need be.</param>
    public (nint Handle, bool IsOpaque) Upload(TextureImage image, DataAsset png, Task<byte[]>? ahead)
    {
        (nint, bool) uploaded = graphics is null ? (++lastPretendHandle, false) : Decode(image.Levels, png, ahead, graphics);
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

    private (nint, bool) Decode(MipLayout levels, DataAsset png, Task<byte[]>? ahead, IGraphics device)
    {
        if (ahead is null)
            return Send(png.DecodedSheet ?? levels.Decode(png.ReadBytes(), ScratchOf(levels.Bytes)), levels, device);

        byte[] borrowed = ahead.GetAwaiter().GetResult();
        (nint, bool) sent = Send(new(levels.SheetWidth, levels.SheetHeight, borrowed), levels, device);
        ArrayPool<byte>.Shared.Return(borrowed);
        return sent;
    }

    private static (nint, bool) Send(Bitmap sheet, MipLayout levels, IGraphics device)
    {
        const uint Solid = 0xFF000000;
        bool isOpaque = true;
        for (int y = 0; y < levels.Height && isOpaque; y++)
            isOpaque = !sheet.Row(y)[..levels.Width].ContainsAnyInRange(0u, Solid - 1);
        return (device.CreateTexture(sheet), isOpaque);
    }
}
