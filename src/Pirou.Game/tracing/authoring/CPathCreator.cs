namespace Pirou.Game;

/// <summary>The framework's path: a chain of <see cref="CCurveLine"/> nodes and the points that they make together.</summary>
public sealed class CPathCreator : Component
{
    public List<SceneObject> p_NodeList = [];
    public List<Vector2> p_PointPosList = [];

    /// <summary>Destroys the nodes at the end of the frame in which it wakes.</summary>
    public bool p_RemovePath;

    public float p_Smooth;
    public float p_CurveRate;
    public float p_PointCurve;

    internal void GatherPoints()
    {
        p_PointPosList.Clear();
        p_PointPosList.AddRange(p_NodeList.SelectMany(node => node.Need<CCurveLine>().p_PointPosList));
    }

    protected override void OnWake()
    {
        if (!p_RemovePath)
            return;

        foreach (SceneObject node in Object.Children)
            node.Destroy();
        p_NodeList.Clear();
    }
}
