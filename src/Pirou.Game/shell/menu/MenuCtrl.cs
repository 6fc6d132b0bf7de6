namespace Pirou.Game;

/// <summary>The number menu: a ring of tiles that turns past a centre, seen whole or close up. Slot 1 is the centre.</summary>
public sealed partial class MenuCtrl : Component
{
    private const float PauseBeforeFirstZoom = 1;

    public required MenuNumber[] m_arrMenuNumber;
    public required MenuTickPlayed m_MenuTickPlayed;
    public required SpineCreateRuntime_Pirou123New p_MenuSpineRuntime;
    public required DataAsset p_NumberPosConfig;
    public MenuType p_MenuType;

    public enum MenuType
    {
        _25number_ = 0,
        _100number_ = 1,
    }

    public enum MenuState
    {
        _ALL = 0,
        _ZOOMIN_ = 1,
    }

    /// <summary>The centred number.</summary>
    public int m_nMainNumber { get; private set; }

    /// <summary>The tile on slot 1, once the menu has started.</summary>
    public MenuNumber? m_CurMainMenuNumber { get; private set; }

    private static bool IsPointerOnUi => Canvas.HitAt(Input.PointerPosition) is { Layer: Layers.Ui };

    private int Size => m_arrMenuNumber.Length;

    public void EnableControl(bool enable) => m_CanSwipe = m_isCanTouch = m_CanTouchNumber = enable;

    /// <summary>Ticks and voices belong to a language, so the menu opens afresh after a change.</summary>
    public void CheckChangeSceneByLanguage(Action? callback) => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_100);

    public Routine WaitForLoadingComplete()
    {
        bool isReturning = UserCache_Pirou123_New.GetMenuZoomInStatus();
        while (LoadingTexture.Instance is not { IsLoadingComplete: true })
            yield return Wait.Frame;

        m_isCanTouch = m_CanTouchNumber = true;
        if (isReturning)
        {
            (m_IsForceZoommingIn, m_isCanTouch) = (true, false);
            ZoomIn();
            UserCache_Pirou123_New.SetMenuZoomInStatus(false);
        }

        while (!p_MenuSpineRuntime.IsCreated)
            yield return Wait.Frame;

        // A tap during the wait above has begun the zoom already, and a second trigger would stay pulled until the next overview.
        if (!isReturning && m_isCanTouch)
        {
            (m_isCanTouch, m_IsForceZoommingIn, m_IsZoommingIn) = (false, true, true);
            yield return Wait.Seconds(PauseBeforeFirstZoom);
            ZoomIn();
        }

        ProcessSpineAnim();
        CreateSkeletonUtility();
        yield return Wait.Frame;

        ShowDecorations();
        SetScreenshot();
    }

    /// <summary>Plays one of the configured sounds.</summary>
    internal static void Play(Func<SoundConfigData, string?> sound)
    {
        if (ConfigManager_Pirou123_New.Instance.SoundConfigData is { } sounds)
            AudioManager.Instance.PlayNewSoundV1(sound(sounds));
    }

    protected override void OnWake()
    {
        Input.MultiTouch = false;
        int stored = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        m_nMainNumber = stored >= 1 && stored <= Size ? stored : 1;
        m_swipeRatio = SwipeReferenceWidth / Screen.Width;
        m_MenuAnimator?.Get<AnimationFireEvent>()?.OnEvent += MenuAnimationEvent;

        if (m_arrV3CurrentPos.Length == 0)
            ParseJson();
        foreach ((int i, MenuNumber tile) in m_arrMenuNumber.Index())
        {
            tile.ArrV3CurrentPos = m_arrV3CurrentPos;
            tile.OnTouch += MenuNumberTouch;
            tile.OnResetDone += MenuNumberResetDone;
            tile.CurrentIndex = i + 1;
            FixNumberIndex(tile);
            tile.MenuCtrl_Component = this;
        }
    }

    protected override void OnStart()
    {
        // Asking for the audio service makes it.
        _ = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        RememberCentralSlots();
        SetCurrentIndex(m_nMainNumber, doSpawnVirus: true, immediate: true);
        ShowTopBar(true);
        UIController_Pirou123_New.Instance?.OnGetPanel(nameof(LanguagePanel))?.Get<LanguagePanel>()?.p_Callback += CheckChangeSceneByLanguage;
        Scheduler.Run(WaitForLoadingComplete(), owner: this);
        Scheduler.Run(StoryThumbnails.FindAll(), owner: this);
        DataManager_Pirou123_New.Instance?.FreeMemory();
    }

    protected override void OnFrame()
    {
        ReadOverviewTap();
        ReadSwipe();
    }

    protected override void OnFixedStep()
    {
        if (m_DoMoveToDefaultPos)
            Snap();
        if (m_DoMoveWithForce)
            Coast();
    }
}
