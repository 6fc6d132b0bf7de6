namespace Pirou.Game;

/// <summary>Plays the sounds that a skeleton's events name: "audio_Rain" plays Rain once, "audio_loop_Rain" loops it.</summary>
public sealed class StbSoundPlayer_Pirou123_New : Component
{
    private bool m_isSetup;

    // Each of these three is taken from the object when not set.
    public SpineCreateRuntime_Pirou123New? p_spineRuntime { get; set; }
    public SkeletonPlayer? p_skeAnim { get; set; }
    public AudioController_Pirou123_New? p_audioController { get; set; }

    /// <summary>Seconds from the start until the sources are switched on again; 0 for never.</summary>
    public float p_unmuteAffter { get; set; }

    /// <summary>Without <see cref="p_autoSetup"/>, seconds from the start until events are handled; 0 for never.</summary>
    public float p_delayTimeSetup { get; set; }

    public bool p_turnOffSound { get; set; }

    /// <summary>Restarts the animation, looping as <see cref="p_loop"/> says, when the sources are switched on again.</summary>
    public bool p_reset { get; set; }

    public bool p_loop { get; set; }
    public bool p_autoSetup { get; set; } = true;

    /// <summary>Whether an event has been handled yet.</summary>
    public bool IsSetuped => m_isSetup;

    public void SetupEvent()
    {
        if (p_spineRuntime is null)
            Listen();
        else
            p_spineRuntime.WhenCreated(this, Listen);
    }

    public void ProcessEventSpine(string eventName) => PlaySound(AfterFirstUnderscore(eventName));

    public void PlaySound(string soundName)
    {
        bool loops = soundName.IndexOf('_') > 0;
        p_audioController.Live()?.PlayAudioName(loops ? AfterFirstUnderscore(soundName) : soundName, loops, volume: 1);
    }

    protected override void OnWake()
    {
        p_spineRuntime ??= Get<SpineCreateRuntime_Pirou123New>();
        p_skeAnim ??= Get<SkeletonPlayer>();
        p_audioController ??= Get<AudioController_Pirou123_New>();
        if (p_autoSetup)
            SetupEvent();
        if (p_turnOffSound)
            p_audioController?.Mute();
    }

    protected override void OnStart()
    {
        if (p_delayTimeSetup > 0 && !p_autoSetup)
            Run(GameUtils.DelayCallBack(p_delayTimeSetup, SetupEvent));
        if (p_unmuteAffter > 0)
            Run(GameUtils.DelayCallBack(p_unmuteAffter, UnMute));
    }

    private static string AfterFirstUnderscore(string text) => text[(text.IndexOf('_') + 1)..];

    private void Listen() => p_skeAnim?.EventFired += OnSkeletonEvent;

    private void OnSkeletonEvent(string eventName)
    {
        ProcessEventSpine(eventName);
        m_isSetup = true;
    }

    private void UnMute()
    {
        p_audioController?.UnMute();
        if (p_reset && p_skeAnim?.AnimationName is { } animation)
            p_skeAnim.Play(animation, p_loop);
    }
}
