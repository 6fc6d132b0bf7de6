/*
 * The completion handler only notes the change, and the next OnFrame makes it, so an animation is
 * not replaced from inside its own event. A virus pinned before OnStart takes no part in this: it
 * gets no handler, and OnFrame just puts it back in its place.
 */
namespace Pirou.Game;

/// <summary>Takes a coloured virus from its first animation, played once, to its second, which loops.</summary>
public sealed class TouchVirusAnim : Component
{
    private SpineCreateRuntime_Pirou123New? m_SpineRT;
    private SkeletonPlayer? m_SkelAnim;
    private bool m_isChangeAnim, m_isLoop, m_isResetBones, m_isResetSlots;
    private int m_nNextAnim;
    private Vector3 m_v3StaticPos;
    private bool m_isStaticPos;

    public void ProcessSpineAnim() => m_SkelAnim?.Completed += OnCompleted;

    /// <summary>Pins the virus to a place in the scene.</summary>
    public void SetStaticPos(Vector3 pos) => (m_v3StaticPos, m_isStaticPos) = (pos, true);

    protected override void OnStart()
    {
        if (m_isStaticPos)
            return;
        m_SpineRT = Get<SpineCreateRuntime_Pirou123New>();
        m_SkelAnim = Get<SkeletonPlayer>();
        m_SpineRT?.WhenCreated(this, ProcessSpineAnim);
    }

    protected override void OnFrame()
    {
        if (m_isChangeAnim)
        {
            // Cleared before the change, so that one completion leads to one change.
            m_isChangeAnim = false;
            m_SpineRT?.ChangeAnimation(m_nNextAnim, m_isLoop, m_isResetSlots, m_isResetBones);
        }

        if (m_isStaticPos)
            Object.Position = m_v3StaticPos;
    }

    private void OnCompleted(TrackEntry entry)
    {
        // The second animation loops and completes on each pass too; without this test it would be
        // started afresh every time.
        if (entry.Loop)
            return;
        m_isChangeAnim = m_isLoop = m_isResetBones = m_isResetSlots = true;
        m_nNextAnim = 1;
    }
}
