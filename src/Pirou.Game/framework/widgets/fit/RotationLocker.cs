namespace Pirou.Game;

/// <summary>Keeps its object upright whatever its parents do.</summary>
public sealed class RotationLocker : Component
{
    /// <summary>The object's Euler angles when it started.</summary>
    public Vector3 m_globalRatattion { get; private set; }

    protected override void OnStart() => m_globalRatattion = new(0, 0, Object.Rotation);

    protected override void OnFixedStep() => Object.Rotation = 0;
}
