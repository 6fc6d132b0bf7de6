using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>Something with a place in the drawing order: a renderer, or a group of them.</summary>
public abstract class Sorted : Component
{
    private int layerId = App.Current.Catalog.SortingLayerId(Catalog.DefaultSortingLayer);

    private protected Sorted() => AsRenderer = this as Renderer;

    public string SortingLayer
    {
        get;
        set => (field, layerId) = (value, App.Current.Catalog.SortingLayerId(value));
    } = Catalog.DefaultSortingLayer;

    /// <summary>Within a layer, higher is drawn on top; among equals, smaller z.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Known from the start, since the drawing order asks every frame.</summary>
    internal Renderer? AsRenderer { get; }

    /// <summary>Layer, order and nearness in one number.</summary>
    internal long SortKey
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ((long)layerId << 56) + ((long)SortingOrder << 32) - (long)(Object.Depth * 1024);
    }
}
