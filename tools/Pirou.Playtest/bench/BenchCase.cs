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
}
