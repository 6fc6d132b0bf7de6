namespace Pirou.Game;

/// <summary>Plays registered clips by name. It is made on demand and dies with its scene, so every scene registers its own clips.</summary>
public sealed class AudioManager : Component
{
    /// <summary>Enough to play a scene's first sounds on workers made while it loads.</summary>
    private const int WorkersReady = 4;

    private static readonly Singleton<AudioManager> m_Instance = new("AudioManager");

    private readonly List<AudioWorkerState> m_AudioWorkerList = [];
    private readonly HashSet<AudioWorkerState> m_RemovalAudioWorkerList = [];
    private readonly Stack<AudioWorkerState> m_SpareAudioWorkers = [];
    private readonly Dictionary<string, AudioClip> m_AudioClipDic = [];

    public static AudioManager Instance => m_Instance.GetOrCreate();

    /// <summary>The first clip of a name stays.</summary>
    public void AddAudioClip(AudioClip? clip)
    {
        if (clip != null)
            m_AudioClipDic.TryAdd(clip.Name, clip);
    }

    /// <summary>Registers a voice in the stored language, unless there is a clip of that name already.</summary>
    internal void AddVoice(string folder, string name)
    {
        if (!DoExist(name))
            AddAudioClip(Assets.Clip($"{folder}{UserCache_Pirou123_New.LowerCaseLanguage}/{name}"));
    }

    public void RemoveAudioClip(AudioClip? clip)
    {
        if (clip != null)
            m_AudioClipDic.Remove(clip.Name);
    }

    public bool DoExist(string? name) => GetAudioClip(name) != null;

    public AudioClip? GetAudioClip(string? name) => name is null ? null : m_AudioClipDic.GetValueOrDefault(name);

    /// <summary>Plays a clip on a source of its own; null, with nothing played, for a name that is not registered.</summary>
    /// <param name="callback">Runs in the first frame after a sound that does not loop has stopped.</param>
    public AudioWorker? PlayNewSoundV1(string? name, float volume = 1, bool isLoop = false, bool doPlayOnAwake = false, Action? callback = null)
    {
        if (ClipToPlay(name) is not { } clip)
            return null;

        AudioWorkerState worker = m_SpareAudioWorkers.TryPop(out AudioWorkerState? spare) ? spare : new(this);
        worker.Begin(clip, volume, isLoop, doPlayOnAwake, callback);
        m_AudioWorkerList.Add(worker);
        worker.Play();
        return new(worker);
    }

    /// <inheritdoc cref="PlayNewSoundV1"/>
    public AudioClip? PlayNewSoundV2(string? name, float volume = 1, bool isLoop = false, bool doPlayOnAwake = false, Action? callback = null) =>
        PlayNewSoundV1(name, volume, isLoop, doPlayOnAwake, callback)?.Clip;

    /// <summary>Plays a clip on the caller's source, with no worker.</summary>
    public AudioClip? PlayNewSound(SoundSource source, string? name)
    {
        if (ClipToPlay(name) is not { } clip)
            return null;
        source.Clip = clip;
        source.Play();
        return clip;
    }

    public void KillWorker(string? name, bool allowExecuteCallback) =>
        Kill(m_AudioWorkerList.FindAll(worker => worker.ClipName == name), allowExecuteCallback);

    /// <summary>A handle to a sound that has finished does nothing.</summary>
    public void KillWorker(AudioWorker worker, bool allowExecuteCallback)
    {
        if (worker.Live is { } live && m_AudioWorkerList.Contains(live))
            live.Kill(allowExecuteCallback);
    }

    public void CleanWorkers(bool allowExecuteCallback) => Kill([.. m_AudioWorkerList], allowExecuteCallback);

    /// <summary>Stopped workers that do not loop finish at the next update, with their callbacks.</summary>
    public void StopAudioWorker(string? name) => m_AudioWorkerList.FindAll(worker => worker.ClipName == name).ForEach(worker => worker.Stop());

    /// <inheritdoc cref="StopAudioWorker"/>
    public void Mute() => m_AudioWorkerList.ForEach(worker => worker.Stop());

    /// <summary>Finished workers count until the next update.</summary>
    public int CountWorker(string? name) => m_AudioWorkerList.Count(worker => worker.ClipName == name);

    public AudioWorker? FindWorker(string? name) => m_AudioWorkerList.Find(worker => worker.ClipName == name) is { } found ? new(found) : null;

    public Routine PlayDelay(float seconds, Action? action) => GameUtils.DelayCallBack(seconds, action);

    internal void Retire(AudioWorkerState worker) => m_RemovalAudioWorkerList.Add(worker);

    protected override void OnWake()
    {
        m_Instance.Claim(this);
        m_AudioWorkerList.EnsureCapacity(WorkersReady);
        while (m_SpareAudioWorkers.Count < WorkersReady)
        {
            var worker = new AudioWorkerState(this);
            worker.MakeSource();
            m_SpareAudioWorkers.Push(worker);
        }
    }

    protected override void OnFrame()
    {
        foreach (AudioWorkerState finished in m_RemovalAudioWorkerList)
        {
            m_AudioWorkerList.Remove(finished);
            m_SpareAudioWorkers.Push(finished);
        }

        m_RemovalAudioWorkerList.Clear();

        // Backwards, so that a sound which a callback starts waits for the next frame.
        for (int i = m_AudioWorkerList.Count - 1; i >= 0 && !IsDestroyed; i--)
            m_AudioWorkerList[i].Update();
    }

    protected override void OnDestroy()
    {
        m_AudioClipDic.Clear();
        m_AudioWorkerList.Clear();
        m_RemovalAudioWorkerList.Clear();
        m_SpareAudioWorkers.Clear();
    }

    /// <param name="workers">A copy of the list, since callbacks may start new sounds.</param>
    private static void Kill(List<AudioWorkerState> workers, bool allowExecuteCallback) => workers.ForEach(worker => worker.Kill(allowExecuteCallback));

    private AudioClip? ClipToPlay(string? name)
    {
        AudioClip? clip = GetAudioClip(name);
        if (clip is null)
            Assets.ReportMissing($"registered sound '{name}'");
        return clip;
    }
}
