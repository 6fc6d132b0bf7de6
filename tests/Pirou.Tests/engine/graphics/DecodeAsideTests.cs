/*
 * Encodes a made-up picture as PNG and loads it twice, once decoded on the spot and once through
 * PrepareSoon. A stand-alone graphics device keeps the pixels written to each texture, so the two
 * sheets can be compared whole. The test also adds up what the second texture's Prepare calls
 * allocate on this thread.
 */
namespace Pirou.Tests;

/// <summary>A picture decoded on another thread reaches the device as the same sheet as one decoded in the frame that shows it.</summary>
public sealed class DecodeAsideTests
{
    private const int Stride = 1024, Rows = 512;

    [Fact]
    public void APictureDecodedAsideIsTheSameSheetAndShowingItAllocatesNothing()
    {
        var picture = new Bitmap(300, 200);
        for (int y = 0; y < picture.Height; y++)
        {
            // Every channel but red varies, so a shifted or swapped row would show: x = 10, y = 2
            // gives 76 in the top byte, then 0, 8 and 2.
            for (int x = 0; x < picture.Width; x++)
                picture.Row(y)[x] = (uint)((x * 7 + y * 3) & 0xFF) << 24 | (uint)(x ^ y) << 8 | (uint)y;
        }

        var device = new TwoSheets();
        using var game = new HeadlessGame(new() { Graphics = device });
        byte[] file = Png.Encode(picture);
        Texture inPlace = Texture.FromPng(new("in place", file)), aside = Texture.FromPng(new("aside", file));
        // This must come first, so that this texture gets handle 1 and fills Sheets[0].
        Assert.True(inPlace.Prepare());

        aside.PrepareSoon();
        long bytes = 0;
        bool Shown()
        {
            // The counter is per thread, so decoding done elsewhere is left out, while each poll
            // here is counted, also those that return false.
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool shown = aside.Prepare();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            return shown;
        }

        OtherThreads.WaitUntil(Shown, () => { }, "The picture decoded aside");
        Assert.Equal(0, bytes);
        Assert.Equal(device.Sheets[0], device.Sheets[1]);
    }

    /// <summary>Room for two sheets made beforehand, so that the device itself allocates nothing while it is measured.</summary>
    private sealed class TwoSheets : IGraphics
    {
        private nint made;

        public uint[][] Sheets { get; } = [new uint[Stride * Rows], new uint[Stride * Rows]];

        public float Zoom => 1;

        public nint CreateTexture(int width, int height) => ++made;

        public void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels)
        {
            // Handles start at 1, hence the minus one, and the pixel at (x, y) of a sheet lies at
            // y * 1024 + x.
            for (int row = 0; row < pixels.Length / width; row++)
                pixels.Slice(row * width, width).CopyTo(Sheets[texture - 1].AsSpan((y + row) * Stride + x, width));
        }

        public void DestroyTexture(nint texture)
        {
        }

        public void Draw(DrawList list)
        {
        }

        public Bitmap ReadPixels() => throw new NotSupportedException("These sheets are only read by the test.");
    }
}
