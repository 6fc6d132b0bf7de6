/*
 * Leaves sampling and drawing to the shared path node, and adds a flag that renews the chain and a
 * fixed sorting order for the renderer.
 */
namespace Pirou.Game;

/// <summary>A thin green path node.</summary>
public sealed class CurveLine() : PathNode<CurveLine>(UnitWidth, "lime")
{
    private const int SortingOrder = 30;

    /// <summary>Set while authoring to chain the node to its previous one again.</summary>
    public bool IsReConnect;

    public delegate void CurveLineHandle();

    public event CurveLineHandle? OnMove;

    public override void SetPrevious(SceneObject? previous)
    {
        // The base method throws on a missing node; here the present chain is kept instead.
        if (previous.Exists())
            base.SetPrevious(previous);
    }

    public override void UpdateWhileAuthoring()
    {
        base.UpdateWhileAuthoring();
        if (!IsReConnect)
            return;

        // Cleared first, so that one setting chains once; each chaining subscribes another rebuild
        // to the previous node.
        IsReConnect = false;
        SetPrevious(PreviousPoint?.Object);
    }

    protected override void WhenMoved(Action rebuild) => OnMove += rebuild.Invoke;

    protected override void RaiseMoved() => OnMove?.Invoke();

    protected override LineRenderer SetUpRenderer()
    {
        LineRenderer line = StyledRenderer(lineWidth);
        line.SortingOrder = SortingOrder;
        return line;
    }
}
