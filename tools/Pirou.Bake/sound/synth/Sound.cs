namespace Pirou.Bake;

/// <summary>
/// A stretch of mono sound that never changes: a + b mixes, a * 0.5 softens, and every method gives a new one.
/// Times are in seconds and pitches in hertz. Start from <see cref="Synth"/> or <see cref="Instruments"/>.
/// </summary>
internal sealed partial class Sound(float[] samples)
{
    public const int Rate = Wav.SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Sound operator +(Sound first, Sound second) => Mix([(0, first), (0, second)]);

    public static Sound operator *(Sound sound, double gain)
    {
        float[] scaled = new float[sound.Samples.Length];
        sound.AddTo(scaled, gain);
        return new(scaled);
    }

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Sounds laid over each other, each from its own starting time.</summary>
    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: CountOf(part.Start), part.Sound)).ToList();
        float[] mix = new float[placed.Max(part => part.Offset + part.Sound.Samples.Length)];
        foreach ((int offset, Sound sound) in placed)
            sound.AddTo(mix.AsSpan(offset));
        return new(mix);
    }

    /// <summary>This sound, starting late.</summary>
    public Sound At(double seconds) => Mix([(seconds, this)]);

    public Sound Then(Sound next, double gap = 0) => Mix([(0, this), (Seconds + gap, next)]);

    public Sound Repeat(int times, double every) => Mix(Enumerable.Range(0, times).Select(turn => (turn * every, this)));

    /// <summary>A loop without a seam: whatever rings past its end is laid over its start.</summary>
    public Sound Looped(double seconds)
    {
        int length = CountOf(seconds);
        return Mix([(0, new Sound(new float[length])), .. samples.Chunk(length).Select(turn => (0.0, new Sound(turn)))]);
    }

    private void AddTo(Span<float> mix, double gain = 1)
    {
        for (int i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * (float)gain;
    }
}
