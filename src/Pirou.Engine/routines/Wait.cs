namespace Pirou.Engine;

/// <summary>What a routine yields to say when it goes on. That is never before the next frame, except for <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    private Wait(float seconds = 0, Func<bool>? condition = null, RunningRoutine? other = null, bool isEndOfFrame = false) =>
        (Duration, Condition, Other, IsEndOfFrame) = (seconds, condition, other, isEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal RunningRoutine? Other { get; }
    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(RunningRoutine other) => new(other: other);
}
