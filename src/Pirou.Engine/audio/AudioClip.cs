namespace Pirou.Engine;

/// <summary>A sound. Its length is known at once; its samples are decoded when first heard or read.</summary>
public sealed class AudioClip
{
    private readonly Func<short[]> decode;

    /// <summary>What a clip was made from, so that it reads back exactly.</summary>
    private readonly float[]? madeFrom;

    private short[]? pcm;

    /// <param name="samples">Channels interleaved, from -1 to 1.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, new(samples.Length / channels, channels, sampleRate), () => Array.ConvertAll(samples, Pcm.FromSample)) => madeFrom = samples;

    private AudioClip(string name, ClipFormat format, Func<short[]> decode) =>
        (Name, SampleCount, Channels, SampleRate, this.decode) = (name, format.SampleCount, format.Channels, format.SampleRate, decode);

    public string Name { get; }

    /// <summary>Per channel.</summary>
    public int SampleCount { get; }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>A copy of the samples, channels interleaved.</summary>
    public float[] ReadSamples() => madeFrom?.ToArray() ?? Array.ConvertAll(ReadPcm(), Pcm.ToSample);

    internal short[] ReadPcm() => pcm ??= decode();

    internal static AudioClip? Open(string name, string file, Logger log)
    {
        bool isOgg = file.EndsWith(".ogg", StringComparison.Ordinal);
        try
        {
            // A pipe or a device in a file's place has no size, and is never opened, since reading it could wait for ever.
            if (FileSize.Of(file) > 0 && (isOgg ? Ogg.Check(File.ReadAllBytes(file)) : CheckWav(file)) is { } format)
                return new(name, format, () => Decode(name, file, isOgg, format, log));
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            log.Error($"The sound '{name}' cannot be read: {error.Message}");
            return null;
        }

        log.Error($"The sound '{name}' is damaged.");
        return null;
    }

    /// <summary>Voices that are playing keep their own hold on the samples.</summary>
    internal void ForgetSamples() => pcm = null;

    /// <summary>A file that could be read when the clip was opened may have been taken away since: it is then silence of its length.</summary>
    private static short[] Decode(string name, string file, bool isOgg, ClipFormat format, Logger log)
    {
        try
        {
            return isOgg ? Ogg.Decode(File.ReadAllBytes(file), format) : Wav.Read(file);
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            log.Error($"The sound '{name}' cannot be read: {error.Message}");
            return new short[format.SampleCount * format.Channels];
        }
    }

    private static ClipFormat? CheckWav(string file)
    {
        using FileStream stream = File.OpenRead(file);
        return Wav.CountSamples(stream) is int count ? new(count, 1, Wav.SampleRate) : null;
    }
}
