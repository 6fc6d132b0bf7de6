/*
 * Writes and reads sound files whose 44-byte header follows entirely from the sample count. Encode
 * puts Header before the converted samples. CountSamples rebuilds that header from a file's length
 * and compares the bytes, which establishes the layout that Read relies on when it skips the
 * header.
 */
using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>The one kind of WAV file that the game uses: mono, 16 bits, at the mixer's rate.</summary>
public static class Wav
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 44;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        byte[] file = [.. Header(samples.Length), .. new byte[samples.Length * BytesPerSample]];
        // A view of the file's own bytes, so filling it writes the samples in place after the
        // header.
        Span<short> pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = Pcm.FromSample(samples[i]);
        return file;
    }

    /// <summary>How many samples the file holds, or null when it is cut short or of another kind.</summary>
    internal static int? CountSamples(Stream file)
    {
        // A file of 88244 bytes gives 44100; one shorter than 46 gives zero or less, which ends as
        // null before any header is built.
        int count = (int)(file.Length - HeaderLength) / BytesPerSample;
        Span<byte> header = stackalloc byte[HeaderLength];
        file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return count > 0 && header.SequenceEqual(Header(count)) ? count : null;
    }

    internal static short[] Read(string file)
    {
        using FileStream stream = File.OpenRead(file);
        stream.Position = HeaderLength;
        short[] pcm = new short[(stream.Length - HeaderLength) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return pcm;
    }

    private static byte[] Header(int samples)
    {
        const short Pcm = 1, Channels = 1;
        const int RiffHeadLength = 8, FormatLength = 16;
        var header = new MemoryStream();
        using var writer = new BinaryWriter(header);
        writer.Write("RIFF"u8);
        // RIFF counts what follows its first 8 bytes: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderLength - RiffHeadLength + samples * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples * BytesPerSample);
        return header.ToArray();
    }
}
