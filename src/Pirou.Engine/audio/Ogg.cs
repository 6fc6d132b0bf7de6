using System.Buffers.Binary;
using NVorbis;

namespace Pirou.Engine;

/// <summary>Ogg Vorbis files.</summary>
public static class Ogg
{
    private const int PageHeaderLength = 27, FlagsAt = 5, PositionAt = 6, ChecksumAt = 22, SegmentCountAt = 26;
    private const byte LastPage = 4;

    /// <summary>
    /// The format of a whole, undamaged file, or null. It only walks the pages and their checksums,
    /// since scenes open a hundred voices at once and play few of them.
    /// </summary>
    public static ClipFormat? Check(ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> page = default;
        for (ReadOnlySpan<byte> rest = file; !rest.IsEmpty; rest = rest[page.Length..])
        {
            page = FirstPage(rest);
            if (page.IsEmpty)
                return null;
        }

        // The first page holds the identification packet alone.
        ReadOnlySpan<byte> identification = file.Length > PageHeaderLength + 17 ? file[(PageHeaderLength + 1)..] : default;
        if (!identification.StartsWith("\u0001vorbis"u8) || (page[FlagsAt] & LastPage) == 0)
            return null;
        return new((int)BinaryPrimitives.ReadInt64LittleEndian(page[PositionAt..]), identification[11], BinaryPrimitives.ReadInt32LittleEndian(identification[12..]));
    }

    public static short[] Decode(byte[] file, ClipFormat format)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        float[] samples = new float[format.SampleCount * format.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return Array.ConvertAll(samples, Pcm.FromSample);
    }

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < PageHeaderLength || !bytes.StartsWith("OggS"u8) || bytes.Length < PageHeaderLength + bytes[SegmentCountAt])
            return default;

        int length = PageHeaderLength + bytes[SegmentCountAt];
        foreach (byte segment in bytes[PageHeaderLength..length])
            length += segment;
        if (length > bytes.Length)
            return default;

        // The checksum is taken with its own four bytes as zeroes.
        uint sum = Crc.ContinueOggPage(Crc.ContinueOggPage(Crc.ContinueOggPage(0, bytes[..ChecksumAt]), [0, 0, 0, 0]), bytes[(ChecksumAt + 4)..length]);
        return sum == BinaryPrimitives.ReadUInt32LittleEndian(bytes[ChecksumAt..]) ? bytes[..length] : default;
    }
}
