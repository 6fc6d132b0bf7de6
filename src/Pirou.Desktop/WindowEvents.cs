/*
 * Pump drains SDL's queue, and Take turns each event it knows into a touch report, a cancellation
 * of all touches or a switch of full screen. Held mouse buttons are remembered between calls, so a
 * drag can span many of them.
 */
namespace Pirou.Desktop;

/// <summary>Turns the window's events into touches. The mouse, whichever buttons are held, is one more finger.</summary>
public sealed unsafe class WindowEvents(GameWindow window, App app)
{
    private const int MouseFinger = -1;

    private int heldButtons;

    /// <summary>Takes everything that has happened; false when the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            // Mouse and finger positions must be in the renderer's coordinates before Take passes
            // them on.
            SDL_ConvertEventToRenderCoordinates(window.Renderer, &next);
            Take(next);
        }

        return true;
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                bool wasHeld = heldButtons != 0;
                // One bit for each button: left (1) gives 2, and right (3) added gives 10. Only
                // the change from none held to some, or back, begins or ends the touch.
                heldButtons = e.button.down ? heldButtons | 1 << e.button.button : heldButtons & ~(1 << e.button.button);
                if (wasHeld != (heldButtons != 0))
                    Report(MouseFinger, wasHeld ? TouchPhase.Ended : TouchPhase.Began, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when heldButtons != 0:
                Report(MouseFinger, TouchPhase.Moved, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Report(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // A release that arrives later then finds nothing held and reports no second end.
                heldButtons = 0;
                app.Input.CancelAll();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
        }
    }

    /// <summary>
    /// The mask keeps the low 31 bits, so a finger's number is never negative and cannot equal
    /// MouseFinger.
    /// </summary>
    private void Report(in SDL_TouchFingerEvent finger, TouchPhase phase) => Report(
        (int)((ulong)finger.fingerID & int.MaxValue), phase, finger.x, finger.y, cancelled: finger.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);

    /// <summary>
    /// SDL measures y downwards from the top, touches upwards from the bottom: y = 0 becomes the
    /// screen's height.
    /// </summary>
    private void Report(int finger, TouchPhase phase, float x, float y, bool cancelled = false) =>
        app.Input.Report(new(finger, phase, new(x, app.Screen.Height - y), cancelled));
}
