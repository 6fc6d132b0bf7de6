using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pirou.Engine;

/// <summary>
/// Takes one level of a picture row by row, hands it to the device in bands, and feeds every two rows, halved, to the
/// writer of the next level. So no picture is ever whole in memory beside the device's copy. A writer can fill
/// another sheet of the same layout after it, with the same buffers.
/// </summary>
internal sealed class LevelWriter(IGraphics device, nint texture, MipLevel level, LevelWriter? smaller) : IDisposable
{
    private const int BandRows = 32;

    /// <summary>The full picture lies in the sheet's corner, where it needs no border above or to its left.</summary>
    private readonly int border = level.X == 0 ? 0 : 1;

    private readonly uint[] band = ArrayPool<uint>.Shared.Rent((level.Width + 2) * BandRows);
    private readonly uint[] halved = new uint[(level.Width + 1) / 2];
    private readonly uint[] upper = new uint[level.Width + 1];
    private nint texture = texture;
    private int rowsTaken;
    private int rowsInBand;
    private int rowsSent;

    private int Stride => border + level.Width + 1;

    public void Write(ReadOnlySpan<uint> row)
    {
        bool isLast = ++rowsTaken == level.Height;
        if (rowsTaken == 1 && border > 0)
            Append(row);
        ReadOnlySpan<uint> bordered = Append(row)[border..];

        if (rowsTaken % 2 == 1)
            bordered.CopyTo(upper);
        if (smaller != null && (rowsTaken % 2 == 0 || isLast))
        {
            Halve(upper, bordered, halved);
            smaller.Write(halved);
        }

        if (isLast)
        {
            Append(row);
            Send();
        }
    }

    /// <summary>Makes the writer ready for another picture, into the same sheet or another of the same layout.</summary>
    public void Restart(nint sheet)
    {
        (texture, rowsTaken, rowsInBand, rowsSent) = (sheet, 0, 0, 0);
        smaller?.Restart(sheet);
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(band);
        smaller?.Dispose();
    }

    /// <summary>A plain average is enough, because the baker bleeds colour into transparent pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> result)
    {
        int x = 0;
        for (; x + 4 <= result.Length; x += 4)
        {
            Vector128<ulong> left = Average(Vector128.Create(upper[(x * 2)..]), Vector128.Create(lower[(x * 2)..])).AsUInt64();
            Vector128<ulong> right = Average(Vector128.Create(upper[(x * 2 + 4)..]), Vector128.Create(lower[(x * 2 + 4)..])).AsUInt64();
            Average(Vector128.Narrow(left, right), Vector128.Narrow(left >>> 32, right >>> 32), roundUp: true).CopyTo(result[x..]);
        }

        for (; x < result.Length; x++)
        {
            Vector128<uint> columns =
                Average(Vector128.Create(upper[x * 2], upper[x * 2 + 1], 0, 0), Vector128.Create(lower[x * 2], lower[x * 2 + 1], 0, 0));
            result[x] = Average(columns, Vector128.Create(columns[1]), roundUp: true)[0];
        }
    }

    /// <summary>Of each byte by itself. Rounding down once and up once keeps the smaller levels from drifting darker.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Average(Vector128<uint> a, Vector128<uint> b, bool roundUp = false)
    {
        Vector128<uint> halfDifference = (a ^ b) >>> 1 & Vector128.Create(0x7F7F7F7Fu);
        return roundUp ? (a | b) - halfDifference : (a & b) + halfDifference;
    }

    /// <summary>Adds a row with its end pixels repeated, so that filtering at the edge never reaches another level.</summary>
    private Span<uint> Append(ReadOnlySpan<uint> row)
    {
        if (rowsInBand == BandRows)
            Send();
        Span<uint> line = band.AsSpan(rowsInBand++ * Stride, Stride);
        row.CopyTo(line[border..]);
        (line[0], line[^1]) = (row[0], row[^1]);
        return line;
    }

    private void Send()
    {
        device.WriteTexture(texture, level.X - border, level.Y - border + rowsSent, Stride, band.AsSpan(0, rowsInBand * Stride));
        (rowsSent, rowsInBand) = (rowsSent + rowsInBand, 0);
    }
}
