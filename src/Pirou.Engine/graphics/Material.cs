namespace Pirou.Engine;

/// <summary>A texture and the way to draw it. With no texture, nothing is drawn.</summary>
public sealed class Material(Texture? texture = null)
{
    public Texture? Texture { get; set; } = texture;
    public Shader Shader { get; set; } = Shader.Sprites;

    /// <summary>The share of the texture that a mesh shows, from its top left.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Material Copy() => (Material)MemberwiseClone();
}
