namespace Pirou.Engine;

/// <summary>Draws one sprite around its pivot.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite != null)
            list.Add(Sprite);
    }

    protected internal override void KeepTextures() => Sprite?.Texture.Keep();
}
