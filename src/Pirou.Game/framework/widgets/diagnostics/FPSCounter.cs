namespace Pirou.Game;

/// <summary>Marks an object for measuring; it does nothing in a shipped game.</summary>
public sealed class FPSCounter : Component;
