namespace Pirou.Engine;

/// <summary>Plays one clip at a time. Switched off or hidden, it is silent and cannot be started.</summary>
public sealed class SoundSource(AudioClip? clip = null) : Component
{
    private Voice? voice;

    /// <summary>Which playing of <see cref="voice"/> is this source's; after it the mixer may give the voice to another.</summary>
    private int turn;

    public AudioClip? Clip { get; set; } = clip;

    /// <summary>Plays each time the source begins to run.</summary>
    public bool PlayOnWake { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Own?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Own?.Volume = value;
        }
    } = 1;

    /// <summary>By the game's clock, so the answer is the same with speakers, without, and in tests.</summary>
    public bool IsPlaying => Own is { State: VoiceState.Playing };

    /// <summary>How far the clip has played, in samples.</summary>
    public int SamplePosition => Own is { State: VoiceState.Playing or VoiceState.Paused } own ? (int)(own.Time * own.Clip.SampleRate) : 0;

    private Voice? Own => voice?.Turn == turn ? voice : null;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is null)
            return;
        voice = Mixer.Start(Clip, Loop, Volume);
        turn = voice.Turn;
    }

    public void Stop() => Own?.Change(from: Own.State, to: VoiceState.Stopped);

    public void Pause() => Own?.Change(from: VoiceState.Playing, to: VoiceState.Paused);

    public void Resume() => Own?.Change(from: VoiceState.Paused, to: VoiceState.Playing);

    /// <summary>Goes back to the clip's start, playing or paused as before.</summary>
    public void Rewind() => Own?.Rewind();

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();
}
