namespace Pirou.Bake;

/// <summary>An ornament at its place on the backdrop (y down), and how it moves there.</summary>
internal sealed record Decoration(Ornament Sprite, float X, float Y, float Scale, Stir Motion, bool Mirrored = false);
