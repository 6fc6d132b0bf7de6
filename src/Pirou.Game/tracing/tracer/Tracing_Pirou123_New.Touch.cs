/*
 * Turns touches, or the mouse through UpdateEditor, into a drag of the tracer along its path.
 * Press takes hold only where the finger is on the tracer, and lists the finger in m_ListTouch.
 * Move matches the finger to a path point and, while it stays on the digit and off the wall, draws
 * the tracer after it. Release lets go and may hand the stroke to the auto-complete. Once
 * m_IsClick is cleared, a drag needs a new press.
 */
namespace Pirou.Game;

// Picking the tracer up, dragging it and letting go.
public sealed partial class Tracing_Pirou123_New
{
    private const int MouseFinger = 0;

    /// <summary>The fingers that have picked the tracer up.</summary>
    private readonly List<int> m_ListTouch = [];

    private Vector3 m_PosMouse;

    /// <summary>Where the tracer is heading.</summary>
    private Vector3 m_Position;

    /// <summary>A finger holds the tracer and may drag it.</summary>
    private bool m_IsClick;

    /// <summary>
    /// Near means inside a square, not a circle: with a limit of 1, a finger 0.9 off on both axes
    /// passes, though it is 1.27 away.
    /// </summary>
    private bool FingerIsNearTracer => SetInTheArea(PointAt(m_IndexPointPath), m_DistanceTestDrawOut, m_PosMouse);

    /// <summary>The mouse form of the touch input, for a host whose mouse is no finger.</summary>
    public void UpdateEditor()
    {
        if (Input.PointerWentDown)
            Press(MouseFinger, Input.PointerPosition);
        else if (Input.PointerIsDown && m_ListTouch.Contains(MouseFinger))
            Move(MouseFinger, Input.PointerPosition, matchWithin: m_DistanceTestDrawOut);
        else if (Input.PointerWentUp && m_ListTouch.Contains(MouseFinger))
            Release(MouseFinger);
    }

    private void ReadTouches()
    {
        // A finger held still sends no Moved phase, so the idle countdown runs on under it.
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Press(touch.FingerId, touch.Position);
            else if (touch.Phase == TouchPhase.Moved && m_ListTouch.Contains(touch.FingerId))
                Move(touch.FingerId, touch.Position);
            else if (touch.Phase == TouchPhase.Ended && m_ListTouch.Contains(touch.FingerId))
                Release(touch.FingerId);
        }
    }

    private void Press(int finger, Vector2 pixel)
    {
        // Comes first, since the layer tests read m_PosMouse. The steps after it run even for a
        // press that misses the tracer, so such a press also stops a rewind.
        PlaceFinger(pixel);
        TracingMousDown(finger);
        p_tracingDoo.ChangeAnimMove();
        StartDragSounds();
        RestartCountdown();
    }

    private void Move(int finger, Vector2 pixel, float matchWithin = float.PositiveInfinity)
    {
        if (!m_IsStartTracingLine || !m_IsClick)
            return;

        PlaceFinger(pixel);
        int nearest = NearestPoint(m_PosMouse);
        // A touch is matched at any distance, the mouse only within m_DistanceTestDrawOut; beyond
        // that m_IndexMouse keeps its last value.
        if (m_Distance <= matchWithin)
            m_IndexMouse = nearest;
        TracingMouseButton(finger);
        RestartCountdown();

        // The middle must not hold the tracer back from a finger that is past it, or the next move is too far ahead.
        if (IsFillMode && TryOpenSecondHalf())
            Move(finger, pixel, matchWithin);
    }

    private void Release(int finger)
    {
        TracingMouseUp(finger);
        Rest();
    }

    private void TracingMousDown(int finger)
    {
        if (!FingerIsOn(TracingLayers.Tracing))
            return;

        m_IsClick = true;
        if (!m_ListTouch.Contains(finger))
            m_ListTouch.Add(finger);
        if (!m_IsStartTracingLine)
            StartStroke();
        if (IsTrailMode && (FingerIsOn(TracingLayers.Number) || FingerIsNearTracer))
        {
            m_IsNoDrawLineOut = true;
            ShowPaintEffect(true);
        }
    }

    private void StartStroke()
    {
        m_IsStartTracingLine = true;
        // Opens only the first half of a path that meets itself, so the finger is not matched to
        // the later branch.
        if (m_IsSpecial)
            m_CountListPosPathLineActive = HalfLimit;
        if (IsFillMode)
            return;

        m_IsMoveDragNoAuto |= m_IndexPointPath <= 0;
        if (!m_LineObj.Exists())
            StartTrail();
    }

    private void TracingMouseButton(int finger)
    {
        bool onWall = FingerIsOn(TracingLayers.Wall);
        if (!onWall && FingerIsOn(TracingLayers.Number))
        {
            FollowFinger(finger);
            return;
        }

        m_IsClick = false;
        m_IsAutoComplete |= !onWall && m_IndexMouse == m_CountListPosPathLineActiveAuto - 1;
        m_IsTestDrawOut |= IsTrailMode;
        // On the wall in the fill mode the finger stays listed, so lifting it still reaches
        // TracingMouseUp and may complete the stroke; otherwise its release is ignored.
        if (!onWall || IsTrailMode)
            m_ListTouch.Remove(finger);
        Rest();
    }

    private void FollowFinger(int finger)
    {
        int reached = NearestPoint(Object.Position);
        if (m_Distance <= m_DistanceTestDrawOut)
            m_IndexPointPath = reached;

        // In the fill mode the finger only draws the tracer forwards: from point 12, a match at 20
        // pulls it on, and a match at 8 leaves it where it is.
        if (IsTrailMode)
        {
            DrawTrail(finger);
        }
        else if (m_IndexMouse > m_IndexPointPath)
        {
            EaseTo(m_Position = PointAt(m_IndexMouse), p_SpeedTracing);

            // Progress counts at once: a mouse that jumps and stops sends no further move to count it by.
            if (FingerIsNearTracer)
                m_IndexPointPath = NearestPoint(Object.Position);
            else
                ResetLine();
        }
    }

    private void TracingMouseUp(int finger)
    {
        // Both bounds are excluded: with m_CountCheckAuto at 80 and LastInReach at 99, letting go
        // at 81 to 98 completes the stroke, at 80 or 99 it does not.
        if (m_CountCheckAuto < m_IndexPointPath && m_IndexPointPath < LastInReach)
            m_IsComeForwards = m_IsAutoComplete = true;
        m_IsNoDrawLineOut = m_IsClick = false;
        if (m_ListTouch.Remove(finger))
            ShowPaintEffect(false);
    }

    private void Rest()
    {
        p_tracingDoo.ChangeAnimWait();
        StopDragSounds();
    }

    private void PlaceFinger(Vector2 pixel) => m_PosMouse = Camera.ScreenToScene(pixel).WithZ(0);

    private bool FingerIsOn(int layer) => Collider.At(m_PosMouse.XY, Layers.Mask(layer)) != null;
}
