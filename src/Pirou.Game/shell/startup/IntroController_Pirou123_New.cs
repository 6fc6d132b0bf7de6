namespace Pirou.Game;

/// <summary>Plays a chain of skeletal animations, and fades to the menu a second after its end or after a double tap.</summary>
public sealed class IntroController_Pirou123_New : Component
{
    private const float SecondsBeforeLeaving = 1;
    private const float m_TouchPeriod = 0.3f;

    /// <summary>In playing order. The chain stops at one that has no builder.</summary>
    public List<SkeletonPlayer> m_IntroSkeletonAnimList = [];

    private readonly List<SpineCreateRuntime_Pirou123New> m_IntroSpineRuntimeList = [];
    private readonly Timer m_Timer = ParkedTimer();
    private Timer? m_SkipTimer = ParkedTimer();
    private int m_IntroIndex;
    private bool m_DoChangeScene;
    private bool m_TimeOut;

    /// <summary>The position of the animation that this controller showed last.</summary>
    public int m_CurActiveSpineRuntime { get; private set; }

    /// <summary>Hides every animation, and has the end of each advance the chain.</summary>
    public void InitSpine()
    {
        m_IntroSpineRuntimeList.Clear();
        GameUtils.DeactiveAll(m_IntroSkeletonAnimList);
        foreach (SkeletonPlayer animation in m_IntroSkeletonAnimList)
        {
            if (animation.Get<SpineCreateRuntime_Pirou123New>() is not { } builder)
                continue;

            m_IntroSpineRuntimeList.Add(builder);
            builder.WhenCreated(this, () => animation.Completed += Advance);
        }
    }

    public Routine ChangeScene()
    {
        m_Timer.SetCountDown(SecondsBeforeLeaving);
        while (!m_TimeOut)
            yield return Wait.Frame;
        CSceneTransitionManager.LeaveFor(GlobalDefine.MORVEX123_MENU_100);
    }

    protected override void OnStart()
    {
        InitSpine();
        UserCache_Pirou123_New.SetMenuZoomInStatus(false);
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
    }

    protected override void OnFrame()
    {
        FollowChain();
        m_Timer.Update(Clock.Delta);
        m_TimeOut |= m_Timer.IsJustDone();
        if (Input.PointerWentDown)
            TakeTap();
        m_SkipTimer?.Update(Clock.Delta);
    }

    /// <summary>A timer that is done but will not report having just finished.</summary>
    private static Timer ParkedTimer()
    {
        var timer = new Timer();
        timer.SetCountDown(-1);
        return timer;
    }

    private void Advance(TrackEntry finished)
    {
        if (m_IntroIndex < m_IntroSkeletonAnimList.Count - 1)
            m_IntroSkeletonAnimList[m_IntroIndex].Object.Active = false;
        m_IntroIndex++;
    }

    private void FollowChain()
    {
        if (m_IntroIndex >= m_IntroSkeletonAnimList.Count)
        {
            if (!m_DoChangeScene)
                Scheduler.Run(ChangeScene(), owner: this);
            m_DoChangeScene = true;
        }
        else if (m_IntroSkeletonAnimList[m_IntroIndex].Object is { IsShown: false } next)
        {
            m_CurActiveSpineRuntime = m_IntroIndex;
            next.Active = true;
        }
    }

    private void TakeTap()
    {
        if (m_SkipTimer is null)
            return;

        if (m_SkipTimer.IsDone())
        {
            m_SkipTimer.SetCountDown(m_TouchPeriod);
        }
        else
        {
            m_SkipTimer = null;
            Scheduler.Run(ChangeScene(), owner: this);
        }
    }
}
