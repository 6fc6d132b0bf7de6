namespace Pirou.Game;

/// <summary>Plays the <see cref="AudioEvents"/> of the skeleton on its object.</summary>
public abstract class SkeletonAudioRelay : Component
{
    private SkeletonPlayer? m_SkeletonAnim;
    private SpineCreateRuntime_Pirou123New? m_SpineCreateRuntime;
    private AudioController_Pirou123_New? m_AudioController;

    protected abstract bool NeedsBuilder { get; }

    protected virtual bool IsListening => true;

    public void ProcessSpineRuntime() => m_SkeletonAnim?.EventFired += OnSpineEvent;

    public void ProcessSpineEvent(string eventName)
    {
        string[] words = AudioEvents.Words(eventName);
        if (AudioEvents.IsAudio(words))
            ProcessEventAudio(words);
    }

    public void ProcessEventAudio(string[] format) => AudioEvents.Play(m_AudioController, format, adjustVol: false, "[Touch]");

    protected override void OnStart()
    {
        m_SkeletonAnim = Get<SkeletonPlayer>();
        m_SpineCreateRuntime = Get<SpineCreateRuntime_Pirou123New>();
        m_AudioController = Get<AudioController_Pirou123_New>();
        if (m_SpineCreateRuntime != null)
            m_SpineCreateRuntime.WhenCreated(this, ProcessSpineRuntime);
        else if (!NeedsBuilder)
            ProcessSpineRuntime();
    }

    private void OnSpineEvent(string eventName)
    {
        if (IsListening)
            ProcessSpineEvent(eventName);
    }
}

/// <summary>A decoration that is heard only while it is drawn.</summary>
public sealed class NumberDecorController : SkeletonAudioRelay
{
    private SkeletonRenderer? m_SpineMeshRenderer;

    protected override bool NeedsBuilder => false;

    protected override bool IsListening => m_SpineMeshRenderer is { Enabled: true };

    protected override void OnStart()
    {
        m_SpineMeshRenderer = Get<SkeletonRenderer>();
        base.OnStart();
    }
}

/// <summary>An effect that is heard whether it is drawn or not.</summary>
public sealed class ThunderController : SkeletonAudioRelay
{
    protected override bool NeedsBuilder => true;
}
