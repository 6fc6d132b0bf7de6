using System.Threading;

namespace Pirou.Engine;

/// <summary>
/// The pictures that one texture shows in turn, such as thumbnails. Each is decoded, and its smaller levels made, on
/// another thread into the same buffers, so that a turn allocates nothing once the buffers have grown and the frame that
/// shows it only copies the sheet to the device. Only the picture asked for last is ever handed on; one asked for while
/// another is being decoded waits for that one to end.
/// </summary>
internal sealed class PictureTurns : IThreadPoolWorkItem
{
    private readonly Lock gate = new();
    private readonly int width, height;
    private readonly uint[] pixels;
    private readonly SheetInMemory sheet;
    private readonly LevelWriter writer;
    private byte[] file = [];
    private byte[] line = [];

    private DataAsset? wanted;
    private int asked, decoded = -1;
    private bool isDecoding;
    private Exception? failure;

    public PictureTurns(MipLayout levels)
    {
        (width, height) = (levels.Width, levels.Height);
        pixels = new uint[width * height];
        sheet = new(levels.SheetWidth, levels.SheetHeight);
        writer = levels.WriterTo(sheet, texture: 0);
    }

    /// <summary>The number of the picture asked for last; the main thread's own copy, read without the lock.</summary>
    public int Turn { get; private set; }

    /// <summary>The whole sheet of the picture decoded last, with its smaller levels, a row of the sheet's width at a time.</summary>
    public ReadOnlySpan<uint> Sheet => sheet.Pixels;

    public bool IsOpaque { get; private set; }

    /// <param name="decode">Off, the picture counts as decoded at once: without a device there is nothing to decode it for.</param>
    public void Ask(DataAsset png, bool decode)
    {
        lock (gate)
        {
            (wanted, Turn) = (png, ++asked);
            if (!decode)
            {
                (decoded, failure) = (asked, null);
                return;
            }

            if (isDecoding)
                return;
            isDecoding = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Whether the picture asked for last is decoded; its pixels then stay as they are until the next is asked for.</summary>
    /// <param name="failed">Why it could not be decoded, if it could not.</param>
    public bool IsReady(out Exception? failed)
    {
        lock (gate)
        {
            failed = failure;
            return !isDecoding && decoded == asked;
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            (DataAsset png, int turn) = Wanted();
            Exception? failed = null;
            try
            {
                Png.DecodeInto(png, pixels, width, height, ref file, ref line);
                WriteSheet();
            }
            catch (Exception error)
            {
                failed = error;
            }

            lock (gate)
            {
                if (turn == asked)
                {
                    (decoded, failure, isDecoding) = (turn, failed, false);
                    return;
                }
            }
        }
    }

    private void WriteSheet()
    {
        writer.Restart(sheet: 0);
        bool isOpaque = true;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.AsSpan(y * width, width);
            isOpaque = isOpaque && TexturePool.IsSolid(row);
            writer.Write(row);
        }

        IsOpaque = isOpaque;
    }

    private (DataAsset, int) Wanted()
    {
        lock (gate)
            return (wanted!, asked);
    }
}
