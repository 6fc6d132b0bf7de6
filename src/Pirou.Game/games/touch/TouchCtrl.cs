/*
 * Runs one round of the touch game. OnStart reads the number to play and starts LoadData, which
 * spawns that number's prefab, listens to its OnTouch and unlocks it. Each tap arrives in
 * OnNumberTouched with the new total, which is spoken and shown; when it equals NumberWillTouch,
 * Coroutine_Done waits for the closing animations, preloads the count row and leaves for the
 * counting scene. GoToNumber is the other way out, reloading this scene for a neighbouring number.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The touch game: each tap on a grey virus adds to a spoken total, and when that reaches the number a robot clears the stage.</summary>
public sealed partial class TouchCtrl : Component
{
    public const string m_NumberPrefabPath = "Prefabs/Touch/Root";

    private const int LastNumber = 100;
    private const float ButtonDelay = 0.1f;
    private const float PauseBeforeFade = 0.5f;
    private const float PreloadSecondsEach = 0.1f;

    public required Camera m_MainCamera;
    public required SpriteRenderer m_MainBG;
    public Template? p_NumberEffecTemplate;

    private SceneObject? m_gMainNumber;
    private TouchNumberCtrl? m_NumberCtrl;
    private Animator? m_NumberAnimator;
    private bool m_isAbleToTouch;
    private bool m_enableClick;

    public int NumberWillTouch { get; private set; }

    public void ClickBack() => CSceneTransitionManager.LeaveFor(GlobalDefine.MORVEX123_MENU_100);

    /// <summary>
    /// Wraps round, as PrevNumber does the other way: after 100 comes 1, and before 1 comes 100.
    /// </summary>
    public void NextNumber() => GoToNumber(number => number == LastNumber ? 1 : number + 1);

    public void PrevNumber() => GoToNumber(number => number == 1 ? LastNumber : number - 1);

    protected override void OnWake() => m_NumberEffectConfigData = ConfigManager_Pirou123_New.Instance.NumberEffectConfigData;

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        Input.MultiTouch = true;
        // Has to be set before LoadData runs, since the prefab path, the opening animation and the
        // tints are all derived from it.
        NumberWillTouch = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        m_isAbleToTouch = true;
        m_BotIdleSoundTimer.SetCountDown(FirstIdleSound);
        UIController_Pirou123_New.Instance?.OnShowUIBtn(showHomeBtn: false, showBackBtn: true, showSkipBtn: false, showSettingsBtn: false);
        Run(LoadData());
    }

    private Routine LoadData()
    {
        // Without a prefab for the number the routine ends here, and m_enableClick is never set by
        // it, so the next and previous buttons keep doing nothing.
        if (Assets.Template($"{m_NumberPrefabPath}{NumberWillTouch}") is not { } template)
            yield break;

        m_gMainNumber = template.Spawn(Vector3.Zero);
        m_gMainNumber.Active = true;
        m_NumberCtrl = m_gMainNumber.Need<TouchNumberCtrl>();
        m_NumberCtrl.Touch_Ctrl = this;
        m_NumberAnimator = m_gMainNumber.Get<Animator>();
        // The enum members' names serve as the animator's state names, so renaming a member would
        // break the link to its state.
        m_NumberAnimator?.Play(NumberWillTouch == LastNumber ? nameof(NumberTouch_Anim.Oscillate_100) : nameof(NumberTouch_Anim.Oscillate));
        // Subscribed before UnlockTouch, so that no tap can come in without a listener.
        m_NumberCtrl.OnTouch += OnNumberTouched;
        (m_MainBG.Color, m_MainCamera.Background) = TintsOf(NumberWillTouch);
        m_NumberCtrl.UnlockTouch();
        Scheduler.Run(PlayIntroSound(), this);
        Run(DelayEnableClick());
    }

    private Routine DelayEnableClick()
    {
        yield return Wait.Seconds(ButtonDelay);
        m_enableClick = true;
    }

    private void OnNumberTouched(int value, SceneObject effectParentTrans)
    {
        Scheduler.Run(PlayNumberSound(value, doPlayFinalSound: value == NumberWillTouch), this);
        StopSound(m_IntroSoundName);
        hasBeenTapped = true;
        if (value == NumberWillTouch && m_NumberCtrl is { } number)
        {
            // Cleared first, which silences the idle bleeps and keeps later taps from replacing
            // the closing animation with Shake.
            m_isAbleToTouch = false;
            Scheduler.Run(number.Done(), number);
            Run(Coroutine_Done());
        }
        else if (m_isAbleToTouch)
        {
            m_NumberAnimator?.Play(nameof(NumberTouch_Anim.Shake));
        }

        Run(CreateNumberEffect(value, effectParentTrans));
    }

    private Routine Coroutine_Done()
    {
        if (m_NumberCtrl is not { } number)
            yield break;

        // The vacuum motion may begin only when the number's own closing animation has finished,
        // and the scene is left only after the vacuum is done as well.
        yield return Wait.Until(number.DoFinishAnim);
        m_NumberAnimator?.Play(nameof(NumberTouch_Anim.Vacuum));
        yield return Wait.Until(() => number.DoFinishVacuum);

        float pause = PauseBeforeFade;
        if (DataManager_Pirou123_New.Instance is { } keeper)
        {
            yield return Wait.For(Run(keeper.PreloadCountGO()));
            // Preloading counts towards the pause at 0.1 seconds a character: three leave 0.2 of
            // the 0.5 seconds, and with six the result is negative and the wait is skipped.
            pause -= PreloadSecondsEach * keeper.PreloadCountGOList.Count;
        }

        if (pause > 0)
            yield return Wait.Seconds(pause);
        // This routine stops along with the rest, but the next call is still made because no yield
        // lies between them.
        StopRoutines();
        CSceneTransitionManager.LeaveFor(GlobalDefine.MORVEX123_COUNT);
    }

    private void GoToNumber(Func<int, int> step)
    {
        if (!m_enableClick)
            return;

        // Left to run during the fade, the ending would preload part of the new row, and the next ending would add all of it again.
        StopRoutines();
        m_AudioManager.Live()?.PlayNewSoundV1("next-pre");
        // The new number is stored before the fade, because the reloaded scene reads it back in
        // OnStart.
        UserCache_Pirou123_New.StartPlaying(step(UserCache_Pirou123_New.GetCurrentNumberPlayed()));
        DataManager_Pirou123_New.Instance?.Init();
        CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_TOUCH);
    }
}
