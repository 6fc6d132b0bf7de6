namespace Pirou.Engine;

/// <summary>Some pixels of a texture, counted from its top left, and where they lie around the pivot in scene units.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Pixels, Rect Bounds)
{
    public Vector2 Size => Bounds.Size;

    /// <summary>A whole texture, pivoted on its centre, a pixel to a unit.</summary>
    public static Sprite Of(Texture texture) => Of(texture, texture.Size, new(0.5f));

    /// <summary>The top left <paramref name="size"/> pixels of a texture; a pivot of (0, 0) is their bottom left.</summary>
    public static Sprite Of(Texture texture, Vector2 size, Vector2 pivot, float pixelsPerUnit = 1) => new(
        texture.Name,
        texture,
        Rect.Between(Vector2.Zero, Vector2.Min(size, texture.Size)),
        Rect.Between(-pivot * size / pixelsPerUnit, (Vector2.One - pivot) * size / pixelsPerUnit));
}
