namespace Pirou.Engine;

/// <summary>Draws one sprite around its pivot.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Around what it draws, in the scene; none without a sprite.</summary>
    public Rect? Bounds => Sprite?.Bounds.Transformed(Object.ToScene);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite != null)
            list.Add(Sprite);
    }

    protected internal override void KeepTextures() => Sprite?.Texture.Keep();
}
