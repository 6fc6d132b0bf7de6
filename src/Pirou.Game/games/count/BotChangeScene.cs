/*
 * Makes a character follow a joint of a robot's skeleton. OnStart has the builder call
 * ProcessSpine, which finds the joint and subscribes to the animation. From then on the skeleton's
 * events switch m_UpdatePos, and while it is set OnFrame copies the joint's height and turn to the
 * character. The end of the animation stops the following and sets IsAnimComplete. AttachAtStart,
 * and a pink robot's AttachedNumber, must be set before ProcessSpine runs, since it reads them
 * only once.
 */
namespace Pirou.Game;

/// <summary>A robot that carries a character on one of its bones: the black one takes it away, a pink one brings it.</summary>
public sealed class BotChangeScene : Component
{
    /// <summary>How far below the joint the character's middle hangs.</summary>
    private const float Hang = 58.82f;

    /// <summary>The turn of the joint at which the character is upright.</summary>
    private const float UprightJoint = 13;

    private const float ParkedHeight = 1500;
    private const float ParkedScale = 1.5f;

    public SkeletonPlayer? m_SkeAnimation;
    public SpineCreateRuntime_Pirou123New? m_SpineRuntime;

    private SceneObject? m_JointGO;

    /// <summary>The character is following the joint.</summary>
    private bool m_UpdatePos;

    private bool m_IsAnimComplete;
    private NumberController? m_AttachedNumber;
    private bool m_AttachAtStart;

    public bool IsAnimComplete => m_IsAnimComplete;
    public NumberController? AttachedNumber { get => m_AttachedNumber; set => m_AttachedNumber = value; }

    /// <summary>True for a pink robot, which arrives with its character.</summary>
    public bool AttachAtStart { set => m_AttachAtStart = value; }

    public void ProcessSpine()
    {
        BoneFollowers followers = Object.Add(new BoneFollowers());
        followers.SpawnHierarchy();
        // When no bone has the wanted name the joint stays null, and OnFrame then leaves the
        // character where it is.
        m_JointGO = followers.All.FirstOrDefault(follower => follower.Bone.Name == (m_AttachAtStart ? "Number_Pink" : "Number"))?.Object;
        m_UpdatePos = m_AttachAtStart && AttachedNumber.Exists();
        m_SkeAnimation?.EventFired += ProcessEvent;
        m_SkeAnimation?.Completed += _ => Finish();
    }

    public void ProcessEvent(string eventName)
    {
        switch (eventName.ToLowerInvariant())
        {
            // Without a living character or joint the event matches no case, so following does not
            // begin.
            case "drag" when AttachedNumber.Exists() && m_JointGO.Exists():
                m_UpdatePos = true;
                break;
            case "drop":
                // Sets the character on the row's line, y 0, wherever the joint was at that
                // moment; its last turn stays until Finish clears it.
                SetNumberHeight(0);
                m_UpdatePos = false;
                break;
        }
    }

    public void SetAnimPartRot(float eulerAngle) => AttachedNumber.Live()?.p_NumberStructure.p_AnimPart.LocalRotation = eulerAngle;

    public void SetStaticPartRot(float eulerAngle) => AttachedNumber.Live()?.p_NumberStructure.p_StaticPart.LocalRotation = eulerAngle;

    protected override void OnStart()
    {
        // Found before the builder is asked, because ProcessSpine would skip both subscriptions
        // without a word if the player were null.
        m_SkeAnimation ??= Get<SkeletonPlayer>();
        m_SpineRuntime ??= Need<SpineCreateRuntime_Pirou123New>();
        m_SpineRuntime.WhenCreated(this, ProcessSpine);
    }

    protected override void OnFrame()
    {
        if (!m_UpdatePos || !m_JointGO.Exists())
            return;
        // A joint at height 300 puts the character at 241.18; its x is left alone, so the robot
        // has to stand in line with it.
        SetNumberHeight(m_JointGO.Position.Y - Hang);
        // A joint turned to 30 tilts the character by 17, and one at 13 leaves it upright.
        SetAnimPartRot(m_JointGO.LocalRotation - UprightJoint);
        SetStaticPartRot(m_JointGO.LocalRotation - UprightJoint);
    }

    private void Finish()
    {
        (m_UpdatePos, m_IsAnimComplete) = (false, true);
        // Only the black robot parks its character high up and enlarged; a pink one leaves it in
        // the row.
        if (!m_AttachAtStart)
        {
            SetNumberHeight(ParkedHeight);
            AttachedNumber.Live()?.p_NumberStructure.p_Controller.LocalScale = new(ParkedScale);
        }

        SetAnimPartRot(0);
        SetStaticPartRot(0);
    }

    private void SetNumberHeight(float y)
    {
        if (AttachedNumber.Exists())
            AttachedNumber.Object.Position = AttachedNumber.Object.Position with { Y = y };
    }
}
