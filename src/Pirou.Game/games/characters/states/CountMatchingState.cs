/*
 * Brings a rightly dropped number home. Enter first settles which footprint is meant, trading
 * places with an equal number if it was dropped on that one's, and then measures distance and
 * tilt. Update closes a share of the gap on each frame until Arrive snaps the rest and starts the
 * celebration. Touch and both colliders are turned off on entry, and m_IsMoveDone both stops
 * Update and reports the end.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>After a right drop: glides into the footprint, straightens up and celebrates.</summary>
public sealed class CountMatchingState(NumberController owner) : CharacterState(owner)
{
    private const float m_MovementSpeed = 7;
    private const float Arrived = 5;
    private const float CorrectSoundVolume = 0.6f;

    private readonly SceneObject m_StaticParts = owner.p_NumberStructure.p_StaticPart;
    private readonly SceneObject m_AnimParts = owner.p_NumberStructure.p_AnimPart;
    private NumberController? m_CollidedNumberController;
    private bool m_IsMoveDone;
    private Vector3 m_MatchingPos;
    private float m_DefaultDistanceToMatch;
    private float m_DistanceTraveledPercent;

    /// <summary>The tilt on entry, signed so that it eases back the short way.</summary>
    private float m_ZRotationValue;

    public override void Enter(IState? previousState)
    {
        m_NumberController.IsRemoved = true;
        m_IsMoveDone = false;
        m_CollidedNumberController = m_NumberController.CollidedNumberController;
        // Must come before the measurements below: the swap moves the root, which changes the
        // local position of a body that stays in place.
        if (m_CollidedNumberController != null && m_CollidedNumberController != m_NumberController)
            TakeOverFootprintOf(m_CollidedNumberController);

        m_MatchingPos = m_NumberController.MatchingPos;
        float tilt = m_StaticParts.LocalRotation;
        // 340 becomes -20 and eases up to 0 instead of back through 340 degrees; 20 stays as it
        // is.
        m_ZRotationValue = tilt >= 300 ? tilt - 360 : tilt;
        m_DefaultDistanceToMatch = Vector3.Distance(m_Controller.LocalPosition, m_MatchingPos);
        m_DistanceTraveledPercent = 0;

        m_NumberController.IsTouchEnabled = false;
        m_NumberController.ResetControllerCollider();
        m_NumberController.SetupNumberStructure(defaultNumber: true, eyeGlitter: true);
        m_NumberStructure.EnableControllerCollider(false);
        m_NumberStructure.EnableFootprintCollider(false);
    }

    public override void Update(float dt)
    {
        if (m_IsMoveDone)
            return;

        float distance = Vector3.Distance(m_Controller.LocalPosition, m_MatchingPos);
        if (distance <= Arrived)
        {
            Arrive();
            return;
        }

        // With 25 of 100 units left this is 0.75; a start distance of 0 is caught by the arrival
        // check before it can divide.
        m_DistanceTraveledPercent = 1 - distance / m_DefaultDistanceToMatch;
        // Covers a share of what is left, 7 × 0.02 = 0.14 at a frame of 0.02 s, so it slows down
        // on the way and needs the Arrived radius to finish.
        m_Controller.LocalPosition = Vector3.Lerp(m_Controller.LocalPosition, m_MatchingPos, m_MovementSpeed * dt);
        m_StaticParts.LocalRotation = m_AnimParts.LocalRotation = Maths.Blend(m_ZRotationValue, 0, m_DistanceTraveledPercent);
    }

    public override bool IsEndState() => m_IsMoveDone;

    /// <summary>Equal numbers trade places in the row, while their bodies stay where they are.</summary>
    private void TakeOverFootprintOf(NumberController other)
    {
        (SceneObject root, SceneObject otherRoot) = (m_NumberController.Object, other.Object);
        // Both bodies' positions are read before the roots move and put back after, as a root
        // takes its body along.
        SceneObject otherBody = other.p_NumberStructure.p_Controller;
        (Vector3 here, Vector3 there) = (m_Controller.Position, otherBody.Position);
        (root.Position, otherRoot.Position) = (otherRoot.Position, root.Position);
        (m_Controller.Position, otherBody.Position) = (here, there);
        // PlusEndingState picks a clip by this flag, so it has to change along with the place.
        m_NumberController.IsNumberOnTheLeft = !m_NumberController.IsNumberOnTheLeft;
        other.IsNumberOnTheLeft = !other.IsNumberOnTheLeft;
    }

    private void Arrive()
    {
        m_Controller.LocalPosition = m_MatchingPos;
        m_StaticParts.LocalRotation = m_AnimParts.LocalRotation = 0;
        m_IsMoveDone = true;
        Animator.SetFlag(nameof(NumberCount_Anim_Condition.isPlayingMatching_Succeed), true);
        m_NumberStructure.EnableFootprint(false);
        m_NumberController.p_MatchEffect?.Active = true;
        PlayCorrectSound();
    }

    /// <summary>Climbs a rung with each right drop in a row, and then steps between the top two.</summary>
    private void PlayCorrectSound()
    {
        if (ConfigManager_Pirou123_New.Instance.SoundConfigData?.CorrectMatchList is not { Count: > 0 } ladder)
            return;
        // Levels count from 1. With four sounds they go 1, 2, 3, 4, 3, 4; with one they stay at 1.
        // CountThrowAwayState sets the level back to 1.
        int level = Manager.CorrectMatchSoundLevel;
        Manager.PlaySound(ladder[level - 1], CorrectSoundVolume);
        Manager.CorrectMatchSoundLevel = level < ladder.Count ? level + 1 : Math.Max(1, ladder.Count - 1);
    }
}
