namespace Pirou.Engine;

/// <summary>Lets a finger drag and fling a content rectangle sideways, without limits. It needs an image to be hit on.</summary>
public class ScrollView : Component, IPressHandler, IDragHandler
{
    /// <summary>How quickly, per second, the measured velocity follows the finger.</summary>
    private const float VelocityResponse = 20;

    private int? finger;
    private Vector2 grabPoint;
    private Vector2 draggedThisFrame;

    public event Action? DragStarted;
    public event Action? DragEnded;

    public required UiRect Content { get; init; }

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    public float Glide { get; init; } = 0.135f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>A finger on the list catches it.</summary>
    public void OnPress(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        if (finger != null)
            return;
        (finger, grabPoint, Velocity) = (pointer.FingerId, Object.PointToLocal(Camera.ScreenToScene(pointer.PressPosition)), Vector2.Zero);
        DragStarted?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId != finger)
            return;
        Vector2 point = Object.PointToLocal(pointer.ScenePoint), step = new(point.X - grabPoint.X, 0);
        Content.AnchoredPosition += step;
        (grabPoint, draggedThisFrame) = (point, draggedThisFrame + step);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (pointer.FingerId != finger)
            return;
        finger = null;
        DragEnded?.Invoke();
    }

    /// <summary>At 0 the content's low edge meets the view's, at 1 its high edge; axis 0 is x and 1 is y.</summary>
    public virtual void SetNormalizedPosition(float value, int axis)
    {
        Rect view = Need<UiRect>().Area, content = Content.Area;
        Vector3 position = Content.Object.LocalPosition;
        position[axis] = float.Lerp(view.Min[axis] - content.Min[axis], view.Max[axis] - content.Max[axis], value);
        (Content.Object.LocalPosition, Velocity) = (position, Vector2.Zero);
    }

    protected override void OnDisable() => finger = null;

    protected override void OnFrame()
    {
        if (finger is null)
        {
            Content.AnchoredPosition += Velocity * Clock.Delta;
            Velocity = Velocity.Length() < 1 ? Vector2.Zero : Velocity * MathF.Pow(Glide, Clock.Delta);
        }
        else if (Clock.Delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / Clock.Delta, MathF.Min(1, Clock.Delta * VelocityResponse));
        }

        draggedThisFrame = Vector2.Zero;
    }
}
