/*
 * Sends a wrongly dropped number flying and ends a second after it has landed. Enter names the
 * clip, Update starts the routine Throw when the timer is due, and Throw alone brings the end by
 * setting m_IsEndState. Touch is off from Enter until the flight is over, then on for the daze.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>After a wrong drop: flung off in a somersault, and then dazed for a moment in which it can be grabbed again.</summary>
public sealed class CountThrowAwayState(NumberController owner) : SteppedState(owner)
{
    private const float DazedSeconds = 1;
    private const int MostRepeats = 2;

    private bool m_IsEndState;
    private RunningRoutine? flight;

    public override void Enter(IState? previousState)
    {
        base.Enter(previousState);
        m_IsEndState = false;
        m_NumberController.IsTouchEnabled = false;
        m_NumberController.ResetControllerCollider();
        // A throw still waiting out its daze would otherwise set m_IsEndState in the middle of
        // this one.
        flight?.Stop();
        SetCurStateInfo(NumberCount_Anim.Drag_Wrong_FireOff, NumberCount_Anim_Condition.isPlayingDrag_Wrong_FireOff);
    }

    public override void Update(float dt)
    {
        if (!UpdateTimer(dt))
            return;
        SetStepFlag(true);
        if (DrawFireOffTarget() is { } target)
            flight = Run(Throw(target));
        m_NumberController.SetupNumberStructure(defaultNumber: true, eyeOpenWatch: true);
    }

    /// <summary>
    /// Holds even in mid-flight; the end of the throw is told by IsEndState alone.
    /// </summary>
    public override bool IsCurrentAnimDone() => true;

    public override bool IsEndState() => m_IsEndState;

    private Routine Throw(Vector3 target)
    {
        while (!IsPlayingStep)
            yield return Wait.Frame;

        PlayWrongSound();
        SetStepFlag(false);
        // One whole turn, so it lands with the tilt it was dropped with: from 340 to 700, the same
        // angle.
        float tilt = m_NumberStructure.p_StaticPart.LocalRotation;
        foreach (Wait wait in Fly(target, tilt, tilt + 360))
            yield return wait;

        m_NumberController.IsTouchEnabled = true;
        Animator.Play(nameof(NumberCount_Anim.EmptyState));
        yield return Wait.Seconds(DazedSeconds);
        m_IsEndState = true;
    }

    /// <summary>A random one, but never the same three times in a row unless it is the only one.</summary>
    private void PlayWrongSound()
    {
        Manager.CorrectMatchSoundLevel = 1;
        if (ConfigManager_Pirou123_New.Instance.SoundConfigData?.IncorrectMatchList is not { Count: > 0 } sounds)
            return;

        int index = Rng.Range(0, sounds.Count);
        // Three new draws of 1 in a row count 0, 1, 2, and the third is shifted to 0. A third 0
        // shifts to 1, or stays 0 if there is only one sound.
        Manager.PlaySameIncorrectSound = index == Manager.SameInCorrectSoundIndex ? Manager.PlaySameIncorrectSound + 1 : 0;
        if (Manager.PlaySameIncorrectSound >= MostRepeats)
        {
            index = index > 0 ? index - 1 : Math.Min(1, sounds.Count - 1);
            Manager.PlaySameIncorrectSound = 0;
        }

        Manager.SameInCorrectSoundIndex = index;
        Manager.PlaySound(sounds[index]);
    }
}
