namespace Pirou.Game;

/// <summary>A robot that carries a character on one of its bones: the black one takes it away, a pink one brings it.</summary>
public sealed class BotChangeScene : Component
{
    /// <summary>How far below the joint the character's middle hangs.</summary>
    public const float Hang = 58.82f;

    /// <summary>The turn of the joint at which the character is upright.</summary>
    public const float UprightJoint = 13;

    private const float ParkedHeight = 1500;
    private const float ParkedScale = 1.5f;

    public SkeletonPlayer? m_SkeAnimation;
    public SpineCreateRuntime_Pirou123New? m_SpineRuntime;

    private SceneObject? m_JointGO;

    /// <summary>The character is following the joint.</summary>
    private bool m_UpdatePos;

    public bool IsAnimComplete { get; private set; }
    public NumberController? AttachedNumber { get; set; }

    /// <summary>True for a pink robot, which arrives with its character.</summary>
    public bool AttachAtStart { private get; set; }

    public void ProcessSpine()
    {
        BoneFollowers followers = Object.Add(new BoneFollowers());
        followers.SpawnHierarchy();
        m_JointGO = followers.All.FirstOrDefault(follower => follower.Bone.Name == (AttachAtStart ? "Number_Pink" : "Number"))?.Object;
        m_UpdatePos = AttachAtStart && AttachedNumber.Exists();
        m_SkeAnimation?.EventFired += ProcessEvent;
        m_SkeAnimation?.Completed += _ => Finish();
    }

    public void ProcessEvent(string eventName)
    {
        switch (eventName.ToLowerInvariant())
        {
            case "drag" when AttachedNumber.Exists() && m_JointGO.Exists():
                m_UpdatePos = true;
                break;
            case "drop":
                SetNumberHeight(0);
                m_UpdatePos = false;
                break;
        }
    }

    public void SetAnimPartRot(float eulerAngle) => AttachedNumber.Live()?.p_NumberStructure.p_AnimPart.LocalRotation = eulerAngle;

    public void SetStaticPartRot(float eulerAngle) => AttachedNumber.Live()?.p_NumberStructure.p_StaticPart.LocalRotation = eulerAngle;

    protected override void OnStart()
    {
        m_SkeAnimation ??= Get<SkeletonPlayer>();
        m_SpineRuntime ??= Need<SpineCreateRuntime_Pirou123New>();
        m_SpineRuntime.WhenCreated(this, ProcessSpine);
    }

    protected override void OnFrame()
    {
        if (!m_UpdatePos || !m_JointGO.Exists())
            return;
        SetNumberHeight(m_JointGO.Position.Y - Hang);
        SetAnimPartRot(m_JointGO.LocalRotation - UprightJoint);
        SetStaticPartRot(m_JointGO.LocalRotation - UprightJoint);
    }

    private void Finish()
    {
        (m_UpdatePos, IsAnimComplete) = (false, true);
        if (!AttachAtStart)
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
