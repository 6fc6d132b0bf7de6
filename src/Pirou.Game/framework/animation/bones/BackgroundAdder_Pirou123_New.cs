/*
 * Waits on two separate signals from the bone spawner. OnStart hooks the hiding to the skeleton's
 * Completed event, at once or when the spawner raises OnFinish. OnFrame meanwhile polls for a last
 * link and, on finding one, starts the routine that does the hanging.
 */
namespace Pirou.Game;

/// <summary>Hangs a background on the bone spawner's last link, and hides it whenever an animation completes.</summary>
public sealed class BackgroundAdder_Pirou123_New : Component
{
    private bool m_isSetBG;
    private SkeletonPlayer? m_skeAnim;
    private BoneSpawner_Pirou123_New? m_boneSpawner;

    public SceneObject? p_background { get; set; }

    /// <summary>Makes the background's position in the scene its local position under the link.</summary>
    public bool p_resetLocalPosition { get; set; }

    public SpineCreateRuntime_Pirou123New? m_spineRuntime { get; private set; }

    public BoneSpawner_Pirou123_New BoneSpawner_Pirou123_New => m_boneSpawner ??= Need<BoneSpawner_Pirou123_New>();

    public void SetEventOnStart()
    {
        m_spineRuntime = BoneSpawner_Pirou123_New.SpineRuntime;
        m_skeAnim = BoneSpawner_Pirou123_New.SkeAnim;
        // The handler keeps the background that is set at this moment; one assigned later gets
        // hung but not hidden.
        if (p_background is { } background)
            m_skeAnim.Completed += _ => background.Active = false;
    }

    public Routine SetBackgroundEndFram()
    {
        yield return Wait.Frame;
        if (p_background.Live() is not { } background)
            yield break;

        // Read before the parent changes: a background at x 5 in the scene ends up at local x 5.
        Vector3 position = background.Position;
        background.SetParent(BoneSpawner_Pirou123_New.LastBone);
        background.Active = true;
        if (p_resetLocalPosition)
            background.LocalPosition = position;
    }

    protected override void OnStart()
    {
        if (BoneSpawner_Pirou123_New.IsFinish)
            SetEventOnStart();
        else
            BoneSpawner_Pirou123_New.OnFinish += SetEventOnStart;
    }

    protected override void OnFrame()
    {
        // A chain to the root or an unknown bone has no links, so the polling goes on although
        // OnFinish was raised.
        if (m_isSetBG || !BoneSpawner_Pirou123_New.LastBone.Exists())
            return;
        Scheduler.Run(SetBackgroundEndFram(), owner: this);
        m_isSetBG = true;
    }
}
