using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

/// <summary>
/// The overlay through which scenes change: it covers the screen, runs the action that loads the next scene,
/// and opens again when that scene asks.
/// </summary>
public sealed partial class CSceneTransitionManager : Component
{
    private const float OpeningSeconds = 1;

    private static readonly Singleton<CSceneTransitionManager> m_Instance = new("SceneTransition");

    private readonly List<CSceneTransitionController> m_TransitionControllerList = [];
    private CSceneTransitionController? m_CurTransitionController;
    private Action? m_OnTransitionComplete;
    private bool m_EnterMenuFirst;
    private bool m_IsTransiting;

    /// <summary>Made from its template on the first request; null only when that is missing.</summary>
    public static CSceneTransitionManager? Instance => m_Instance.Current ?? Create();

    /// <summary>The usual scene change: a Fade, behind which the scene is loaded. Without the overlay the scene still changes, bare.</summary>
    public static void FadeTo(string sceneName)
    {
        if (Instance is { } overlay)
            overlay.DeloyTransition(() => Utilities.LoadSceneByName(sceneName), SceneTransitionType.Fade);
        else
            Utilities.LoadSceneByName(sceneName);
    }

    /// <summary>Ends the routines that must not outlast their scene, and fades to another.</summary>
    public static void LeaveFor(string sceneName)
    {
        Scheduler.Stop(CTagLayerData.CAN_BE_KILLED);
        FadeTo(sceneName);
    }

    /// <summary>Covers the screen and then runs the action. A request is dropped while another is under way.</summary>
    public void DeloyTransition(Action? onCovered, SceneTransitionType type)
    {
        if (m_IsTransiting)
            return;

        // Left to run, the opening would swallow the next scene's request to close.
        EndOpening();
        m_OnTransitionComplete = onCovered;
        m_IsTransiting = true;
        PlaySceneTranstion(type);
    }

    /// <summary>Uncovers the screen after a delay, which is at least a frame. The first opening ends by itself.</summary>
    public void CloseAllTransitions(float delay)
    {
        if (!m_EnterMenuFirst)
            Run(CloseAfter(delay));
    }

    public void PlaySceneTranstion(SceneTransitionType type) => MakeCurrent(type)?.PlayExpandTransition();

    public void LoopSceneTransition(SceneTransitionType type) => MakeCurrent(type)?.PlayLoopTransition();

    public void CloseSceneTransition(SceneTransitionType type) => MakeCurrent(type)?.PlayCloseTransition();

    /// <summary>The screen is covered.</summary>
    public void TriggerTransitionComplete()
    {
        m_IsTransiting = false;
        m_OnTransitionComplete?.Invoke();
    }

    /// <summary>One kind that is still opening must not hand the input back while another covers.</summary>
    internal void EnableUserInput() => Input.EventsEnabled |= !m_IsTransiting;

    protected override void OnWake()
    {
        if (!m_Instance.Claim(this))
            return;

        Object.KeepAcrossScenes();
        foreach (var controller in Object.Children.SelectMany(child => child.Components).OfType<CSceneTransitionController>())
        {
            controller.Init();
            m_TransitionControllerList.Add(controller);
        }

        Run(Opening());
        SetUpLoadingScene();
    }

    protected override void OnStart()
    {
        HideThreat();
        HideChar();
    }

    /// <summary>The game can go on without its transitions, so a damaged file of theirs only leaves them out.</summary>
    private static CSceneTransitionManager? Create()
    {
        string? path = CConfigManager.Instance.GeneralGameConfig?.SCREEN_TRANSITION_PREFAB_RESOURCE_PATH;
        try
        {
            return path is null ? null : Assets.Template(path)?.Spawn().Get<CSceneTransitionManager>();
        }
        catch (DamagedAssetException damage)
        {
            Log.TellOnce(damage);
            return null;
        }
    }

    private Routine Opening()
    {
        m_EnterMenuFirst = true;
        LoopSceneTransition(SceneTransitionType.Windscreen);
        yield return Wait.Seconds(OpeningSeconds);
        EndOpening();
    }

    private void EndOpening()
    {
        if (!m_EnterMenuFirst)
            return;
        m_EnterMenuFirst = false;
        CloseSceneTransition(SceneTransitionType.Windscreen);
    }

    private Routine CloseAfter(float delay)
    {
        yield return Wait.Seconds(delay);

        // Closing a newer request would cut it off before its completion, and no scene could ever change again.
        // An earlier cover of another kind goes in any case, since nobody would ask for that one later.
        foreach (CSceneTransitionController controller in m_TransitionControllerList)
        {
            if (controller == m_CurTransitionController ? !m_IsTransiting : controller.IsCovering)
                controller.PlayCloseTransition();
        }
    }

    private CSceneTransitionController? MakeCurrent(SceneTransitionType type)
    {
        CSceneTransitionController? controller = m_TransitionControllerList.Find(candidate => candidate.TransitionType == type);
        m_CurTransitionController = controller ?? m_CurTransitionController;
        return controller;
    }
}
