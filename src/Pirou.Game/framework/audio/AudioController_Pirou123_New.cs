using System.Diagnostics.CodeAnalysis;

namespace Pirou.Game;

/// <summary>An object's own sound sources by name. Several sources may answer to one name.</summary>
public sealed class AudioController_Pirou123_New : Component
{
    public List<string>? m_audioNameList { get; set; }

    /// <summary>Parallel to the names.</summary>
    public List<SoundSource?>? m_audioSourceList { get; set; }

    /// <summary>Plays from the start, except that a loop which is playing goes on.</summary>
    public void PlayAudioName(string audioName, bool doLoop, float volume) => Play(audioName, doLoop, volume);

    /// <summary>Plays after a delay of at least one frame, at the volume that the source has.</summary>
    public Routine PlayAudioName(string audioName, float delayInSeconds, bool doLoop) =>
        GameUtils.DelayCallBack(delayInSeconds, () => Play(audioName, doLoop, volume: null));

    public void Stop(string audioName)
    {
        for (int i = 0; i < m_audioNameList?.Count; i++)
            SourceIfNamed(i, audioName)?.Stop();
    }

    public void StopAll() => ForEachSource(static source => source.Stop());

    public void Reset() => ForEachSource(static source =>
    {
        source.PlayOnWake = false;
        source.Loop = false;
        source.Stop();
    });

    public void Mute() => ForEachSource(static source => source.Enabled = false);

    public void UnMute() => ForEachSource(static source => source.Enabled = true);

    [MemberNotNull(nameof(m_audioNameList), nameof(m_audioSourceList))]
    public void Init()
    {
        m_audioNameList ??= [];
        m_audioSourceList ??= [];
    }

    public void AddAudioInfo(SoundSource source, string name)
    {
        Init();
        m_audioNameList.Add(name);
        m_audioSourceList.Add(source);
    }

    public void RemoveAudioInfo(SoundSource source, string name)
    {
        if (m_audioNameList is null || m_audioSourceList is null)
            return;

        // Where the name is borne twice, taking away the other one would shift the names against the sources.
        int index = m_audioSourceList.IndexOf(source);
        if (m_audioNameList.ElementAtOrDefault(index) == name)
            m_audioNameList.RemoveAt(index);
        else
            m_audioNameList.Remove(name);
        m_audioSourceList.Remove(source);
    }

    private void Play(string audioName, bool loop, float? volume)
    {
        if (m_audioNameList?.Contains(audioName) != true)
            Assets.ReportMissing($"sound source '{audioName}'");

        for (int i = 0; i < m_audioNameList?.Count; i++)
        {
            if (SourceIfNamed(i, audioName) is not { } source)
                continue;
            source.Loop = loop;
            source.Volume = volume ?? source.Volume;
            if (!loop || !source.IsPlaying)
                source.Play();
        }
    }

    private SoundSource? SourceIfNamed(int index, string name) =>
        m_audioNameList?[index] == name ? m_audioSourceList?.ElementAtOrDefault(index).Live() : null;

    private void ForEachSource(Action<SoundSource> act)
    {
        foreach (SoundSource? source in m_audioSourceList ?? [])
        {
            if (source.Exists())
                act(source);
        }
    }
}
