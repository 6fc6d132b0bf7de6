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

/// <summary>A named way of blending.</summary>
public sealed record Shader(string Name, Blend Blend)
{
    public static readonly Shader Sprites = new("Sprites/Default", Blend.Alpha);
    public static readonly Shader Skeleton = new("Skeleton/Default", Blend.Alpha);
    public static readonly Shader Additive = new("Sprites/Additive", Blend.Additive);

    public static Shader? Find(string? name) => Array.Find([Sprites, Skeleton, Additive], shader => shader.Name == name);
}
