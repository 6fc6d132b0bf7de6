namespace Pirou.Game;

/// <summary>Keeps a developer's UI out of sight.</summary>
public sealed class TestUI : Component
{
    protected override void OnWake() => Object.Active = false;
}
