namespace Pirou.Game;

// The guide dots, and the reward on the last of them.
public sealed partial class Tracing_Pirou123_New
{
    private const float PauseBetweenDots = 0.06f;

    /// <summary>A pool that all strokes share.</summary>
    private readonly List<SceneObject> m_ListPointGuide = [];

    /// <summary>How many dots of the pool are laid for this stroke.</summary>
    private int m_IndexPointGuideAuto;

    /// <summary>The furthest point that the tracer has passed since they were laid.</summary>
    private int m_IndexPointPathTemp = -1;

    /// <summary>The last dot hidden for being passed.</summary>
    private int m_IndexSetFalsePointGuide = -1;

    /// <summary>Where the last dot was laid.</summary>
    private Vector3 m_PosPointTemp;

    private SceneObject? m_RewardActive;

    private void LayDots()
    {
        m_IndexSetFalsePointGuide = m_IndexPointPathTemp = -1;
        GameUtils.DeactiveAll(m_ListPointGuide);
        if (!p_IsTestDistancePoint && m_LineTracing.p_DistanceGuidePoint != 0)
            p_DistancePointTest = m_LineTracing.p_DistanceGuidePoint;
        m_IndexPointGuideAuto = 0;
        StopRoutines();
        Run(LayDotsInTurn(m_ListPosPathLineActive, p_DistancePointTest));
    }

    private Routine LayDotsInTurn(List<Vector2> points, int spacing)
    {
        for (int i = 0; i < points.Count; i += spacing)
        {
            m_PosPointTemp = points[i].WithZ(0);
            if (NextDot() is { } dot)
            {
                dot.LocalPosition = m_PosPointTemp;

                // A dot on a point that the hiding has been past would stay for good, and restart the stroke at its end.
                dot.Active = i >= m_IndexPointPath && i > m_IndexPointPathTemp;
                m_IndexPointGuideAuto++;
            }
            yield return Wait.Seconds(PauseBetweenDots);
        }

        if (m_RewardActive.Exists())
        {
            m_RewardActive.Position = m_PosPointTemp;
            m_RewardActive.Active = true;
            p_EffectReward?.Position = m_PosPointTemp;
            ActiveObject(p_EffectReward, false);
        }
    }

    private SceneObject? NextDot()
    {
        if (m_IndexPointGuideAuto == m_ListPointGuide.Count && p_Point != null && p_PointGuide != null)
        {
            m_ListPointGuide.Add(p_PointGuide.Spawn(p_Point));
            m_ListPointGuide[^1].LocalScale = p_SizePointAuto.WithZ(0);
        }
        return m_ListPointGuide.ElementAtOrDefault(m_IndexPointGuideAuto);
    }

    private void HidePassedDots()
    {
        while (m_IndexPointPathTemp < m_IndexPointPath)
        {
            int dot = ++m_IndexPointPathTemp / p_DistancePointTest;
            if (m_IndexSetFalsePointGuide < dot && dot < m_ListPointGuide.Count)
            {
                m_IndexSetFalsePointGuide = dot;
                m_ListPointGuide[dot].Active = false;
            }
        }
    }
}
