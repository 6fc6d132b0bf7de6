namespace Pirou.Game;

/// <inheritdoc cref="FPSCounter"/>
public sealed class TestCompression : Component;
