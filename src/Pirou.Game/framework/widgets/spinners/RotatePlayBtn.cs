namespace Pirou.Game;

/// <summary>Turns its object steadily.</summary>
public sealed class RotatePlayBtn : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = -90;

    protected override void OnFrame() => Object.LocalRotation += speed * Clock.Delta;
}
