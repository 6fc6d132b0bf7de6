using System.Threading;

namespace Pirou.Engine;

/// <summary>Times every sound by the game's clock and, when a device listens, mixes them to one channel.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = Wav.SampleRate;

    /// <summary>Just under -1 dB, for the device's own resampling, which may overshoot the samples a little.</summary>
    public const float Ceiling = 0.88f;

    /// <summary>Samples by which the mix comes out late, since the limiter hears ahead.</summary>
    public const int Latency = Limiter.Lookahead;

    private readonly List<Voice> timed = [];
    private readonly List<Voice> audible = [];
    private readonly Lock audibleLock = new();
    private readonly Limiter limiter = new(Ceiling, SampleRate);

    /// <summary>Raised for every sound that starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by a host that will call <see cref="Render"/>. Without it no clip is ever decoded.</summary>
    public bool IsHeard { get; set; }

    public IEnumerable<AudioClip> Playing => timed.Where(voice => voice.State == VoiceState.Playing).Select(voice => voice.Clip);

    /// <summary>Fills the device's next buffer. The only member that may be called from another thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (audibleLock)
        {
            for (int i = audible.Count - 1; i >= 0; i--)
            {
                if (!audible[i].MixInto(output))
                    audible.RemoveAt(i);
            }
        }

        limiter.Apply(output);
    }

    internal void Start(Voice voice)
    {
        timed.Add(voice);
        if (IsHeard)
        {
            voice.LoadSamples();
            lock (audibleLock)
                audible.Add(voice);
        }

        Started?.Invoke(voice.Clip);
    }

    internal void Advance(float seconds)
    {
        foreach (Voice voice in timed)
            voice.Advance(seconds);
        timed.RemoveAll(static voice => voice.State is VoiceState.Stopped or VoiceState.Ended);
    }
}
