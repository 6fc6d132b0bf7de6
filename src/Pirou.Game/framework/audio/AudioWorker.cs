namespace Pirou.Game;

/// <summary>One playing of one clip, on a source that lasts as long.</summary>
public sealed class AudioWorker(AudioManager manager, string name, float volume, bool isLoop, bool doPlayOnAwake, Action? callback)
{
    private readonly AudioManager m_AudioManager = manager;
    private readonly string m_AudioClipName = name;
    private readonly float m_Volume = volume;
    private readonly bool m_IsLoop = isLoop;
    private readonly bool m_DoPlayOnAwake = doPlayOnAwake;
    private SoundSource? m_AudioSource;
    private AudioClip? m_AudioClip;
    private bool m_IsPaused;
    private bool m_StartedPlaying;
    private Action? m_CallBack = callback;

    /// <summary>Null once the worker has finished.</summary>
    public SoundSource? Source { get => m_AudioSource; set => m_AudioSource = value; }

    public AudioClip? Clip { get => m_AudioClip; set => m_AudioClip = value; }
    public string ClipName => m_AudioClipName;
    public bool IsPaused => m_IsPaused;
    public bool IsPlaying => LoadedSource is { IsPlaying: true };
    public bool DidFinish => !m_IsLoop && m_StartedPlaying && !IsPlaying;

    /// <summary>The share of the clip that has played.</summary>
    public float Progress =>
        LoadedSource is { } source && m_AudioClip is { SampleCount: > 0 } clip ? (float)source.SamplePosition / clip.SampleCount : 0;

    /// <summary>The source, while there is also a clip for it.</summary>
    private SoundSource? LoadedSource => m_AudioClip is null ? null : m_AudioSource.Live();

    public void Play()
    {
        if (LoadedSource is not { } source)
            return;
        source.Play();
        m_StartedPlaying = true;
        m_IsPaused = false;
    }

    public void Stop()
    {
        LoadedSource?.Stop();
        m_IsPaused = false;
    }

    public void Pause()
    {
        m_IsPaused = LoadedSource != null;
        LoadedSource?.Pause();
    }

    public void UnPause()
    {
        m_IsPaused = false;
        LoadedSource?.Resume();
    }

    /// <summary>Goes back to the clip's start without starting to play.</summary>
    public void Reset() => m_AudioSource.Live()?.Rewind();

    public void Finish()
    {
        Stop();
        m_AudioManager.Retire(this);
        m_AudioSource?.DestroyNow();
        m_AudioSource = null;

        // It stays listed for a frame, and must not call back from there.
        m_CallBack = null;
    }

    public void Kill(bool doExecuteCallback)
    {
        Action? endCallback = m_CallBack;
        Finish();
        if (doExecuteCallback)
            endCallback?.Invoke();
    }

    public void Update()
    {
        if (LoadedSource is { } source)
            (source.Volume, source.Loop, source.PlayOnWake) = (m_Volume, m_IsLoop, m_DoPlayOnAwake);
        if (DidFinish && !m_IsPaused)
            Kill(doExecuteCallback: true);
    }
}
