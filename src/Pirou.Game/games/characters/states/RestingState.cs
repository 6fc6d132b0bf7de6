namespace Pirou.Game;

/// <summary>Stays put, once it has moved off any footprint or character that it came to rest on.</summary>
public abstract class RestingState(NumberController owner) : CharacterState(owner)
{
    private const float m_MovementSpeed = 5;

    private List<NumberController> m_NumberControllerList = [];

    /// <summary>The unscaled widths of the row's characters.</summary>
    private List<float> m_NumberControllerXSizeList = [];

    private float m_NumberScalePercent;
    private SceneObject? m_OverlappedObject;
    private bool m_IsFootprintOverlapped;

    /// <summary>Half the width and half the height of the box to get out of.</summary>
    private Vector3 m_MoveAwaySizeV3;

    private Vector3 m_DesPos;

    public override void Enter(IState? previousState)
    {
        m_NumberController.ResetControllerCollider();
        (m_MoveAwaySizeV3, m_OverlappedObject, m_IsFootprintOverlapped) = (Vector3.Zero, null, false);
        ShowLook();
        ReadRow();

        m_OverlappedObject = m_NumberController.GetCollidedFootprint(out NumberController? inTheWay);
        m_IsFootprintOverlapped = inTheWay != null;
        inTheWay ??= FirstTouchedCharacter();
        if (inTheWay is null)
            return;

        float width = m_NumberControllerXSizeList.ElementAtOrDefault(m_NumberControllerList.IndexOf(inTheWay));
        m_MoveAwaySizeV3 = new Vector3(width, GameManager_Pirou123_New.m_MAX_NUMBER_HEIGHT, 0) * m_NumberScalePercent;
        m_OverlappedObject ??= inTheWay.p_NumberStructure.p_Controller;
        if (m_IsFootprintOverlapped)
            m_DesPos = PulledIn(NearestCorner(m_OverlappedObject.Position));
    }

    public override void Update(float dt)
    {
        if (m_OverlappedObject is null)
            return;
        float share = m_MovementSpeed / 2 * dt;
        bool isClear = m_IsFootprintOverlapped ? StepOffFootprint(share) : StepOffCharacter(m_OverlappedObject.Position, share);
        if (isClear)
            m_OverlappedObject = null;
    }

    private protected abstract void ShowLook();

    /// <summary>Without a layout for the row, the last known scale and widths serve.</summary>
    private void ReadRow()
    {
        m_NumberControllerList = Manager.NumberControllerList;
        if (Manager.GamePlay_State == GameManager_Pirou123_New.GameplayState.ChangingToPlus)
            return;

        bool isCount = Manager.GamePlay_State == GameManager_Pirou123_New.GameplayState.Count;
        if (Manager.LayoutFor(isCount ? Manager.RandomNumberList : Manager.RandomNumberPlusList) is not { } layout)
            return;
        m_NumberScalePercent = layout.NumberScalePercent;
        m_NumberControllerXSizeList = isCount ? Manager.RandomNumberXSizeList : Manager.RandomNumberPlusXSizeList;
    }

    private NumberController? FirstTouchedCharacter()
    {
        foreach (NumberController other in m_NumberControllerList)
        {
            if (other != m_NumberController && other.NumberCollider.Touches(m_NumberController.NumberCollider))
                return other;
        }

        return null;
    }

    /// <summary>Ties go to the left and to the top.</summary>
    private Vector3 NearestCorner(Vector3 footprint)
    {
        Vector3 body = m_Controller.Position;
        return footprint + m_MoveAwaySizeV3 * new Vector3(body.X > footprint.X ? 1 : -1, body.Y < footprint.Y ? -1 : 1, 0);
    }

    /// <summary>A corner out of bounds goes to a side edge and keeps its height. Rows scaled to 0.75 or less never have one above or below.</summary>
    private Vector3 PulledIn(Vector3 corner)
    {
        GameManager_Pirou123_New.RectBoundary boundary = Manager.LargeInnerBoundary;
        if (!Utilities.DoesPosGoOffBoundary(corner, boundary))
            return corner;
        return corner with { X = Utilities.DoesPosGoOffRightSide(corner, boundary) ? boundary.p_BottomRightV2.X : boundary.p_TopLeftV2.X };
    }

    private bool StepOffFootprint(float share)
    {
        if (Vector3.Distance(m_Controller.Position, m_DesPos) <= 1)
            return true;
        m_Controller.Position = Vector3.Lerp(m_Controller.Position, m_DesPos, share);
        return false;
    }

    private bool StepOffCharacter(Vector3 other, float share)
    {
        Vector3 apart = m_Controller.Position - other;
        if (MathF.Abs(apart.X) >= m_MoveAwaySizeV3.X || MathF.Abs(apart.Y) >= m_MoveAwaySizeV3.Y)
            return true;

        Vector3 next = m_Controller.Position + Vector3.UnitX * (apart.X < 0 ? -1 : 1) * apart.Length() * share;
        if (!Utilities.DoesPosGoOffBoundary(next, Manager.LargeInnerBoundary))
            m_Controller.Position = next;
        return false;
    }
}
