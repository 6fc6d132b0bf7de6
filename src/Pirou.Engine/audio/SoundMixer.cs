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

    /// <summary>More than any scene plays at once, so that even the first sounds of a game allocate nothing.</summary>
    private const int SpareVoices = 16;

    private static readonly AudioClip Silence = new("silence", [], channels: 1, SampleRate);

    private readonly List<Voice> timed = [];
    private readonly List<Voice> audible = [];

    /// <summary>Voices that the game's clock has finished with, then those that the sound thread has too, for the next sounds.</summary>
    private readonly List<Voice> retiring = [];
    private readonly Stack<Voice> idle = new(Enumerable.Range(0, SpareVoices).Select(_ => new Voice(Silence)));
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
                {
                    audible[i].IsMixing = false;
                    audible.RemoveAt(i);
                }
            }
        }

        limiter.Apply(output);
    }

    /// <summary>A voice that is done with is used again, so that starting a sound allocates nothing.</summary>
    internal Voice Start(AudioClip clip, bool loop, float volume)
    {
        Voice voice = idle.TryPop(out Voice? done) ? done : new(clip);
        voice.Reuse(clip);
        (voice.Loop, voice.Volume) = (loop, volume);
        timed.Add(voice);
        if (IsHeard)
        {
            voice.LoadSamples();
            lock (audibleLock)
            {
                voice.IsMixing = true;
                audible.Add(voice);
            }
        }

        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Advance(float seconds)
    {
        for (int i = timed.Count - 1; i >= 0; i--)
        {
            timed[i].Advance(seconds);
            if (timed[i].State is VoiceState.Stopped or VoiceState.Ended)
            {
                retiring.Add(timed[i]);
                timed.RemoveAt(i);
            }
        }

        if (retiring.Count == 0)
            return;
        lock (audibleLock)
        {
            for (int i = retiring.Count - 1; i >= 0; i--)
            {
                if (retiring[i].IsMixing)
                    continue;
                idle.Push(retiring[i]);
                retiring.RemoveAt(i);
            }
        }
    }
}
