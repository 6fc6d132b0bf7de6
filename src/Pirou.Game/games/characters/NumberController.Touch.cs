namespace Pirou.Game;

// Being picked up, carried and let go. Only the body moves; the root and the footprint stay in the row.
public sealed partial class NumberController : IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>A held number's collider shrinks by this, so that it touches fewer footprints.</summary>
    private const float HeldShrink = 1.25f;

    /// <summary>Where the finger was at the previous step of the drag.</summary>
    private Vector3 m_TempV3;

    private int holdingFinger;
    private bool m_IsTouchEnabled;
    private bool m_IsDragged;

    public bool IsTouchEnabled { get => m_IsTouchEnabled; set => m_IsTouchEnabled = value; }
    public bool IsDragged => m_IsDragged;

    public void OnPress(PointerEvent pointer)
    {
        if (!IsInPlay || !IsTouchEnabled || m_IsDragged)
            return;
        if (Manager.CurDraggedNumber >= Manager.BaseStates_Config.DragStates || pointer.Hit?.Name == "footprint")
            return;

        m_TempV3 = FingerPoint(pointer);
        if (NumberValue >= 1)
            NumberCollider.Size = m_NumberColliderOriginalSize / HeldShrink;
        (m_IsDragged, holdingFinger) = (true, pointer.FingerId);
        Manager.CurDraggedNumber++;
        Manager.StatesConfigTimer.SetCountDown(0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInPlay || !IsTouchEnabled || !IsHeldBy(pointer))
            return;
        Vector3 finger = FingerPoint(pointer);
        p_NumberStructure.p_Controller.Position += finger - m_TempV3;
        m_TempV3 = finger;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsInPlay || !IsHeldBy(pointer))
            return;
        if (IsTouchEnabled)
            Manager.CurDraggedNumber--;
        m_IsDragged = false;
    }

    /// <summary>A second finger on a held character would otherwise make it jump between the two, and drop it.</summary>
    private bool IsHeldBy(PointerEvent pointer) => m_IsDragged && pointer.FingerId == holdingFinger;

    private Vector3 FingerPoint(PointerEvent pointer) => pointer.ScenePoint.WithZ(p_NumberStructure.p_Controller.Position.Z);
}
