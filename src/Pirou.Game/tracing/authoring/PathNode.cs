namespace Pirou.Game;

/// <summary>A node of a path, which draws the bend from the node before it to itself.</summary>
/// <typeparam name="TNode">The kind of node that the chain is made of.</typeparam>
public abstract class PathNode<TNode>(float width, Color color) : Component
    where TNode : PathNode<TNode>
{
    /// <summary>The width at which a step is measured in scene units.</summary>
    protected const float UnitWidth = 0.05f;

    public TNode? PreviousPoint;
    public float smooth;
    public float RateCurve;
    public float PointCurve;
    public float lineWidth = width;
    public List<Vector2> listLinePos = [];
    public float posZ = -10;
    public Color lineColor = color;

    // What the last rebuild worked from.
    private Vector2 thisPos, previousPos;
    private float pointScale;
    private LineRenderer? lineRenderer;

    // What the last authoring frame saw.
    private Vector3 oldPos;
    private float oldSmooth, oldRateCurve, oldPointCurve;

    /// <summary>The width of a rebuild, unless it is for a previous node given by <see cref="SetPrevious"/>.</summary>
    protected virtual float OwnWidth => lineWidth;

    /// <summary>Whether the sampler's limits on the step are written back to <see cref="smooth"/>.</summary>
    protected virtual bool KeepsLimitedStep => true;

    /// <summary>Chains this node to another, whose moves rebuild it from now on.</summary>
    public virtual void SetPrevious(SceneObject? previous)
    {
        PreviousPoint = previous.Live()?.Need<TNode>() ?? throw new ArgumentNullException(nameof(previous));
        PreviousPoint.WhenMoved(() => Rebuild(lineWidth));
    }

    public virtual void CreateLine(float smooth, float rateCurve, float pointCurve, float posZ, float lineWidth)
    {
        (this.smooth, RateCurve, PointCurve, this.posZ, this.lineWidth, listLinePos) = (smooth, rateCurve, pointCurve, posZ, lineWidth, []);
        if (!PreviousPoint.Exists())
            return;

        lineRenderer = lineRenderer.Live() ?? SetUpRenderer();
        (previousPos, thisPos) = (PreviousPoint.Object.Position.XY, Object.Position.XY);
        pointScale = lineWidth / UnitWidth;
        BezierCurve.BezierQuadratic(previousPos, thisPos, RateCurve, ref PointCurve, ref smooth, ref listLinePos, pointScale);
        if (KeepsLimitedStep)
            this.smooth = smooth;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(listLinePos.Select(point => Object.PointToLocal(point)));
    }

    /// <summary>For an authoring tool to call each frame; in the running game a node keeps its last bend.</summary>
    public virtual void UpdateWhileAuthoring()
    {
        if (Object.Position != oldPos)
        {
            RaiseMoved();
            Rebuild(OwnWidth);
            oldPos = Object.Position;
        }
        if ((smooth, RateCurve, PointCurve) != (oldSmooth, oldRateCurve, oldPointCurve))
        {
            (oldSmooth, oldRateCurve, oldPointCurve) = (smooth, RateCurve, PointCurve);
            Rebuild(OwnWidth);
        }
    }

    protected override void OnWake() => PreviousPoint?.WhenMoved(() => Rebuild(OwnWidth));

    protected abstract void WhenMoved(Action rebuild);

    protected abstract void RaiseMoved();

    protected abstract LineRenderer SetUpRenderer();

    /// <summary>The object's line renderer, added if need be, in this node's colour.</summary>
    protected LineRenderer StyledRenderer(float thickness)
    {
        LineRenderer line = Get<LineRenderer>() ?? Object.Add(new LineRenderer());
        (line.StartWidth, line.EndWidth, line.Color) = (thickness, thickness, lineColor);
        return line;
    }

    private void Rebuild(float thickness) => CreateLine(smooth, RateCurve, PointCurve, posZ, thickness);
}
