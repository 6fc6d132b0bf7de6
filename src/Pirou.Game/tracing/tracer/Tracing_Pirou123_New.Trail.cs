namespace Pirou.Game;

// The trail mode: the tracer leaves the path to follow the finger itself, and draws as it goes.
public sealed partial class Tracing_Pirou123_New
{
    /// <summary>A finger this many points behind the tracer is going the wrong way.</summary>
    private const int BackwardsLimit = 15;

    private SceneObject? m_LineObj;
    private SceneObject? m_EffectPaint;
    private Color m_ColorLine;

    /// <summary>Keeps the trails of finished strokes.</summary>
    private SceneObject? m_Result;

    /// <summary>The touch began on the digit or near the tracer, so dragging draws.</summary>
    private bool m_IsNoDrawLineOut;

    /// <summary>The stroke was started on its first point, not during the demonstration.</summary>
    private bool m_IsMoveDragNoAuto;

    /// <summary>The finger has met a wall or left the digit.</summary>
    private bool m_IsTestDrawOut;

    /// <summary>The template's renderer, on a dormant instance, since a template keeps no state; new trails copy its gradient.</summary>
    private TrailRenderer? m_TrailLine => field ??= p_LinePrefabs?.Build().Get<TrailRenderer>();

    /// <summary>The colour of later trails and of the second pass's picture.</summary>
    public void ChangeColorLine(Color color)
    {
        m_ColorLine = color;
        m_TrailLine?.Gradient = InitGradient(color);
    }

    private void StartTrail()
    {
        m_LineObj = p_LinePrefabs?.Spawn(Object.Position, parent: Object);
        if (m_TrailLine != null)
            m_LineObj?.Get<TrailRenderer>()?.Gradient = m_TrailLine.Gradient;
    }

    private void DrawTrail(int finger)
    {
        if (!m_IsNoDrawLineOut)
            return;

        bool isNearStart = m_IndexPointPath < m_CountListPosPathLineActive - m_CountCheckAuto;
        if (m_IndexMouse < m_IndexPointPath - BackwardsLimit && m_IsMoveDragNoAuto && isNearStart)
        {
            m_ListTouch.Remove(finger);
            ResetLine();
        }
        m_Position = m_IndexMouse > m_IndexPointPath ? m_PosMouse : Object.Position;
        EaseTo(m_Position, p_SpeedTracing);
    }

    /// <summary>Near the stroke's end a stray finger is forgiven; elsewhere it starts over once it is far from the tracer.</summary>
    private void TestDrawOut()
    {
        if (m_CountCheckAuto < m_IndexPointPath && m_IndexPointPath <= LastInReach)
            (m_IsComeForwards, m_IsAutoComplete, m_IsTestDrawOut) = (true, true, false);

        PlaceFinger(Input.PointerPosition);
        m_IndexMouse = NearestPoint(m_PosMouse);
        int reached = NearestPoint(Object.Position);
        if (reached < m_IndexMouse)
            m_IndexPointPath = reached;

        if (!FingerIsNearTracer && m_IndexPointPath < m_CountCheckAuto && m_LineObj.Exists() && m_IsNoDrawLineOut)
            ResetLine();
    }

    private void KeepTrail()
    {
        if (IsFillMode || !m_Result.Exists() || !m_LineObj.Exists())
            return;

        m_LineObj.SetParent(m_Result);
        m_LineObj = null;
    }

    private void DestroyTrail()
    {
        m_LineObj?.Destroy();
        m_LineObj = null;
    }

    private void RemoveTrails()
    {
        if (IsFillMode)
            return;

        DestroyTrail();
        RemoveChildResult(m_Result);
    }

    private void ShowPaintEffect(bool shown)
    {
        if (IsTrailMode)
            ActiveObject(m_EffectPaint, shown);
    }
}
