using System.Buffers.Binary;
using NVorbis;

namespace Pirou.Engine;

/// <summary>Ogg Vorbis files.</summary>
public static class Ogg
{
    private const int PageHeaderLength = 27, FlagsAt = 5, PositionAt = 6, ChecksumAt = 22, SegmentCountAt = 26;
    private const byte LastPage = 4;

    // Within the identification packet.
    private const int ChannelsAt = 11, SampleRateAt = 12, FormatEnd = 16;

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

        // The first page holds the identification packet alone, in one segment.
        const int PacketAt = PageHeaderLength + 1;
        ReadOnlySpan<byte> identification = file.Length > PacketAt + FormatEnd ? file[PacketAt..] : default;
        if (!identification.StartsWith("\u0001vorbis"u8) || (page[FlagsAt] & LastPage) == 0)
            return null;
        return new(
            SampleCount: (int)BinaryPrimitives.ReadInt64LittleEndian(page[PositionAt..]),
            Channels: identification[ChannelsAt],
            SampleRate: BinaryPrimitives.ReadInt32LittleEndian(identification[SampleRateAt..]));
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
        uint sum = Crc.ContinueOggPage(0, bytes[..ChecksumAt]);
        sum = Crc.ContinueOggPage(sum, [0, 0, 0, 0]);
        sum = Crc.ContinueOggPage(sum, bytes[(ChecksumAt + sizeof(uint))..length]);
        return sum == BinaryPrimitives.ReadUInt32LittleEndian(bytes[ChecksumAt..]) ? bytes[..length] : default;
    }
}
