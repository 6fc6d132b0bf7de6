namespace Pirou.Game;

/// <summary>
/// The record behind an <see cref="AudioWorker"/>: one playing of one clip. Its manager gives a finished one, with its
/// source, to the next sound, so that starting one allocates nothing; each sound is a new life of the record.
/// </summary>
internal sealed class AudioWorkerState(AudioManager manager)
{
    /// <summary>The volume of a source just made.</summary>
    private const float NewVolume = 1;

    private readonly AudioManager m_AudioManager = manager;
    private string m_AudioClipName = "";
    private float m_Volume;
    private bool m_IsLoop;
    private bool m_DoPlayOnAwake;
    private SoundSource? m_AudioSource;
    private AudioClip? m_AudioClip;
    private bool m_IsPaused;
    private bool m_StartedPlaying;
    private Action? m_CallBack;

    /// <summary>The source of the last sound, kept stopped for the next.</summary>
    private SoundSource? m_SpareSource;

    /// <summary>Which sound this is; a handle to an earlier one does nothing.</summary>
    public int Life { get; private set; }

    /// <summary>Null once the worker has finished.</summary>
    public SoundSource? Source => m_AudioSource;

    public AudioClip? Clip => m_AudioClip;
    public string ClipName => m_AudioClipName;
    public bool IsPaused => m_IsPaused;
    public bool IsPlaying => LoadedSource is { IsPlaying: true };
    public bool DidFinish => !m_IsLoop && m_StartedPlaying && !IsPlaying;

    /// <summary>The share of the clip that has played.</summary>
    public float Progress =>
        LoadedSource is { } source && m_AudioClip is { SampleCount: > 0 } clip ? (float)source.SamplePosition / clip.SampleCount : 0;

    /// <summary>The source, while there is also a clip for it.</summary>
    private SoundSource? LoadedSource => m_AudioClip is null ? null : m_AudioSource.Live();

    /// <summary>
    /// Readies the worker for a clip, on the source that it played its last sound on, or on a new one of its manager's
    /// object. The source starts as a new one would, and takes the request's volume and loop at the next update.
    /// </summary>
    public void Begin(AudioClip clip, float volume, bool isLoop, bool doPlayOnAwake, Action? callback)
    {
        Life++;
        (m_AudioClipName, m_Volume, m_IsLoop, m_DoPlayOnAwake, m_CallBack) = (clip.Name, volume, isLoop, doPlayOnAwake, callback);
        (m_IsPaused, m_StartedPlaying, m_AudioClip) = (false, false, clip);
        MakeSource();
        (m_SpareSource!.Clip, m_SpareSource.Volume, m_SpareSource.Loop, m_SpareSource.PlayOnWake) = (clip, NewVolume, false, false);
        m_AudioSource = m_SpareSource;
    }

    /// <summary>Gives the worker a silent source of its own on its manager's object, unless it has one.</summary>
    public void MakeSource()
    {
        if (m_SpareSource.Live() is null)
            m_SpareSource = m_AudioManager.Object.Add(new SoundSource());
    }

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

    /// <summary>Once only, since a finished worker goes to the next sound.</summary>
    public void Finish()
    {
        if (m_AudioSource is null)
            return;
        Stop();
        m_AudioManager.Retire(this);
        m_AudioSource.Live()?.Clip = null;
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
