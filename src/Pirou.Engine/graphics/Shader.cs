/*
 * Ties names to blends; Sprites and Skeleton blend alike, so only their names differ.
 */
namespace Pirou.Engine;

/// <summary>A named way of blending.</summary>
public sealed record Shader(string Name, Blend Blend)
{
    public static readonly Shader Sprites = new("Sprites/Default", Blend.Alpha);
    public static readonly Shader Skeleton = new("Skeleton/Default", Blend.Alpha);
    public static readonly Shader Additive = new("Sprites/Additive", Blend.Additive);

    /// <summary>
    /// The match is exact, case included; null or an unknown name gives null.
    /// </summary>
    public static Shader? Find(string? name) => Array.Find([Sprites, Skeleton, Additive], shader => shader.Name == name);
}
