namespace Pirou.Engine;

/// <summary>Turns touches into presses, drags, releases and clicks on the objects under them.</summary>
internal sealed class PointerEvents(App app)
{
    /// <summary>A share of the screen's width: a shaky tap is still a tap.</summary>
    private const float DragThreshold = 0.01f;

    private readonly Dictionary<int, PointerEvent> presses = [];

    /// <summary>Events of presses that have ended, for the next ones, so that a tap allocates nothing.</summary>
    private readonly Stack<PointerEvent> spare = [];

    public void Dispatch()
    {
        foreach (Touch touch in app.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && app.Input.EventsEnabled)
                Press(touch);
            else if (touch.Phase == TouchPhase.Moved && presses.TryGetValue(touch.FingerId, out PointerEvent? held))
                Move(held, touch);
            else if (touch.Phase == TouchPhase.Ended && presses.Remove(touch.FingerId, out PointerEvent? lifted))
            {
                Release(lifted, touch);
                spare.Push(lifted);
            }
        }
    }

    private static SceneObject? HitAt(Vector2 position) =>
        Canvas.HitAt(position) ?? Collider.At(Camera.ScreenToScene(position), ~Layers.Mask(Layers.IgnorePointer))?.Object;

    /// <summary>The nearest object from <paramref name="hit"/> upwards with a running component that takes the event.</summary>
    private static SceneObject? Taker(SceneObject? hit, Predicate<Component> takes)
    {
        for (; hit != null; hit = hit.Parent)
        {
            foreach (Component component in hit.ComponentList)
            {
                if (component.IsRunning && takes(component))
                    return hit;
            }
        }

        return null;
    }

    private static SceneObject? PressTaker(SceneObject? hit) => Taker(hit, static component => component is IPressHandler or IClickHandler);

    private void Press(Touch touch)
    {
        // A finger that lands again without having been lifted replaces its press.
        if (presses.Remove(touch.FingerId, out PointerEvent? replaced))
            spare.Push(replaced);
        PointerEvent pointer = spare.TryPop(out PointerEvent? reused) ? reused : new();
        pointer.Begin(touch.FingerId, touch.Position, HitAt(touch.Position));
        pointer.Receiver = PressTaker(pointer.Hit);
        pointer.DragReceiver = Taker(pointer.Hit, static component => component is IDragHandler);
        presses[touch.FingerId] = pointer;
        Send<IPressHandler>(pointer.Receiver, pointer, static (handler, e) => handler.OnPress(e));
    }

    private void Move(PointerEvent pointer, Touch touch)
    {
        pointer.Position = touch.Position;
        if (!pointer.IsDrag)
        {
            if (pointer.DragReceiver is null || Vector2.Distance(touch.Position, pointer.PressPosition) < app.Screen.Width * DragThreshold)
                return;
            pointer.IsDrag = true;
            if (pointer.Receiver != pointer.DragReceiver)
            {
                // A list that starts to scroll takes the finger away from the button in it.
                Send<IReleaseHandler>(pointer.Receiver, pointer, static (handler, e) => handler.OnRelease(e));
                pointer.Receiver = null;
            }

            Send<IDragHandler>(pointer.DragReceiver, pointer, static (handler, e) => handler.OnDragStart(e));
        }

        Send<IDragHandler>(pointer.DragReceiver, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer, Touch touch)
    {
        pointer.Position = touch.Position;
        Send<IReleaseHandler>(pointer.Receiver, pointer, static (handler, e) => handler.OnRelease(e));
        if (!touch.WasCancelled && app.Input.EventsEnabled && PressTaker(HitAt(touch.Position)) == pointer.Receiver)
            Send<IClickHandler>(pointer.Receiver, pointer, static (handler, e) => handler.OnClick(e));
        if (pointer.IsDrag)
            Send<IDragHandler>(pointer.DragReceiver, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; i < target?.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is { IsRunning: true } and T handler)
                app.Log.Guard((handler, pointer, deliver), static call => call.deliver(call.handler, call.pointer));
        }
    }
}
