namespace Pirou.Playtest;

public static class OffscreenWindow
{
    /// <summary>A window that needs no display. SDL's software fallback draws differently, so its pictures and times would mislead.</summary>
    public static GameWindow Open(ScreenSize size)
    {
        var window = new GameWindow(size, offscreen: true);
        return window.DrawsInSoftware ? throw new PlaytestFailure("There is no OpenGL renderer; ./test.sh installs one.") : window;
    }
}
