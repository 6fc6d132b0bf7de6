namespace Pirou.Engine;

/// <summary>One finger, or the mouse, during one frame. Positions are screen pixels.</summary>
/// <param name="WasCancelled">It ended because the system took it away, so it is no click.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, bool WasCancelled = false);
