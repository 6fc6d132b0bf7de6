using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>The one kind of WAV file that the game uses: mono, 16 bits, at the mixer's rate.</summary>
public static class Wav
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 44;

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        byte[] file = [.. Header(samples.Length), .. new byte[samples.Length * 2]];
        Span<short> pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return file;
    }

    /// <summary>How many samples the file holds, or null when it is cut short or of another kind.</summary>
    internal static int? CountSamples(Stream file)
    {
        int count = (int)(file.Length - HeaderLength) / 2;
        Span<byte> header = stackalloc byte[HeaderLength];
        file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return count > 0 && header.SequenceEqual(Header(count)) ? count : null;
    }

    internal static float[] Decode(byte[] file)
    {
        ReadOnlySpan<short> pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
        float[] samples = new float[pcm.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = pcm[i] / (float)short.MaxValue;
        return samples;
    }

    private static byte[] Header(int samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var header = new MemoryStream();
        using var writer = new BinaryWriter(header);
        writer.Write("RIFF"u8);
        writer.Write(HeaderLength - 8 + samples * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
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
