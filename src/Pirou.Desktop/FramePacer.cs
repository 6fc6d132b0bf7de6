namespace Pirou.Desktop;

/// <summary>Holds the loop to the game's frame rate where the display does not: with no vertical sync, or on a faster monitor.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    /// <summary>A shorter wait is left to the vertical sync, which a sleep could make us miss.</summary>
    private const ulong ShortestSleep = 2_000_000;

    private ulong previous = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits for the next frame's turn, and returns the seconds since the previous one's.</summary>
    public float NextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + Second / (ulong)Math.Max(1, framesPerSecond), now);
        if (due > now + ShortestSleep)
            SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        (float seconds, previous) = ((now - previous) / (float)Second, now);
        return seconds;
    }
}
