namespace Pirou.Engine;

/// <summary>
/// One playing of a clip, with two playheads: the game's, which decides when it has ended, and
/// the device's, which runs on the sound thread and so never stutters with the frame rate.
/// </summary>
internal sealed class Voice(AudioClip clip)
{
    private const float CutSeconds = 0.008f, LoopFadeSeconds = 0.25f;

    private volatile VoiceState state;
    private volatile bool rewind;
    private short[] samples = [];
    private double cursor;
    private float? gain;

    public AudioClip Clip => clip;

    /// <summary>Counts the playings that this voice has served, so that a source can tell when its own is over and the voice is another's.</summary>
    public int Turn { get; private set; }

    /// <summary>In the sound thread's list; read and written under the mixer's lock.</summary>
    public bool IsMixing { get; set; }

    public VoiceState State => state;
    public bool Loop { get; set; }
    public float Volume { get; set; }
    public double Time { get; private set; }

    /// <summary>Makes a voice that both playheads have left into a fresh playing of another clip.</summary>
    public void Reuse(AudioClip another)
    {
        (clip, state, rewind, samples, cursor, gain, Time) = (another, VoiceState.Playing, false, [], 0, null, 0);
        Turn++;
    }

    public void Change(VoiceState from, VoiceState to)
    {
        if (state == from && from != VoiceState.Ended)
            state = to;
    }

    public void Rewind() => (Time, rewind) = (0, true);

    public void Advance(float seconds)
    {
        if (state != VoiceState.Playing)
            return;
        Time += seconds;
        if (Time >= clip.Length && Loop && clip.Length > 0)
            Time %= clip.Length;
        else if (Time >= clip.Length)
            state = VoiceState.Ended;
    }

    /// <summary>Decodes on the game's thread, before the sound thread sees the voice.</summary>
    public void LoadSamples() => samples = clip.ReadPcm();

    /// <summary>Adds the next stretch to <paramref name="output"/>; false once there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (rewind)
            (cursor, rewind) = (0, false);

        // The gain slides, since a cut in the middle of a wave would click.
        float target = state is VoiceState.Playing or VoiceState.Ended ? Volume : 0, level = gain ?? target;
        float slide = 1 / (SoundMixer.SampleRate * (Loop ? LoopFadeSeconds : CutSeconds));
        double step = (double)clip.SampleRate / SoundMixer.SampleRate;
        for (int i = 0; i < output.Length && (level > 0 || state is VoiceState.Playing or VoiceState.Ended); i++, cursor += step)
        {
            if (cursor >= clip.SampleCount)
            {
                if (!Loop || clip.SampleCount == 0)
                    return false;
                cursor -= clip.SampleCount;
            }

            level += Math.Clamp(target - level, -slide, slide);
            output[i] += Interpolate() * level;
        }

        gain = level;
        return level > 0 || state != VoiceState.Stopped;
    }

    /// <summary>A cubic through four samples; a straight line would make the voices, recorded at half the rate, hiss.</summary>
    private float Interpolate()
    {
        int index = (int)cursor;
        float t = (float)(cursor - index), b = Sample(index);
        if (t == 0)
            return b;
        float a = Sample(index - 1), c = Sample(index + 1), d = Sample(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float Sample(int index)
    {
        index = Math.Clamp(index, 0, clip.SampleCount - 1) * clip.Channels;
        return (Pcm.ToSample(samples[index]) + Pcm.ToSample(samples[index + clip.Channels - 1])) / 2;
    }
}
