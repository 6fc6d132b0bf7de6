namespace Pirou.Engine;

/// <summary>A sound. Its length is known at once; its samples are decoded when first heard or read.</summary>
public sealed class AudioClip
{
    private readonly Func<float[]> decode;
    private float[]? samples;

    /// <param name="samples">Channels interleaved, from -1 to 1.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, new(samples.Length / channels, channels, sampleRate), () => samples)
    {
    }

    private AudioClip(string name, ClipFormat format, Func<float[]> decode) =>
        (Name, SampleCount, Channels, SampleRate, this.decode) = (name, format.SampleCount, format.Channels, format.SampleRate, decode);

    public string Name { get; }

    /// <summary>Per channel.</summary>
    public int SampleCount { get; }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>The samples, channels interleaved. They are shared: copy before changing them.</summary>
    public float[] ReadSamples() => samples ??= decode();

    internal static AudioClip? Open(string name, string file, Logger log)
    {
        bool isOgg = file.EndsWith(".ogg", StringComparison.Ordinal);
        if ((isOgg ? Ogg.Check(File.ReadAllBytes(file)) : CheckWav(file)) is { } format)
            return new(name, format, () => isOgg ? Ogg.Decode(File.ReadAllBytes(file), format) : Wav.Decode(File.ReadAllBytes(file)));

        log.Error($"The sound '{name}' is damaged.");
        return null;
    }

    /// <summary>Voices that are playing keep their own hold on the samples.</summary>
    internal void ForgetSamples() => samples = null;

    private static ClipFormat? CheckWav(string file)
    {
        using FileStream stream = File.OpenRead(file);
        return Wav.CountSamples(stream) is int count ? new(count, 1, Wav.SampleRate) : null;
    }
}
