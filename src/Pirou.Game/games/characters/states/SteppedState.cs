using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>A state made of animation steps: each waits its delay, raises its animator flag, and is done when its clip has played.</summary>
public abstract class SteppedState(NumberController owner) : CharacterState(owner)
{
    /// <summary>A timer started with this never reports.</summary>
    private const float Parked = -1;

    private readonly Timer m_Timer = new();
    private string m_AnimCondition = "";
    private bool m_IsTimerDone;

    private protected string m_AnimName = "";

    /// <summary>A new step is to begin.</summary>
    private protected bool m_IsChangingState;

    private protected bool IsPlayingStep => Animator.StateName == m_AnimName;

    public override void Enter(IState? previousState)
    {
        (m_IsChangingState, m_IsTimerDone) = (true, false);
        m_Timer.SetCountDown(Parked);
    }

    public override bool IsCurrentAnimDone() => IsPlayingStep && Animator.NormalizedTime >= 1;

    /// <summary>Begins a step, unless one is under way. A step without a delay entry never raises its flag.</summary>
    /// <param name="isAnimatorState">False for a step that leaves the animator in the clip of the step before.</param>
    /// <param name="earlier">Seconds taken off the delay.</param>
    private protected void SetCurStateInfo(
        NumberCount_Anim anim, NumberCount_Anim_Condition condition, bool isAnimatorState = true, float earlier = 0)
    {
        if (!m_IsChangingState)
            return;
        m_IsChangingState = m_IsTimerDone = false;
        m_AnimCondition = condition.ToString();
        if (isAnimatorState)
            m_AnimName = anim.ToString();
        if (m_NumberController.AnimDelay.TryGetValue(anim.ToString(), out float delay))
            m_Timer.SetCountDown(delay - earlier);
    }

    /// <summary>True in the one frame in which the step's delay runs out.</summary>
    private protected bool UpdateTimer(float dt)
    {
        if (m_IsTimerDone)
            return false;
        m_Timer.Update(dt);
        m_IsTimerDone = m_Timer.IsJustDone();
        return m_IsTimerDone;
    }

    private protected void SetStepFlag(bool value) => Animator.SetFlag(m_AnimCondition, value);

    /// <summary>A random point of a random fire-off band, or null when there is no band.</summary>
    private protected Vector3? DrawFireOffTarget()
    {
        if (Manager.IntroFireOffAreaList.Count == 0)
            return null;
        GameManager_Pirou123_New.RectArea band = Rng.Pick(Manager.IntroFireOffAreaList);
        return new(Rng.Range(band.p_XRange.X, band.p_XRange.Y), Rng.Range(band.p_YRange.X, band.p_YRange.Y), m_Controller.Position.Z);
    }

    /// <summary>Flies the body to a point for as long as the current clip lasts, turning the drawing as the clip goes on.</summary>
    private protected IEnumerable<Wait> Fly(Vector3 target, float fromDegrees, float toDegrees)
    {
        float duration = Animator.StateLength;
        m_Controller.TweenPosition(target, duration);
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            m_NumberStructure.Tilt(Maths.Blend(fromDegrees, toDegrees, Animator.NormalizedTime));
            yield return Wait.Frame;
        }

        m_NumberStructure.Tilt(toDegrees);
    }
}
