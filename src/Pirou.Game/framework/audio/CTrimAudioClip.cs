namespace Pirou.Game;

/// <summary>Cuts the quiet start and end off a clip and loops the rest on the object's source.</summary>
public sealed class CTrimAudioClip : Component
{
    private SoundSource? m_Source;

    public required AudioClip m_AudioToTrim { get; set; }
    public float m_TrimValue { get; set; } = 0.05f;
    public bool m_RunOnStart { get; set; } = true;

    /// <summary>From the first value above the threshold up to the last; empty when there is none.</summary>
    public static AudioClip TrimAudioClip(AudioClip clip, float trimValue)
    {
        float[] samples = clip.ReadSamples();
        int first = Array.FindIndex(samples, sample => sample > trimValue);
        int last = Array.FindLastIndex(samples, sample => sample > trimValue);
        return new(clip.Name, first < 0 ? [] : samples[first..last], clip.Channels, clip.SampleRate);
    }

    protected override void OnStart()
    {
        m_Source = Need<SoundSource>();
        m_Source.Clip = TrimAudioClip(m_AudioToTrim, m_TrimValue);
        m_Source.Loop = true;
        if (m_RunOnStart)
            m_Source.Play();
    }
}
