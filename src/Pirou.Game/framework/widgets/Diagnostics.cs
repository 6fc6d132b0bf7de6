namespace Pirou.Game;

/// <summary>Marks an object for measuring; it does nothing in a shipped game.</summary>
public sealed class FPSCounter : Component;

/// <inheritdoc cref="FPSCounter"/>
public sealed class TestCompression : Component;

/// <summary>Keeps a developer's UI out of sight.</summary>
public sealed class TestUI : Component
{
    protected override void OnWake() => Object.Active = false;
}
