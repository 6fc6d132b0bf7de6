/*
 * Pushes finger events into SDL's queue and reads the touches that the game makes of them.
 * WindowEvents.Pump carries each event over, and a game step then makes it current.
 */
using Pirou.Desktop;
using SDL;
using static SDL.SDL3;

namespace Pirou.Tests;

/// <summary>
/// Tests that name the same collection do not run at the same time, which matters because SDL's
/// event queue belongs to the whole process.
/// </summary>
[Collection(nameof(SDL))]
public unsafe class WindowEventsTests
{
    /// <summary>A finger comes as a share of the window from its top left corner; the game counts its own pixels from the bottom left.</summary>
    [Theory]
    [InlineData(512, 288, 0.25f, 0.25f, 128, 216)]
    [InlineData(2048, 576, 0.375f, 0.25f, 128, 216)]
    [InlineData(256, 288, 0.75f, 0.625f, 384, 72)]
    [InlineData(256, 288, 0.75f, 0.1f, 384, 288)]
    public void FingersLandOnThePictureWhateverTheWindowsShape(int width, int height, float shareX, float shareY, float x, float y)
    {
        var setup = new GameSetup { Size = new(512, 288) };
        using var window = OffscreenWindow.Open(setup.Size);
        using var game = new HeadlessGame(setup);
        var events = new WindowEvents(window, game.App);
        using SDLOpaquePointerArray<SDL_Window> windows = SDL_GetWindows()!;
        SDL_WindowID id = SDL_GetWindowID(windows[0]);
        SDL_SetWindowSize(windows[0], width, height);
        // The new size must be taken in before the first finger is placed.
        events.Pump();

        void Send(SDL_EventType type, ulong finger, float fingerX, float fingerY)
        {
            var sent = new SDL_Event { tfinger = new() { type = type, windowID = id, fingerID = (SDL_FingerID)finger, x = fingerX, y = fingerY } };
            SDL_PushEvent(&sent);
            events.Pump();
            game.Step();
        }

        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.5f);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.5f, 0.5f);
        Send(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, shareX, shareY);
        // In a 2048 by 576 window the picture is 1024 wide between bars of 512: 0.375 lies at 768,
        // 256 into the picture, and at double scale that is 128. A finger on a bar, as at 0.1 of
        // the tall window, is held to the picture's edge, 288.
        Assert.Equal([new(256, 144), new Vector2(x, y)], Input.Touches.ToArray().Select(touch => Vector2.Round(touch.Position)));

        Send(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 2, shareX, shareY);
        Assert.True(Input.Touches is [{ Phase: TouchPhase.Still }, { Phase: TouchPhase.Ended, WasCancelled: true }]);
    }
}
