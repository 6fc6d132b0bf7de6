namespace Pirou.Game;

/// <summary>Spins its object, fast enough to show that the game is busy.</summary>
public sealed class SpriteSpinnerPirou123_New : Component
{
    /// <inheritdoc cref="RotatePlayBtn.speed"/>
    public float m_AngleSpeed = -350;

    protected override void OnFrame() => Object.LocalRotation += m_AngleSpeed * Clock.Delta;
}
