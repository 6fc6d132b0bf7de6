/*
 * Moves one creature from point to point along the path that its owner sets, as long as
 * m_StartMovement allows it. OnWake notes the resting places, OnEnable sends a creature that is
 * not Continuous back to the start, and OnFrame asks NextPoint for a target and steps towards it.
 * A fin also has its water detached and rises on being enabled; unless it is Continuous, it sets
 * off only when the rise ends.
 */
namespace Pirou.Game;

/// <summary>A sea creature that follows a path across the overlay. A fin first rises out of its patch of water.</summary>
public sealed class CLoadingThreatController : Component
{
    private const float RiseSeconds = 0.35f;
    private const float ReachedWithin = 2;

    public MovementType m_MovementType;
    public ThreatType m_ThreatType;

    /// <summary>Units a second.</summary>
    public float m_MovementSpeed = 400;

    /// <summary>How far a fin rises.</summary>
    public float m_MovementOffsetY;

    private UiRect? m_ThreatRectTrans;
    private UiRect? m_WaterChunkRectTrans;
    private IReadOnlyList<Vector2>? m_PathPointList;
    private UiImage? m_WaterCoverImg;
    private UiImage? m_WaterChunkImg;
    private Vector2 m_DefaultThreatAnchorPos;
    private Vector2 m_DefaultWaterAnchorPos;
    private Tween? m_StartMovementTweener;
    private bool m_StartMovement;
    private int m_PathPointIndex;
    private int m_MovementIndexDir;

    public enum MovementType
    {
        /// <summary>Round and round.</summary>
        Continuous,

        /// <summary>There and back.</summary>
        Yoyo,

        Once,
    }

    public enum ThreatType
    {
        Dorsal_Fin,
        Hungry_Shark,
        Tentacle,
    }

    private bool IsFin => m_ThreatType == ThreatType.Dorsal_Fin;

    public void EnableGO(bool enable)
    {
        Object.Active = enable;
        // After OnWake a fin's water is no longer its child, so it has to be switched along with
        // the fin.
        m_WaterChunkRectTrans?.Object.Active = enable;
    }

    public void SetWaterChunkColor(Color color)
    {
        if (m_WaterChunkImg is null)
            return;
        m_WaterChunkImg.Color = color;
        m_WaterCoverImg?.Color = color;
    }

    /// <summary>
    /// The points are compared directly with the anchored position, so they must be in the same
    /// coordinates. The index is left as it is.
    /// </summary>
    public void SetPathPoints(IReadOnlyList<Vector2>? points) => m_PathPointList = points;

    /// <summary>Goes back to the start of the path.</summary>
    public void ResetData()
    {
        HeadForFirstPoint();
        // A fin must wait until the rise begun in OnEnable sets this flag; the others may go at
        // once.
        m_StartMovement = !IsFin;
        m_ThreatRectTrans?.AnchoredPosition = m_DefaultThreatAnchorPos;
        m_WaterChunkRectTrans?.AnchoredPosition = m_DefaultWaterAnchorPos;
    }

    protected override void OnWake()
    {
        SceneObject? water = Utilities.FindObjectChild(Object, "WaterChunk");
        m_WaterChunkImg = water?.Get<UiImage>();
        m_WaterCoverImg = Utilities.FindObjectChild(water, "WaterCover")?.Get<UiImage>();
        m_ThreatRectTrans = Get<UiRect>();
        m_WaterChunkRectTrans = water?.Get<UiRect>();
        m_DefaultThreatAnchorPos = m_ThreatRectTrans?.AnchoredPosition ?? default;

        // The water must stay level while the fin rises.
        if (IsFin)
            water?.SetParent(Object.Parent);
        // Read after the change of parent, since an anchored position is relative to the parent
        // and ResetData restores it under the new one.
        m_DefaultWaterAnchorPos = m_WaterChunkRectTrans?.AnchoredPosition ?? default;
        m_StartMovement = true;
    }

    /// <summary>
    /// A Continuous creature skips the reset in OnEnable, so this gives it its direction of 1. With
    /// the initial 0 the index would never advance.
    /// </summary>
    protected override void OnStart() => HeadForFirstPoint();

    protected override void OnEnable()
    {
        // A Continuous creature carries on from where it was. For the others the reset must
        // precede the rise, which starts from the current height; without it each enabling would
        // lift a fin further.
        if (m_MovementType != MovementType.Continuous)
            ResetData();
        if (!IsFin || m_ThreatRectTrans is not { } fin)
            return;

        // An earlier rise that is still running would write the height as well, and could release
        // the movement too soon.
        m_StartMovementTweener?.Kill();
        m_StartMovementTweener = fin.TweenAnchoredY(fin.AnchoredPosition.Y + m_MovementOffsetY, RiseSeconds)
            .Eased(Ease.OutQuart)
            .Then(() => m_StartMovement = true);
    }

    protected override void OnFrame()
    {
        if (!m_StartMovement || m_ThreatRectTrans is not { } threat || NextPoint() is not { } target)
            return;

        Vector2 from = threat.AnchoredPosition;
        // Compares squares, so a point counts as reached at a squared distance of 4 or less. This
        // frame then only moves the index on, and the next one heads for the new point.
        if (Vector2.DistanceSquared(from, target) <= ReachedWithin * ReachedWithin)
        {
            m_PathPointIndex += m_MovementIndexDir;
            return;
        }

        // Only the sign shows the direction and the size is kept: an X scale of -1.5 becomes 1.5
        // for a target to the right or straight above.
        Object.LocalScale = Object.LocalScale with { X = MathF.Abs(Object.LocalScale.X) * (target.X >= from.X ? 1 : -1) };
        threat.AnchoredPosition = Maths.MoveTowards(from, target, Clock.SmoothDelta * m_MovementSpeed);
        // The detached water takes the same step, so it keeps up with the fin along the path
        // without having joined in the rise.
        if (IsFin)
            m_WaterChunkRectTrans?.AnchoredPosition += threat.AnchoredPosition - from;
    }

    private void HeadForFirstPoint() => (m_PathPointIndex, m_MovementIndexDir) = (0, 1);

    /// <summary>The point to head for, after turning round or starting over at an end; null when there is nowhere left to go.</summary>
    private Vector2? NextPoint()
    {
        if (m_PathPointList is not { Count: > 0 } path)
            return null;

        if (m_PathPointIndex < 0 || m_PathPointIndex >= path.Count)
        {
            switch (m_MovementType)
            {
                case MovementType.Continuous:
                    // With 4 points, index 4 becomes 0, which closes the path into a ring.
                    m_PathPointIndex %= path.Count;
                    break;
                case MovementType.Yoyo:
                    // Steps back inside and then turns: with 4 points, index 4 and direction 1
                    // become 3 and -1, while at the other end -1 and -1 become 0 and 1. The end
                    // point is thus targeted twice, which costs a frame but no movement.
                    m_PathPointIndex = (m_PathPointIndex - m_MovementIndexDir) % path.Count;
                    m_MovementIndexDir = -m_MovementIndexDir;
                    break;
                default:
                    // The index stays past the end, so a Once creature rests at the last point
                    // until ResetData.
                    return null;
            }
        }

        return path[m_PathPointIndex];
    }
}
