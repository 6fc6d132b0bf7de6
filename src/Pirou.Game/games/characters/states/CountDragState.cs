/*
 * Plays a looping sound while a number is held, then compares it with the footprint it is let go
 * on; the verdict goes into NumberMatchingResult, which Enter and Exit both reset to None.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Dangles and sings while held, and judges the drop once let go.</summary>
public sealed class CountDragState(NumberController owner) : CharacterState(owner)
{
    private BoxCollider? m_NumberFootprintCollider;

    public static string WiggleSoundOf(int value) => value < 0 ? "Plus-Wiggle" : $"{value}-wiggle";

    public override void Enter(IState? previousState)
    {
        m_NumberFootprintCollider = m_NumberController.FootprintCollider;
        m_NumberController.NumberMatchingResult = NumberMatchingResult.None;
        m_NumberController.SetupNumberStructure(dragSpine: true);
        Manager.PlaySound(WiggleSoundOf(m_NumberController.NumberValue), loop: true);
    }

    public override void Update(float dt)
    {
        if (m_NumberController.IsDragged || !m_NumberFootprintCollider.Exists())
            return;
        if (m_NumberController.GetCollidedFootprint(out NumberController? other) is not { Active: true })
            return;

        // Values are compared, not characters, so the footprint of another 3 is right for a 3; a
        // null character makes the drop wrong.
        bool isRight = other?.NumberValue == m_NumberController.NumberValue;
        m_NumberController.NumberMatchingResult = isRight ? NumberMatchingResult.Correct : NumberMatchingResult.Incorrect;
        if (isRight)
            m_NumberController.CollidedNumberController = other;
    }

    public override void Exit()
    {
        // The name is built again from NumberValue, which must be the same as on entry for the
        // loop to stop.
        Manager.StopSound(WiggleSoundOf(m_NumberController.NumberValue));
        m_NumberController.NumberMatchingResult = NumberMatchingResult.None;
    }
}
