namespace Pirou.Engine;

/// <summary>A gradient of one colour key and one alpha key, and so the same all along.</summary>
public sealed record ColorGradient(Color Color, float Alpha);
