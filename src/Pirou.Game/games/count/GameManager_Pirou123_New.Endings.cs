using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// The end of the count, the result of the sum, and the way on to the story.
public sealed partial class GameManager_Pirou123_New
{
    public const string m_SlideChangeScenePath = "Prefabs/BotChangeScene/ChangeScene";

    private static readonly Vector3 ResultStartScale = new(0.4f, 0.4f, 1);
    private static readonly Vector3 ResultEndScale = new(0.5f, 0.5f, 1);

    /// <summary>Made with the class, so that subscribing it mid-play allocates nothing.</summary>
    private static readonly Action<TrackEntry> LeaveForTheStory = _ => CSceneTransitionManager.LeaveFor(GlobalDefine.MORVEX123_STORYBOARD);

    private bool m_IsCounEndStateOver;

    /// <summary>Left empty. A scene that brings its own change-scene robot also has to leave by itself.</summary>
    public SpineCreateRuntime_Pirou123New? m_ChangeSceneSpine;

    /// <summary>Spawned hidden while the scene loads, when the scene brings no robot of its own.</summary>
    private SceneObject? m_ChangeSceneRobot;

    /// <summary>Made while the scene loads, so that starting them mid-play allocates nothing; see <see cref="TakeReady"/>.</summary>
    private Routine? m_ReadyChangeScene, m_ReadyEndPlusEffect, m_ReadyScaling;

    public bool IsCounEndStateOver => m_IsCounEndStateOver;

    public void CheckCountEndStateStatus()
    {
        static bool HasEnded(NumberController number) =>
            number.CurrentStateInfo?.StateName == FSMState.EndingCount && number.IsEndState() && number.IsCurrentAnimDone();

        if (m_IsCounEndStateOver || !m_NumberControllerList.TrueForAll(HasEnded))
            return;

        m_IsCounEndStateOver = true;
        if (m_ChosenNumber == 1)
        {
            Run(TakeReady(ref m_ReadyChangeScene) ?? ShowChangeScene());
            return;
        }

        foreach (NumberController number in m_NumberControllerList)
        {
            if (number.NumberValue != m_ChosenNumber)
                number.Object.Active = false;
        }

        m_GamePlayType = GameplayState.ChangingToPlus;
    }

    /// <summary>Brings the chosen number back as the result of the sum.</summary>
    public void TriggerPrimaryNumber()
    {
        if (m_PrimaryNumberController.Live() is not { } result)
            return;

        result.SetupNumberStructure(defaultNumber: true, eyeGlitter: true);
        Utilities.FindGameObject(result.Object, "controller")?.LocalPosition = Vector3.Zero;
        if (result.Get<Animator>() is { } animator)
        {
            animator.SetFlag(nameof(NumberCount_Anim_Condition.isPlayingPlusEnd_PrimaryNumber), true);
            Scheduler.Run(TakeReady(ref m_ReadyScaling) ?? WaitForScalingPrimaryNumber(result), owner: this);
        }

        Scheduler.Run(TakeReady(ref m_ReadyEndPlusEffect) ?? WaitForShowingEndPlusEffect(), owner: this);
    }

    public Routine WaitForScalingPrimaryNumber(NumberController controller)
    {
        if (Utilities.FindGameObject(controller.Object, "content") is not { } content)
            yield break;

        Animator animator = controller.Animator;
        while (animator.StateName != nameof(NumberCount_Anim.PlusEnd_PrimaryNumber))
            yield return Wait.Frame;

        controller.Object.Position = Vector3.Zero;
        while (animator.NormalizedTime < 1)
        {
            content.LocalScale = Maths.Blend(ResultStartScale, ResultEndScale, animator.NormalizedTime);
            yield return Wait.Frame;
        }

        Run(TakeReady(ref m_ReadyChangeScene) ?? ShowChangeScene());
    }

    public Routine WaitForShowingEndPlusEffect()
    {
        yield return Wait.Seconds(0.2f);
        m_PlusEndEffect.Live()?.Active = true;
    }

    public Routine ShowChangeScene()
    {
        yield return Wait.Seconds(1.5f);
        SceneObject? robot = m_ChangeSceneSpine.Exists() ? null : m_ChangeSceneRobot.Live() ?? Assets.Template(m_SlideChangeScenePath)?.Spawn(Vector3.Zero);
        robot?.Active = true;

        yield return Wait.Seconds(1);
        robot?.Get<SkeletonPlayer>()?.Completed += LeaveForTheStory;
    }

    /// <summary>The effect of the sum's end, for the chosen number's leading digit, waits hidden with its pictures ready.</summary>
    private Routine CreatePlusEndEffect()
    {
        m_PlusEndEffect = Ready(Assets.Template(m_PlusEndEffectPath + $"{m_ChosenNumber}"[0])?.Spawn(Vector3.Zero).Hidden());
        yield return Wait.Frame;
    }

    /// <summary>
    /// The change-scene robot waits hidden and ready too, and so do the routines that show the finale, so that showing it
    /// allocates nothing.
    /// </summary>
    private void ReadyFinale()
    {
        if (!m_ChangeSceneSpine.Exists())
            m_ChangeSceneRobot = Ready(Assets.Template(m_SlideChangeScenePath)?.Spawn(Vector3.Zero).Hidden());
        (m_ReadyChangeScene, m_ReadyEndPlusEffect) = (ShowChangeScene(), WaitForShowingEndPlusEffect());
        if (m_PrimaryNumberController.Live() is { } result)
            m_ReadyScaling = WaitForScalingPrimaryNumber(result);
    }

    /// <summary>Finds every picture and readies every page of what is shown later.</summary>
    private static SceneObject? Ready(SceneObject? hidden)
    {
        foreach (SkeletonPlayer player in hidden?.All<SkeletonPlayer>() ?? [])
            player.Asset?.Prepare();
        return hidden;
    }

    /// <summary>A routine made ahead is started once; any later start makes a fresh one.</summary>
    private static Routine? TakeReady(ref Routine? ready)
    {
        Routine? taken = ready;
        ready = null;
        return taken;
    }
}
