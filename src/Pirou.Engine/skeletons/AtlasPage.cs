namespace Pirou.Engine;

/// <summary>Where an atlas's pictures lie, and the material to draw them with.</summary>
public sealed record AtlasPage(Atlas Atlas, Material Material);
