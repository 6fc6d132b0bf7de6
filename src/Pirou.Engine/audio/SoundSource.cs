namespace Pirou.Engine;

/// <summary>Plays one clip at a time. Switched off or hidden, it is silent and cannot be started.</summary>
public sealed class SoundSource(AudioClip? clip = null) : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; } = clip;

    /// <summary>Plays each time the source begins to run.</summary>
    public bool PlayOnWake { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>By the game's clock, so the answer is the same with speakers, without, and in tests.</summary>
    public bool IsPlaying => voice is { State: VoiceState.Playing };

    /// <summary>How far the clip has played, in samples.</summary>
    public int SamplePosition => voice is { State: VoiceState.Playing or VoiceState.Paused } ? (int)(voice.Time * voice.Clip.SampleRate) : 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is null)
            return;
        voice = new(Clip) { Loop = Loop, Volume = Volume };
        Mixer.Start(voice);
    }

    public void Stop() => voice?.Change(from: voice.State, to: VoiceState.Stopped);

    public void Pause() => voice?.Change(from: VoiceState.Playing, to: VoiceState.Paused);

    public void Resume() => voice?.Change(from: VoiceState.Paused, to: VoiceState.Playing);

    /// <summary>Goes back to the clip's start, playing or paused as before.</summary>
    public void Rewind() => voice?.Rewind();

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();
}
