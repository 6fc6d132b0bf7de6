/*
 * Ties the shared path node to a CPathCreator: the base class samples the bend, and each rebuild
 * then has the creator collect the points of its whole chain again. Until SetPathCreator is
 * called, only the node's own line changes. The ref properties hand out the base fields
 * themselves, but the bend follows a write only at the next rebuild.
 */
namespace Pirou.Game;

/// <summary>The framework's path node: always drawn thin, it keeps its <see cref="CPathCreator"/>'s points up to date.</summary>
public sealed class CCurveLine() : PathNode<CCurveLine>(width: 5, "lime")
{
    private CPathCreator? m_PathCreator;

    public delegate void CurveLineHandler();

    public event CurveLineHandler? OnMove;

    public ref CCurveLine? p_PreviousPoint => ref PreviousPoint;

    public ref float p_Smooth => ref smooth;

    public ref float p_CurveRate => ref RateCurve;

    public ref float p_PointCurve => ref PointCurve;

    public ref List<Vector2> p_PointPosList => ref listLinePos;

    public ref float m_LineWidth => ref lineWidth;

    public ref Color m_LineColor => ref lineColor;

    public ref float m_PosZ => ref posZ;

    protected override float OwnWidth => UnitWidth;

    /// <summary>
    /// A smooth of 0.02 at unit width is sampled at 0.1, yet the field keeps 0.02.
    /// </summary>
    protected override bool KeepsLimitedStep => false;

    public void SetPathCreator(CPathCreator pathCreator) => m_PathCreator = pathCreator;

    public override void CreateLine(float smooth, float rateCurve, float pointCurve, float posZ, float lineWidth)
    {
        // The base call comes first, since GatherPoints reads the list that it fills.
        base.CreateLine(smooth, rateCurve, pointCurve, posZ, lineWidth);
        m_PathCreator.Live()?.GatherPoints();
    }

    protected override void WhenMoved(Action rebuild) => OnMove += rebuild.Invoke;

    protected override void RaiseMoved() => OnMove?.Invoke();

    protected override LineRenderer SetUpRenderer() => StyledRenderer(UnitWidth);
}
