/*
 * Chooses one of three clips, for the plus sign, the left addend or the right one, and starts it
 * when the step's timer is due. The state ends in that same Update, so IsEndState means that the
 * clip has been started, not that it has finished. The plus sign also shows its walking skeleton
 * and plays one animation on it.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Starts the clip in which an addend or the plus sign plays its part of the finished sum.</summary>
public sealed class PlusEndingState(NumberController owner) : SteppedState(owner)
{
    /// <summary>Among the animations of the plus sign's walking skeleton.</summary>
    private const int PipeAnimation = 3;

    private StateInfo m_CurState;
    private SpineCreateRuntime_Pirou123New? m_SpineCreateRuntime;

    public enum StateInfo
    {
        PlusEnd,
        End,
    }

    /// <summary>
    /// Negative values stand for the plus sign, as in CountDragState.WiggleSoundOf.
    /// </summary>
    private bool IsPlusSign => m_NumberController.NumberValue < 0;

    public override void Enter(IState? previousState)
    {
        base.Enter(previousState);
        m_CurState = StateInfo.PlusEnd;
        m_NumberStructure.EnableFootprint(false);
        // Stays null if any link is missing, in which case the plus sign's skeleton is shown
        // without a change of animation.
        m_SpineCreateRuntime = m_NumberStructure.AnimWander_Structure?.GetWanderSpine()?.Get<SpineCreateRuntime_Pirou123New>();
    }

    public override void Update(float dt)
    {
        if (m_CurState == StateInfo.End)
            return;

        if (IsPlusSign)
            SetCurStateInfo(NumberCount_Anim.PlusEnd_Pipe, NumberCount_Anim_Condition.isPlayingPlusEnd_Pipe);
        else if (m_NumberController.IsNumberOnTheLeft)
            SetCurStateInfo(NumberCount_Anim.PlusEnd_LeftNumber, NumberCount_Anim_Condition.isPlayingPlusEnd_LeftNumber);
        else
            SetCurStateInfo(NumberCount_Anim.PlusEnd_RightNumber, NumberCount_Anim_Condition.isPlayingPlusEnd_RightNumber);
        if (!UpdateTimer(dt))
            return;

        SetStepFlag(true);
        if (IsPlusSign)
        {
            m_NumberController.SetupNumberStructure(wannderSpine: true);
            m_SpineCreateRuntime?.ChangeAnimation(PipeAnimation, loop: false, resetSlots: true, resetBones: false);
        }

        m_CurState = StateInfo.End;
    }

    public override bool IsEndState() => m_CurState == StateInfo.End;
}
