using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Pixels in memory: RGBA bytes with straight alpha, rows from the top.</summary>
public sealed class Bitmap(int width, int height, byte[] bytes)
{
    public Bitmap(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width => width;
    public int Height => height;
    public Span<byte> Bytes => bytes.AsSpan(0, width * height * 4);

    /// <summary>One row as whole pixels; alpha is the top byte.</summary>
    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(y * width * 4, width * 4));
}
