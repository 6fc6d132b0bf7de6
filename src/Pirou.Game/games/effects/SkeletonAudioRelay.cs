/*
 * Connects a skeleton's events to the audio controller on the same object. OnStart looks up the
 * parts and subscribes through ProcessSpineRuntime; from then on each event passes IsListening, is
 * split into words, and is played if they denote audio. A subclass that overrides OnStart must
 * call the base, or nothing is subscribed.
 */
namespace Pirou.Game;

/// <summary>Plays the <see cref="AudioEvents"/> of the skeleton on its object.</summary>
public abstract class SkeletonAudioRelay : Component
{
    private SkeletonPlayer? m_SkeletonAnim;
    private SpineCreateRuntime_Pirou123New? m_SpineCreateRuntime;
    private AudioController_Pirou123_New? m_AudioController;

    protected abstract bool NeedsBuilder { get; }

    protected virtual bool IsListening => true;

    public void ProcessSpineRuntime()
    {
        AudioEvents.Prepare(m_SkeletonAnim);
        m_SkeletonAnim?.EventFired += OnSpineEvent;
    }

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
        // With a builder present, subscribing waits until the skeleton has been created. Without
        // one, a subclass that needs it stays silent, while the others subscribe at once.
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
