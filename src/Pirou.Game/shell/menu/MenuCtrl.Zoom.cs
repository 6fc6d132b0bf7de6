/*
 * Moves the menu between the overview and the close-up. ZoomIn and ZoomOut set flags and pull
 * animator triggers; m_MenuState changes later, when the menu animator's events, subscribed in
 * OnWake, reach MenuAnimationEvent. Until then the flags say which zoom is running, and the swipe
 * and tap code reads them. ReadOverviewTap looks for a press each frame and starts a zoom through
 * LeaveOverview, while the routines start one for callers that must wait first.
 */
namespace Pirou.Game;

// Between the overview and the close-up. The animators do the moving, and report back through their events.
public sealed partial class MenuCtrl
{
    /// <summary>The arguments of the two zoom events.</summary>
    public const int ZoomedIn = 1, ZoomedOut = 2;

    /// <summary>
    /// This is 16:9. A 4:3 screen, at about 1.33, lies below it and gets the triggers ending in
    /// _43.
    /// </summary>
    private const float WideAspect = 1.7777778f;

    public Animator? m_BGAnimator, m_MenuAnimator, m_FixMenuAnimator;

    /// <summary>Shown only in the close-up.</summary>
    public SceneObject? p_NewMoreUI;

    private MenuState m_MenuState = MenuState._ALL;
    private bool m_isCanTouch, m_IsZoommingIn, m_IsZoommingOut, m_IsForceZoommingIn;

    /// <summary>Raised when a zoom has ended.</summary>
    public event Action<int>? OnChangedMenuState;

    public event Action<int>? OnBeginChangeMenuState;

    public MenuState Menu_State => m_MenuState;
    public bool IsZoommingIn => m_IsZoommingIn;
    public bool IsZoommingOut => m_IsZoommingOut;

    /// <summary>A tap may zoom the overview in.</summary>
    public bool IsCanTouch { get => m_isCanTouch; set => m_isCanTouch = value; }

    /// <summary>A number has been chosen for the zoom-in under way.</summary>
    public bool IsForceZoommingIn { get => m_IsForceZoommingIn; set => m_IsForceZoommingIn = value; }

    private static bool IsTallScreen => Screen.Aspect < WideAspect;

    /// <summary>
    /// Unset animators are dropped here, so callers can loop without null checks.
    /// </summary>
    private IEnumerable<Animator> Animators => new[] { m_BGAnimator, m_MenuAnimator, m_FixMenuAnimator }.OfType<Animator>();

    public void ZoomIn()
    {
        Play(sounds => sounds.ZoomIn);
        (m_IsZoommingIn, m_IsZoommingOut) = (true, false);
        foreach (Animator animator in Animators)
            animator.SetTrigger(IsTallScreen ? "ZoomIn_43" : "ZoomIn");
    }

    public void ZoomOut()
    {
        Play(sounds => sounds.ZoomOut);
        (m_IsZoommingOut, m_IsForceZoommingIn) = (true, false);
        // Ends any hold or coast and brings the ring to rest on its slots. While the zoom-out flag
        // is set, ReadSwipe takes no input and Snap spawns no viruses.
        StartSnap();
        m_BGAnimator?.SetTrigger("ZoomOut");
        // Only this animator has a separate zoom-out for tall screens, whereas the zoom-in has one
        // for all three.
        m_MenuAnimator?.SetTrigger(IsTallScreen ? "ZoomOut_43" : "ZoomOut");
        m_FixMenuAnimator?.SetTrigger("ZoomOut");
    }

    public void EnableMenuAnimator(bool enable)
    {
        foreach (Animator animator in Animators)
            animator.Enabled = enable;
    }

    public void OnButtonHomeClick()
    {
        Play(sounds => sounds.MenuZoomBtn);
        EnableMenuAnimator(true);
        ZoomOut();
    }

    public void MenuAnimationEvent(string name)
    {
        switch (name)
        {
            case "ZoomIn_OnStart":
                OnBeginChangeMenuState?.Invoke(ZoomedIn);
                ShowTopBar(false);
                break;
            case "ZoomIn_OnEnd":
                // Raised before the state changes, so a handler that reads Menu_State here still
                // sees _ALL. The zoom-out below keeps the same order.
                OnChangedMenuState?.Invoke(ZoomedIn);
                (m_MenuState, m_IsZoommingIn) = (MenuState._ZOOMIN_, false);
                ForceSpawningVirus();
                p_NewMoreUI.Live()?.Active = true;
                break;
            case "ZoomOut_OnStart":
                OnBeginChangeMenuState?.Invoke(ZoomedOut);
                p_NewMoreUI.Live()?.Active = false;
                break;
            case "ZoomOut_OnEnd":
                OnChangedMenuState?.Invoke(ZoomedOut);
                (m_MenuState, m_IsZoommingOut, m_isCanTouch) = (MenuState._ALL, false, true);
                ShowTopBar(true);
                // The centred tile gets its viruses back, which Snap held off during the zoom; the
                // others lose theirs, and each reports its slot again.
                foreach (MenuNumber tile in m_arrMenuNumber)
                    tile.OnResetPosDone(doSpawnVirus: true);
                break;
        }
    }

    public Routine WaitForZoommingIn()
    {
        while (!p_MenuSpineRuntime.IsCreated)
            yield return Wait.Frame;
        m_isCanTouch = false;
        ZoomIn();
    }

    public Routine ZoomingInCoroutine()
    {
        yield return Wait.Frame;
        // The animators may still be off after WaitForApplyMenuTransform, so they go on before the
        // trigger is pulled.
        EnableMenuAnimator(true);
        ZoomIn();
    }

    /// <summary>Stops the animators and poses their objects by hand.</summary>
    public Routine WaitForApplyMenuTransform(Vector3 pos, Vector3 scale)
    {
        if (m_MenuAnimator is null || m_BGAnimator is null)
            yield break;

        // They must be off before the pose is written, or they could overwrite it. They stay off
        // until EnableMenuAnimator(true).
        EnableMenuAnimator(false);
        yield return Wait.Frame;
        foreach (Animator animator in Animators)
            (animator.Object.LocalPosition, animator.Object.LocalScale) = (pos, scale);
    }

    private static void ShowTopBar(bool show) => UIController_Pirou123_New.Instance?.OnShowUIBtn(show, false, false, show);

    private void ReadOverviewTap()
    {
        if (!m_isCanTouch || m_IsZoommingIn || !Input.PointerWentDown || IsPointerOnUi)
            return;

        // A drag left over from the zoom-out may have set this, and the tile now pressed would then be ignored.
        m_IsForceZoommingIn = false;
        LeaveOverview();
    }

    private void LeaveOverview()
    {
        // Cleared in either state, so one press starts at most one zoom. In the close-up, where
        // EnableControl(true) can have set it, a press does nothing more.
        m_isCanTouch = false;
        if (m_MenuState == MenuState._ALL)
        {
            EnableMenuAnimator(true);
            ZoomIn();
        }
    }
}
