/*
 * Folds bytes into a checksum one table lookup at a time, each entry holding the result of eight
 * one-bit shifts.
 */
namespace Pirou.Engine;

/// <summary>The 32-bit checksums of PNG, of the package's list, and of Ogg: one polynomial, fed from opposite ends.</summary>
internal static class Crc
{
    private const uint Polynomial = 0x04C11DB7, ReversedPolynomial = 0xEDB88320;

    private static readonly uint[] LowBitFirst = Table(value => (value & 1) != 0 ? (value >> 1) ^ ReversedPolynomial : value >> 1, position: 0);
    private static readonly uint[] HighBitFirst = Table(value => (value >> 31) != 0 ? (value << 1) ^ Polynomial : value << 1, position: 24);

    /// <summary>
    /// Starts from all ones and inverts at the end, so no bytes give 0.
    /// </summary>
    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in bytes)
            sum = LowBitFirst[(byte)(sum ^ next)] ^ (sum >> 8);
        return ~sum;
    }

    /// <summary>
    /// Inverts nothing, so a page can be summed in pieces: pass 0 first, then each result on.
    /// </summary>
    public static uint ContinueOggPage(uint sum, ReadOnlySpan<byte> bytes)
    {
        foreach (byte next in bytes)
            sum = HighBitFirst[(sum >> 24) ^ next] ^ (sum << 8);
        return sum;
    }

    /// <summary>
    /// The position puts the index where bits shift out: with 24, entry 1 starts as 1 &lt;&lt; 24
    /// and ends as Polynomial.
    /// </summary>
    private static uint[] Table(Func<uint, uint> shiftOneBit, int position)
    {
        uint[] table = new uint[256];
        for (uint i = 0; i < table.Length; i++)
        {
            table[i] = i << position;
            for (int bit = 0; bit < 8; bit++)
                table[i] = shiftOneBit(table[i]);
        }

        return table;
    }
}
