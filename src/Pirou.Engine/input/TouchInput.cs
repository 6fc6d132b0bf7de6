using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Fingers as the game sees them each frame. The first finger down is also the pointer.</summary>
public sealed class TouchInput
{
    /// <summary>Room for every finger of two hands from the start, so that not even the first touch allocates.</summary>
    private const int FingersReady = 10;

    private readonly GameScreen screen;
    private readonly List<Touch> reports = new(FingersReady);
    private readonly List<Touch> touches = new(FingersReady);
    private readonly List<int> deferredFingers = [];
    private int? pointerFinger;

    internal TouchInput(GameScreen screen) => this.screen = screen;

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>While off, no new press reaches a button or collider; touches and the pointer can still be read.</summary>
    public bool EventsEnabled { get; set; } = true;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public Vector2 PointerPosition { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public bool PointerIsDown => pointerFinger != null;

    /// <summary>Hosts report what fingers did; the game sees it from the next frame on.</summary>
    public void Report(Touch touch) => reports.Add(touch with { Position = Vector2.Clamp(touch.Position, Vector2.Zero, screen.Size) });

    /// <summary>Ends every touch, as when the window loses the focus.</summary>
    public void CancelAll()
    {
        foreach (Touch last in touches.Concat(reports).GroupBy(touch => touch.FingerId).Select(finger => finger.Last()).ToList())
            reports.Add(last with { Phase = TouchPhase.Ended, WasCancelled = true });
    }

    internal void BeginFrame()
    {
        (PointerWentDown, PointerWentUp) = (false, false);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Still };

        // A finger does one thing a frame, so that no press, move or release goes unseen; the rest waits its turn.
        deferredFingers.Clear();
        int waiting = 0;
        for (int i = 0; i < reports.Count; i++)
        {
            Touch report = reports[i];
            if (deferredFingers.Contains(report.FingerId) || !TryApply(report))
            {
                deferredFingers.Add(report.FingerId);
                reports[waiting++] = report;
            }
        }

        reports.RemoveRange(waiting, reports.Count - waiting);
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private bool TryApply(Touch report)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != report.FingerId)
            index--;
        if (index < 0)
            return report.Phase != TouchPhase.Began || TryBegin(report);

        Touch known = touches[index];
        bool moves = report.Phase != TouchPhase.Ended;
        bool isFree = known.Phase == TouchPhase.Still || (moves && known.Phase == TouchPhase.Moved);
        if (!isFree)
            return false;
        if (moves && report.Position == known.Position)
            return true;

        touches[index] = moves ? report with { Phase = TouchPhase.Moved } : report;
        if (report.FingerId == pointerFinger)
        {
            PointerPosition = report.Position;
            PointerWentUp = !moves;
            pointerFinger = moves ? pointerFinger : null;
        }

        return true;
    }

    private bool TryBegin(Touch report)
    {
        if (PointerWentUp)
            return false;
        if (!MultiTouch && touches.Count > 0)
            return true;

        touches.Add(report);
        if (pointerFinger is null)
            (pointerFinger, PointerPosition, PointerWentDown) = (report.FingerId, report.Position, true);
        return true;
    }
}
