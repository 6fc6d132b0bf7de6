namespace Pirou.Engine;

/// <summary>Draws a material's texture on a square of one unit, so the object's scale is the picture's size.</summary>
public sealed class MeshRenderer(Material material) : Renderer
{
    /// <summary>May be shared with other renderers.</summary>
    public Material Material { get; set; } = material;

    protected internal override void Draw(DrawList list)
    {
        if (Material.Texture is { } texture)
        {
            var pixels = Rect.Between(Vector2.Zero, texture.Size * Material.TextureScale);
            list.Add(texture, pixels, Rect.Around(Vector2.Zero, Vector2.One), Matrix3x2.Identity, Color.White, Material.Shader.Blend);
        }
    }

    protected internal override void KeepTextures() => Material.Texture?.Keep();
}
