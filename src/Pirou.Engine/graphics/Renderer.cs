namespace Pirou.Engine;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sorted
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds quads in the object's own space.</summary>
    protected internal abstract void Draw(DrawList list);
}
