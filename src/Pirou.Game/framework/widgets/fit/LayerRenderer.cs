namespace Pirou.Game;

/// <summary>Gives its object's renderer a sorting order when it wakes.</summary>
public sealed class LayerRenderer : Component
{
    public int m_SortingOrder { get; set; }

    protected override void OnWake() => Need<Renderer>().SortingOrder = m_SortingOrder;
}
