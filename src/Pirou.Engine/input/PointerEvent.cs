namespace Pirou.Engine;

/// <summary>One finger's press, from its landing to its release. The engine reuses it for a later press, so keep its values, not it.</summary>
public sealed class PointerEvent
{
    private int fingerId;
    private Vector2 pressPosition;
    private SceneObject? hit;

    public int FingerId { get => fingerId; init => fingerId = value; }

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get => pressPosition; init => pressPosition = value; }

    /// <summary>Where the finger is, in the scene.</summary>
    public Vector2 ScenePoint => Camera.ScreenToScene(Position);

    /// <summary>The object whose image or collider the finger landed on.</summary>
    public SceneObject? Hit { get => hit; init => hit = value; }

    /// <summary>The object that took the press: the one hit, or an ancestor.</summary>
    public SceneObject? Receiver { get; internal set; }

    public bool IsDrag { get; internal set; }

    /// <summary>The object that takes the drag, if it becomes one.</summary>
    internal SceneObject? DragReceiver { get; set; }

    /// <summary>Makes it the event of a new press.</summary>
    internal void Begin(int finger, Vector2 position, SceneObject? landedOn)
    {
        (fingerId, pressPosition, Position, hit) = (finger, position, position, landedOn);
        (Receiver, DragReceiver, IsDrag) = (null, null, false);
    }
}
