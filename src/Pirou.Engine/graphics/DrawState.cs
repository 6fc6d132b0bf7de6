namespace Pirou.Engine;

/// <summary>How a run of quads is drawn; a texture of 0 means flat colour.</summary>
public readonly record struct DrawState(nint Texture, Blend Blend, bool NearestPixel);
