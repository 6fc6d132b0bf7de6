namespace Pirou.Engine;

/// <summary>One finger's press, from its landing to its release.</summary>
public sealed class PointerEvent
{
    public int FingerId { get; init; }

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Where the finger is, in the scene.</summary>
    public Vector2 ScenePoint => Camera.ScreenToScene(Position);

    /// <summary>The object whose image or collider the finger landed on.</summary>
    public SceneObject? Hit { get; init; }

    /// <summary>The object that took the press: the one hit, or an ancestor.</summary>
    public SceneObject? Receiver { get; internal set; }

    public bool IsDrag { get; internal set; }

    /// <summary>The object that takes the drag, if it becomes one.</summary>
    internal SceneObject? DragReceiver { get; set; }
}
