namespace Pirou.Engine;

/// <summary>
/// A sheet of pixels in memory, which a <see cref="LevelWriter"/> fills as it would a texture on the device, so that a
/// picture's smaller levels can be made on another thread and sent to the device in one piece.
/// </summary>
internal sealed class SheetInMemory(int width, int height) : IGraphics
{
    public uint[] Pixels { get; } = new uint[width * height];

    public int Width => width;

    public float Zoom => 1;

    public void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels)
    {
        for (int row = 0; row < pixels.Length / width; row++)
            pixels.Slice(row * width, width).CopyTo(Pixels.AsSpan((y + row) * Width + x, width));
    }

    public nint CreateTexture(int width, int height) => throw new NotSupportedException("A sheet in memory is its only texture.");

    public void DestroyTexture(nint texture) => throw new NotSupportedException("A sheet in memory is its only texture.");

    public void Draw(DrawList list) => throw new NotSupportedException("A sheet in memory draws nothing.");

    public Bitmap ReadPixels() => throw new NotSupportedException("A sheet in memory draws nothing.");
}
