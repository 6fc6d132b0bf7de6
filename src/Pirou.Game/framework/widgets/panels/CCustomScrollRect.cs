namespace Pirou.Game;

/// <summary>A scroll view that tells whoever scrolls it by code when a finger takes over.</summary>
public class CCustomScrollRect : ScrollView
{
    private Action<bool>? m_OnStopAutoScroll;

    public Action<bool>? OnStopAutoScroll { get => m_OnStopAutoScroll; set => m_OnStopAutoScroll = value; }

    /// <inheritdoc cref="ScrollView.SetNormalizedPosition"/>
    public void SetScrollPostition(float value, int axis) => SetNormalizedPosition(value, axis);

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        m_OnStopAutoScroll?.Invoke(false);
    }
}
