namespace Pirou.Game;

/// <summary>An endless row of digits that grow towards the centre, where the nearest comes to rest.</summary>
public sealed partial class ScrollRectSnap_CSPirou123_New : Component
{
    /// <summary>Easing alone stalls a rounding error short of its target.</summary>
    private const float CloseEnough = 0.05f;

    private static readonly PerApp<ScrollRectSnap_CSPirou123_New?> First = new();

    /// <summary>The item shown first while no digit is stored.</summary>
    public int p_IndexShow = 4;

    public ScrollView? p_myScrollRect;
    public required UiRect p_content;

    /// <summary>Evenly spaced along x: the digits from 1 on, then 0.</summary>
    public required Button[] p_ListItem;

    public required SceneObject p_center;

    /// <summary>Further than this from the centre, an item goes round to the other end.</summary>
    public float p_MaxPos;

    public float p_SnapSpeed = 10;
    public float p_ScaleSpeed = 15;

    /// <summary>About the scale of the centre's neighbours.</summary>
    public float p_scaleOffset = 0.5f;

    /// <summary>Below this speed the row snaps.</summary>
    public int p_SmoothScroll = 400;

    public float p_ValueZoomAlphaChoose = 0.3f;
    public float p_TimerZoomAlphaChoose = 0.5f;

    /// <summary>From each item to the centre along x.</summary>
    private float[] m_DistRepositionArr = [];

    /// <summary>The same without the sign.</summary>
    private float[] m_DistanceArr = [];

    private UiRect? m_RecItem;
    private float m_volocityScroll;

    /// <summary>The nearest item may be chosen anew.</summary>
    private bool m_IsDrag;

    private bool m_dragging;
    private int m_bttnDistance;

    /// <summary>The chosen item.</summary>
    private int m_minItem;

    /// <summary>The chosen item that the figures have been told of.</summary>
    private int m_minItemTemp;

    public static ScrollRectSnap_CSPirou123_New? ST_Instance => First.Value.Live();

    public int ChosenDigit => (m_minItem + 1) % m_bttnLength;

    private int m_bttnLength => p_ListItem.Length;

    private UiRect m_RecItemMin => p_ListItem[m_minItemTemp].Need<UiRect>();

    /// <summary>Brings an item to the centre at once.</summary>
    public void ShowItem(int _Index)
    {
        if (p_ListItem.ElementAtOrDefault(_Index)?.Get<UiRect>() is { } item)
            SetX(p_content, -item.AnchoredPosition.X);
    }

    protected override void OnWake() => First.Value = ST_Instance ?? this;

    protected override void OnStart()
    {
        (m_DistanceArr, m_DistRepositionArr) = (new float[m_bttnLength], new float[m_bttnLength]);
        m_IsDrag = true;
        m_bttnDistance = (int)MathF.Abs(ItemX(1) - ItemX(0));
        p_MaxPos = m_bttnDistance * m_bttnLength * 0.5f + 1;
        if (SceneTracingManager.p_idPrefabPlaying >= 0)
            p_IndexShow = (SceneTracingManager.p_idPrefabPlaying + m_bttnLength - 1) % m_bttnLength;
        ShowItem(p_IndexShow);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < m_bttnLength; i++)
        {
            m_RecItem = p_ListItem[i].Get<UiRect>();
            if (m_RecItem is null)
                continue;

            m_DistRepositionArr[i] = p_center.Position.X - m_RecItem.Object.Position.X;
            m_DistanceArr[i] = MathF.Abs(m_DistRepositionArr[i]);
            Scale(m_RecItem.Object, m_DistanceArr[i]);
            if (m_DistanceArr[i] > p_MaxPos)
                SetX(m_RecItem, m_RecItem.AnchoredPosition.X + MathF.Sign(m_DistRepositionArr[i]) * m_bttnLength * m_bttnDistance);
        }

        if (!m_dragging)
        {
            Choose();
            Snap();
        }
    }

    private static void SetX(UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    private static float SmoothStep(float from, float to, float speed)
    {
        float t = Math.Clamp(Clock.Delta * speed, 0, 1);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    private float ItemX(int index) => p_ListItem[index].Need<UiRect>().AnchoredPosition.X;

    private void Scale(SceneObject item, float distance)
    {
        float target = Math.Clamp(p_scaleOffset * m_bttnDistance / distance, 0.05f, 1) + 0.1f;
        item.LocalScale = new(SmoothStep(item.LocalScale.X, target, p_ScaleSpeed), SmoothStep(item.LocalScale.Y, target, p_ScaleSpeed), 0);
    }

    private void Choose()
    {
        if (m_IsDrag)
            m_minItem = Array.LastIndexOf(m_DistanceArr, m_DistanceArr.Min());
        if (m_minItem == m_minItemTemp)
            return;

        m_minItemTemp = m_minItem;
        MenuTracingControler.Instance?.ChangeAllNumberToIdle();
        MenuTracingControler.Instance?.ChangeNumberToWait(ChosenDigit);
    }

    private void Snap()
    {
        m_volocityScroll = p_myScrollRect?.Velocity.Length() ?? m_volocityScroll;
        if (m_volocityScroll >= p_SmoothScroll)
            return;

        float target = -m_RecItemMin.AnchoredPosition.X;
        float x = SmoothStep(p_content.AnchoredPosition.X, target, p_SnapSpeed);
        bool arrived = MathF.Abs(x - target) < CloseEnough;
        SetX(p_content, arrived ? target : x);
        m_IsDrag |= arrived;
    }
}
