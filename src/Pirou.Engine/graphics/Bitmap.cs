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

    /// <summary>The rows from the top, each in the same reused array.</summary>
    public IEnumerable<uint[]> Rows()
    {
        uint[] row = new uint[width];
        for (int y = 0; y < height; y++)
        {
            Row(y).CopyTo(row);
            yield return row;
        }
    }
}
