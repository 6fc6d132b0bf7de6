namespace Pirou.Game;

/// <summary>The TV's player: one story after another, with the waiting screen in between.</summary>
public sealed class PlayStoryboardManager : StoryPlayer
{
    public const float CountdownSeconds = 2;

    private const float ReplayGapSeconds = 0.1f;

    /// <summary>Longer than the waiting screen takes to hide, so that it comes back after that.</summary>
    private const float MissingStorySeconds = 0.3f;

    public WaitingScreen? waitingScreen;

    /// <summary>Shown while the sentence is said.</summary>
    public SceneObject? dimDisplay;

    private bool m_isProccessingReplay;

    protected override bool ResetsPoseBetweenAnimations => false;

    public Routine InitStb(int number)
    {
        // A replay and the countdown can both be on their way here, and only the later one's story may stay.
        DestroyStory();
        SetUpBackground(number);
        if (!StartStory(number))
            Run(DimScreen(MissingStorySeconds, CountdownSeconds));
        yield return Wait.Frame;
    }

    public Routine DimScreen(float waitTime, float showWaitingScreenTime)
    {
        dimDisplay?.Active = true;
        yield return Wait.Seconds(waitTime);
        dimDisplay?.Active = false;
        waitingScreen?.ShowScreen(showWaitingScreenTime);
    }

    public void ReplaySTB()
    {
        if (m_isProccessingReplay)
            return;
        m_isProccessingReplay = true;
        StopRoutines();
        m_SentenceVoiceSource?.Stop();
        Run(CoroutineReplaySTB());
    }

    public Routine CoroutineReplaySTB()
    {
        DestroyStory();
        yield return Wait.Seconds(ReplayGapSeconds);
        yield return Wait.For(Run(InitStb(MenuTvManagerPirou123_New.CurrentPlayingStbNumber)));
        dimDisplay?.Active = false;
        m_isProccessingReplay = false;
    }

    public void OnClickBackScreenMenu()
    {
        m_AudioManager?.PlayNewSoundV1("next-pre");
        SnapToElementPirou123_New.StartNumberDefault = MenuTvManagerPirou123_New.CurrentPlayingStbNumber;
        CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_TV);
    }

    protected override void OnStart()
    {
        base.OnStart();
        waitingScreen?.HideScreen();
        Run(InitStb(MenuTvManagerPirou123_New.CurrentPlayingStbNumber));
    }

    protected override void OnStoryEnded()
    {
        if (m_SentenceVoiceSource != null && m_SentenceVoiceClip != null)
        {
            m_SentenceVoiceSource.Clip = m_SentenceVoiceClip;
            m_SentenceVoiceSource.Play();
        }

        Run(DimScreen(m_SentenceVoiceClip?.Length ?? 0, CountdownSeconds));
    }

    protected override string ClipFor(string[] words) =>
        words is [string first, string second, ..] && first.Equals("audio", StringComparison.OrdinalIgnoreCase) ? second : words[0];
}
