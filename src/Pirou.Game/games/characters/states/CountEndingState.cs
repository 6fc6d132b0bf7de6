/*
 * Runs the closing scene of a count as a chain of steps that Update dispatches on m_CurState.
 * After the shared pronouncing step the path splits: a chosen number other than one waits, slides
 * to the centre line and grows; a chosen one goes straight to its farewell clip; the others shrink
 * away towards the middle. The slides are routines started from Update, and the routine itself
 * moves the chain on when its time is up. Steps change through GoTo, which also raises
 * m_IsChangingState for the next step.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The finished row is counted aloud; then the others whirl away, and the chosen number grows and waits for its robot.</summary>
public sealed class CountEndingState(NumberController owner) : SteppedState(owner)
{
    private const float m_Speed = 80;
    private const float WhirlDegreesPerSecond = m_Speed * 7;
    private const float SlideOutSeconds = 1;
    private const float SlideToCentreSeconds = 0.5f;

    /// <summary>Sizes are shares of the unscaled character.</summary>
    private static readonly (float Seconds, float Size)[] Growth = [(0.25f, 1), (0.15f, 0.8f), (0.3f, 1.3f), (0.3f, 1), (0.45f, 0.7f)];

    private StateInfo m_CurState;
    private Vector3 m_DestinationPos;

    public enum StateInfo
    {
        MatchingEnd_Pronounce,
        MatchingEnd_WaitForMainNumber,
        MatchingEnd_Slide_Left_Out,
        MathcingEnd_Slide_Slightly_Left_Pronounce,
        MatchingEnd_SetAnimData,
        WaitForEnd,
        End,
    }

    private bool IsChosen => m_NumberController.NumberValue == Manager.ChosenNumber;

    /// <summary>One cannot be split into a sum, so no robot comes for it.</summary>
    private bool IsChosenOne => IsChosen && Manager.ChosenNumber == 1;

    private bool IsFetched => IsChosen && !IsChosenOne;

    public override void Enter(IState? previousState)
    {
        base.Enter(previousState);
        m_CurState = StateInfo.MatchingEnd_Pronounce;
        m_NumberStructure.EnableFootprint(false);
    }

    public override void Update(float dt)
    {
        switch (m_CurState)
        {
            case StateInfo.MatchingEnd_Pronounce:
                Pronounce(dt);
                break;
            // While the condition fails no case matches, and the step is tried again on the next
            // Update.
            case StateInfo.MatchingEnd_WaitForMainNumber when m_NumberController.IsChangingInternalStateByEndState(m_NumberController):
                GoTo(StateInfo.MathcingEnd_Slide_Slightly_Left_Pronounce);
                break;
            case StateInfo.MatchingEnd_Slide_Left_Out:
                SlideOut(dt);
                break;
            case StateInfo.MathcingEnd_Slide_Slightly_Left_Pronounce:
                SlideToCentre(dt);
                break;
            case StateInfo.MatchingEnd_SetAnimData:
                PlayFarewell();
                GoTo(StateInfo.WaitForEnd);
                break;
            // Without a live robot the comparison is with null, so a fetched number goes on
            // waiting; the others end on the Update after their farewell.
            case StateInfo.WaitForEnd when !IsFetched || Manager.BlackBotDragCenter.Live()?.IsAnimComplete == true:
                GoTo(StateInfo.End);
                break;
        }
    }

    public override bool IsEndState() => m_CurState == StateInfo.End;

    private void GoTo(StateInfo next) => (m_CurState, m_IsChangingState) = (next, true);

    private void Pronounce(float dt)
    {
        // The side is drawn at random, so it is drawn only while the step is marked as new; a draw
        // on each frame could switch sides midway.
        if (m_IsChangingState)
            ChooseSway();
        if (UpdateTimer(dt))
            SetStepFlag(true);
        if (!m_NumberController.IsChangingInternalStateByAnim(null))
            return;

        GoTo(IsFetched ? StateInfo.MatchingEnd_WaitForMainNumber
            : IsChosenOne ? StateInfo.MatchingEnd_SetAnimData
            : StateInfo.MatchingEnd_Slide_Left_Out);
    }

    private void ChooseSway()
    {
        if (IsChosenOne)
            SetCurStateInfo(NumberCount_Anim.MatchingEnd_Pronounce, NumberCount_Anim_Condition.isPlayingMatchingEnd_Pronounce);
        else if (Rng.Range(0, 2) == 0)
            SetCurStateInfo(NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left, NumberCount_Anim_Condition.isPlayingMatchingEnd_Pronounce_Rotate_Left);
        else
            SetCurStateInfo(NumberCount_Anim.MatchEnd_Pronounce_Rotate_Right, NumberCount_Anim_Condition.isPlayingMatchingEnd_Pronounce_Rotate_Right);
    }

    private void SlideOut(float dt)
    {
        SetCurStateInfo(
            NumberCount_Anim.MatchingEnd_Slide_Left_Out, NumberCount_Anim_Condition.isPlayingMatchingEnd_Slide_Left_Out, isAnimatorState: false);
        if (!UpdateTimer(dt))
            return;
        // The target is the origin in X and Y, whatever the step's name says; only the depth is
        // kept.
        m_DestinationPos = new(0, 0, m_Controller.Position.Z);
        m_NumberController.SetupNumberStructure(dragSpine: true);
        Run(Slide(m_DestinationPos, SlideOutSeconds, shrinking: true, dt));
        Manager.PlaySound("Zoom-Out");
    }

    private void SlideToCentre(float dt)
    {
        SetCurStateInfo(
            NumberCount_Anim.MatchingEnd_Slide_Slightly_Left_Pronounce,
            NumberCount_Anim_Condition.isPlayingMatchingEnd_Slide_Slightly_Left_Pronounce,
            isAnimatorState: false);
        if (!UpdateTimer(dt))
            return;
        // Only X changes, so the number keeps its height here; Grow later sets the local Y to 0.
        m_DestinationPos = m_Controller.Position with { X = 0 };
        Run(Slide(m_DestinationPos, SlideToCentreSeconds, shrinking: false, dt));
    }

    /// <summary>
    /// Characters that are not chosen get nothing here, since Slide has already shrunk them to
    /// zero.
    /// </summary>
    private void PlayFarewell()
    {
        if (IsChosenOne)
        {
            m_AnimName = nameof(NumberCount_Anim.MatchingEnd_Disappear_For_One);
            Animator.Play(m_AnimName);
        }
        else if (IsChosen)
        {
            m_AnimName = nameof(NumberCount_Anim.MatchingEnd_Disapper);
            SetStepFlag(true);
            Run(Grow());
        }
    }

    private Routine Slide(Vector3 destination, float duration, bool shrinking, float firstFrameTime)
    {
        SceneObject? whirling = shrinking ? Utilities.FindGameObject(m_Controller, "spine_anim") : null;
        m_Controller.TweenPosition(destination, duration);
        if (shrinking)
            m_Controller.TweenScale(Vector3.Zero, duration);

        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            // The turn per frame is fixed at the start: with a first frame of 0.02 s it is 560 ×
            // 0.02 = 11.2 degrees on each frame.
            whirling?.LocalRotation += WhirlDegreesPerSecond * firstFrameTime;
            yield return Wait.Frame;
        }

        // Ends on exactly zero even if the tween has not finished by the frame on which the loop
        // does.
        if (shrinking)
            m_Controller.LocalScale = Vector3.Zero;
        GoTo(StateInfo.MatchingEnd_SetAnimData);
    }

    private Routine Grow()
    {
        m_Controller.LocalPosition = m_Controller.LocalPosition with { Y = 0 };
        if (m_Controller.Parent is not { } parent)
            yield break;

        // Dividing by the parent's scale cancels it: at a parent scale of 0.5 and a local scale of
        // 1, fullSize is 2, and the 1.3 leg reaches for 2.6, which shows as 1.3.
        Vector3 fullSize = m_Controller.LocalScale / parent.LocalScale.X;
        foreach ((float seconds, float size) in Growth)
        {
            // Each leg starts from the size the last one reached, so the growth has no jumps; the
            // five legs last 1.45 seconds together.
            Vector3 from = m_Controller.LocalScale;
            for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
            {
                m_Controller.LocalScale = Maths.Blend(from, fullSize * size, elapsed / seconds);
                yield return Wait.Frame;
            }
        }
    }
}
