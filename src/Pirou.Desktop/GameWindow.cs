namespace Pirou.Desktop;

/// <summary>The native window and its renderer. The game's screen is scaled to fit it, keeping its shape.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Pirou 123";

    private readonly SDL_Window* window;

    /// <param name="offscreen">No display is needed, and the pixels are exactly those of a real window.</param>
    /// <param name="hidden">Nothing is seen until <see cref="Show"/>.</param>
    public GameWindow(ScreenSize size, bool fullScreen = false, bool offscreen = false, bool hidden = false)
    {
        // Fingers and the mouse are each reported once, as themselves, and a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "pirou123");
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8); // Probing for a Wayland that is not there prints errors.

        // With no display SDL would settle for a window that nobody can see.
        bool wantsDisplay = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not ("offscreen" or "dummy");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (wantsDisplay && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new HostException("There is no display to open a window on.");

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0) | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        Renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Renderer is null)
            throw new HostException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetRenderLogicalPresentation(Renderer, size.Width, size.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderVSync(Renderer, offscreen ? 0 : 1);
        Graphics = new(Renderer, size);
    }

    public SdlGraphics Graphics { get; }

    /// <summary>SDL's fallback when there is no graphics driver: slow, and jagged where pictures turn.</summary>
    public bool DrawsInSoftware => SDL_GetRendererName(Renderer) == "software";

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Renderer* Renderer { get; }

    public static void ShowError(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Present() => SDL_RenderPresent(Renderer);

    public void Show() => SDL_ShowWindow(window);

    /// <summary>For timing frames, which would otherwise all take as long as the display's refresh.</summary>
    public void StopWaitingForDisplay() => SDL_SetRenderVSync(Renderer, 0);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
