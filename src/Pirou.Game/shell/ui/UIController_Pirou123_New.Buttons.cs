/*
 * Turns button clicks into scene changes and panel openings. Most OnClick methods pass a sound and
 * the name of a Process method to ClickThen, which plays the sound and calls the method when
 * enough of it has been heard. The Process methods then store what the next scene needs and start
 * the transition.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Game;

// What the scenes' buttons are bound to. Most let their click be heard before they act.
public sealed partial class UIController_Pirou123_New
{
    private const int FirstNumber = 1;
    private const int LastNumber = 100;
    /// <summary>
    /// Home waits for only a fifth of its click: a clip of one second delays it by 0.2 seconds.
    /// </summary>
    private const float HomeClickShare = 0.2f;

    /// <summary>
    /// Null when there is no sound configuration; the buttons then act at once, in silence.
    /// </summary>
    private static SoundConfigData? Sounds => ConfigManager_Pirou123_New.Instance.SoundConfigData;

    public void OnClickBack() => ClickThen(Sounds?.PreviousBtn, nameof(ProcessClickBack));

    public void OnClickSkip() => ClickThen(Sounds?.NextBtn, nameof(ProcessClickSkip));

    public void OnClickHome() => ClickThen(Sounds?.HomeBtn, nameof(ProcessClickHome), HomeClickShare);

    public void OnClickPrevious() => ClickThen(Sounds?.PreviousBtn, nameof(ProcessClickPrevious));

    public void OnClickReplay() => ClickThen(Sounds?.ReplayBtn, nameof(ProcessClickReplay));

    public void OnClickNext() => ClickThen(Sounds?.NextBtn, nameof(ProcessClickNext));

    public void OnClickPlay()
    {
        OnHidePanel("UIIntro");
        CSceneTransitionManager.LeaveFor(MORVEX123_MENU_100);
    }

    public void ProcessClickSettings()
    {
        PlayClick(Sounds?.NextBtn);
        OnShowPanel("LanguagePanel");
    }

    public void ProcessClickBack()
    {
        // The status is set before leaving. OnClickPlay goes to the same menu without touching it.
        UserCache_Pirou123_New.SetMenuZoomInStatus(true);
        CSceneTransitionManager.LeaveFor(MORVEX123_MENU_100);
    }

    /// <summary>
    /// Skipping leads from the touch scene to the count scene, and from there to the storyboard. In
    /// any other scene nothing follows the click.
    /// </summary>
    public void ProcessClickSkip()
    {
        if (Scenes.Active.Name == MORVEX123_COUNT)
            CSceneTransitionManager.LeaveFor(MORVEX123_STORYBOARD);
        else if (Scenes.Active.Name == MORVEX123_TOUCH)
            CSceneTransitionManager.LeaveFor(MORVEX123_COUNT);
    }

    public void ProcessClickHome()
    {
        // Hidden first, so that it cannot be clicked again while the scene fades.
        homeBtn?.Active = false;
        Scheduler.Stop(CTagLayerData.CAN_BE_KILLED);
        ConfigManager_Pirou123_New.Instance.FreeMemory();
        DataManager_Pirou123_New.Instance?.FreeMemory();
        CSceneTransitionManager.FadeTo(MORVEX123_NEW_INTRO);
    }

    public void ProcessClickPrevious()
    {
        int number = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        // The numbers form a ring: 1 steps back to 100, while 57 steps back to 56.
        PlayNumber(number == FirstNumber ? LastNumber : number - 1);
    }

    public void ProcessClickNext()
    {
        int number = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        // The ring closes at this end too: 100 is followed by 1.
        PlayNumber(number == LastNumber ? FirstNumber : number + 1);
    }

    public void ProcessClickReplay() => CSceneTransitionManager.LeaveFor(MORVEX123_STORYBOARD);

    private static void PlayNumber(int number)
    {
        UserCache_Pirou123_New.StartPlaying(number);
        CSceneTransitionManager.LeaveFor(MORVEX123_TOUCH);
    }

    private static AudioClip? PlayClick(string? sound) => sound is null ? null : AudioManager.Instance.PlayNewSoundV2(sound);

    /// <summary>Calls one of the shell's methods once that share of the click has been heard, or at once without a clip.</summary>
    private void ClickThen(string? sound, string method, float shareOfClip = 1)
    {
        // A null sound yields no clip and so no wait. The method is called by name without
        // arguments, so one passed here must not need any.
        if (PlayClick(sound) is { } clip)
            CallLater(method, clip.Length * shareOfClip);
        else
            CallByName(method);
    }
}
