namespace Pirou.Playtest;

/// <summary>A scene in a steady state, to be measured.</summary>
/// <param name="Scene">Its load is timed.</param>
internal sealed record BenchCase(string Name, string Scene)
{
    /// <summary>Stores what the scene reads when it opens, such as the current number.</summary>
    public Action<HeadlessGame>? Before { get; init; }

    /// <summary>Also times the frames that follow the load, before <see cref="Reach"/>.</summary>
    public bool TimesOpening { get; init; }

    /// <summary>Plays from the scene's first frame to the state worth measuring.</summary>
    public Action<HeadlessGame>? Reach { get; init; }

    /// <summary>Keeps it in that state: called before each measured frame with its number. It may touch but not step.</summary>
    public Action<HeadlessGame, int>? EachFrame { get; init; }

    /// <summary>An <see cref="EachFrame"/> that flicks across the middle of the screen again and again.</summary>
    public static Action<HeadlessGame, int> FlickingLeft(int framesPerFlick, int framesDown, float fromX, float stride) => (game, frame) =>
    {
        int step = frame % framesPerFlick;
        if (step <= framesDown)
            game.Touch(step == 0 ? TouchPhase.Began : step < framesDown ? TouchPhase.Moved : TouchPhase.Ended, new(fromX - step * stride, 0));
    };
}
