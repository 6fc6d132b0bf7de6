namespace Pirou.Engine;

/// <summary>Turns touches into presses, drags, releases and clicks on the objects under them.</summary>
internal sealed class PointerEvents(App app)
{
    /// <summary>A share of the screen's width: a shaky tap is still a tap.</summary>
    private const float DragThreshold = 0.01f;

    /// <summary>Room for a few fingers from the start, so that not even the first tap allocates.</summary>
    private const int FingersReady = 4;

    // Made with the class, so that the first event of each kind allocates nothing either.
    private static readonly Action<IPressHandler, PointerEvent> Pressed = static (handler, e) => handler.OnPress(e);
    private static readonly Action<IReleaseHandler, PointerEvent> Released = static (handler, e) => handler.OnRelease(e);
    private static readonly Action<IClickHandler, PointerEvent> Clicked = static (handler, e) => handler.OnClick(e);
    private static readonly Action<IDragHandler, PointerEvent> DragStarted = static (handler, e) => handler.OnDragStart(e);
    private static readonly Action<IDragHandler, PointerEvent> Dragged = static (handler, e) => handler.OnDrag(e);
    private static readonly Action<IDragHandler, PointerEvent> DragEnded = static (handler, e) => handler.OnDragEnd(e);

    private static readonly Predicate<Component> TakesPress = static component => component is IPressHandler or IClickHandler;
    private static readonly Predicate<Component> TakesDrag = static component => component is IDragHandler;

    private readonly Dictionary<int, PointerEvent> presses = new(FingersReady);

    /// <summary>
    /// Declared so that the delegates above are made when the first app makes its events: without it the runtime may
    /// leave them until a static is first read, which is the first press.
    /// </summary>
    static PointerEvents()
    {
    }

    /// <summary>Events of presses that have ended, for the next ones, so that a tap allocates nothing.</summary>
    private readonly Stack<PointerEvent> spare = new(Enumerable.Range(0, FingersReady).Select(_ => new PointerEvent()));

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

    private static SceneObject? PressTaker(SceneObject? hit) => Taker(hit, TakesPress);

    private void Press(Touch touch)
    {
        // A finger that lands again without having been lifted replaces its press.
        if (presses.Remove(touch.FingerId, out PointerEvent? replaced))
            spare.Push(replaced);
        PointerEvent pointer = spare.TryPop(out PointerEvent? reused) ? reused : new();
        pointer.Begin(touch.FingerId, touch.Position, HitAt(touch.Position));
        pointer.Receiver = PressTaker(pointer.Hit);
        pointer.DragReceiver = Taker(pointer.Hit, TakesDrag);
        presses[touch.FingerId] = pointer;
        Send(pointer.Receiver, pointer, Pressed);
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
                Send(pointer.Receiver, pointer, Released);
                pointer.Receiver = null;
            }

            Send(pointer.DragReceiver, pointer, DragStarted);
        }

        Send(pointer.DragReceiver, pointer, Dragged);
    }

    private void Release(PointerEvent pointer, Touch touch)
    {
        pointer.Position = touch.Position;
        Send(pointer.Receiver, pointer, Released);
        if (!touch.WasCancelled && app.Input.EventsEnabled && PressTaker(HitAt(touch.Position)) == pointer.Receiver)
            Send(pointer.Receiver, pointer, Clicked);
        if (pointer.IsDrag)
            Send(pointer.DragReceiver, pointer, DragEnded);
    }

    private void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; i < target?.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is not ({ IsRunning: true } and T handler))
                continue;

            // Caught here rather than through a guard, whose closure each kind of event would make on its first delivery.
            try
            {
                deliver(handler, pointer);
            }
            catch (Exception error)
            {
                app.Log.Exception(error);
            }
        }
    }
}
