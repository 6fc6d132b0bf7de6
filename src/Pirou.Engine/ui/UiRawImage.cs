namespace Pirou.Engine;

/// <summary>An image of a whole texture.</summary>
public sealed class UiRawImage : UiImage
{
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : Sprite.Of(value);
    }
}
