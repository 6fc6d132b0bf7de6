namespace Pirou.Game;

/// <summary>A wide red path node, which leaves a renderer that its object already has as it is.</summary>
public sealed class CurveLine_Pirou123_New() : PathNode<CurveLine_Pirou123_New>(width: 5, Color.Red)
{
    public delegate void CurveLineHandle();

    public event CurveLineHandle? OnMove;

    protected override void WhenMoved(Action rebuild) => OnMove += rebuild.Invoke;

    protected override void RaiseMoved() => OnMove?.Invoke();

    protected override LineRenderer SetUpRenderer()
    {
        if (Get<LineRenderer>() is { } own)
            return own;

        LineRenderer line = StyledRenderer(lineWidth);
        line.SortingLayer = "Foreground";
        return line;
    }
}
