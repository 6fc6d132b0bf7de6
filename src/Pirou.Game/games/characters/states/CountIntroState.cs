/*
 * Takes a character through landing, pronouncing and being fired off, then reports the end. On
 * each Update BeginStep names the clip for the current step, UpdateTimer tells when the step's own
 * action is due, and IsChangingInternalStateByAnim decides when to go on. The flight runs as a
 * routine, FlyOff, beside these steps.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The row lands, says its numbers and is scattered, all its characters taking each step together.</summary>
public sealed class CountIntroState(NumberController owner) : SteppedState(owner)
{
    private const float PlusRowHaste = 0.25f;

    /// <summary>
    /// A spin of 340 stops 20 degrees short of the starting angle, and one of -340 leaves it 20
    /// degrees off the other way.
    /// </summary>
    private static readonly (float From, float To) m_PositiveRotationRange = (330, 355);
    private static readonly (float From, float To) m_NegativeZRotationRange = (-330, -355);

    private StateInfo m_CurState;

    /// <summary>
    /// The order matters: Update goes to the next step by adding one, so End must stay last.
    /// </summary>
    public enum StateInfo
    {
        Intro_Land,
        Intro_Pronounce,
        Intro_FireOff,
        End,
    }

    public override void Enter(IState? previousState)
    {
        base.Enter(previousState);
        m_CurState = StateInfo.Intro_Land;
    }

    public override void Update(float dt)
    {
        if (m_CurState == StateInfo.End)
            return;

        BeginStep();
        if (UpdateTimer(dt))
        {
            SetStepFlag(true);
            if (m_CurState == StateInfo.Intro_Land)
                m_NumberController.SetupNumberStructure(defaultNumber: true, eyeShut: true);
            else if (m_CurState == StateInfo.Intro_FireOff)
                FireOff();
        }

        if (m_NumberController.IsChangingInternalStateByAnim(null))
        {
            m_CurState++;
            m_IsChangingState = true;
        }
    }

    public override bool IsEndState() => m_CurState == StateInfo.End;

    private void BeginStep()
    {
        GameManager_Pirou123_New.GameplayState phase = Manager.GamePlay_State;
        switch (m_CurState)
        {
            // Only the Count phase has this landing; every other phase falls to the case below,
            // while the haste further down is for Plus alone.
            case StateInfo.Intro_Land when phase == GameManager_Pirou123_New.GameplayState.Count:
                SetCurStateInfo(NumberCount_Anim.Intro_Land, NumberCount_Anim_Condition.isPlayingIntro_Land);
                break;
            case StateInfo.Intro_Land:
                SetCurStateInfo(NumberCount_Anim.Intro_Land_Plus, NumberCount_Anim_Condition.isPlayingIntro_Land_Plus);
                break;
            case StateInfo.Intro_Pronounce:
                float haste = phase == GameManager_Pirou123_New.GameplayState.Plus ? PlusRowHaste : 0;
                SetCurStateInfo(NumberCount_Anim.Intro_Pronounce, NumberCount_Anim_Condition.isPlayingIntro_Pronounce, earlier: haste);
                break;
            case StateInfo.Intro_FireOff:
                SetCurStateInfo(NumberCount_Anim.Intro_FireOff, NumberCount_Anim_Condition.isPlayingIntro_FireOff);
                break;
        }
    }

    private void FireOff()
    {
        m_NumberStructure.EnableFootprint(true);
        Manager.PlaySound("Bubble-slide-fast");
        // With no target the character stays where it is, but the sound and the open eyes still
        // come.
        if (DrawFireOffTarget() is { } target)
            Run(FlyOff(target));
        m_NumberController.SetupNumberStructure(defaultNumber: true, eyeOpenWatch: true);
    }

    /// <summary>The spin falls a little short of a circle, so the character lands askew.</summary>
    private Routine FlyOff(Vector3 target)
    {
        (float from, float to) = Rng.Range(0, 2) == 0 ? m_NegativeZRotationRange : m_PositiveRotationRange;
        float spin = Rng.Range(from, to);
        // Held back until the step's clip plays, so that the body does not set off ahead of it.
        while (!IsPlayingStep)
            yield return Wait.Frame;
        foreach (Wait wait in Fly(target, 0, spin))
            yield return wait;
    }
}
