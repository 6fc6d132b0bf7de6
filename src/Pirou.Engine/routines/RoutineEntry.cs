namespace Pirou.Engine;

/// <summary>The scheduler's record of a routine, reused once it is done; <see cref="Life"/> tells its lives apart.</summary>
internal sealed class RoutineEntry
{
    private Routine? steps;
    private ScenePart? owner;
    private int? generation;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueTime;
    private bool hasEnded;

    public int Life { get; private set; }

    public bool IsDone => hasEnded || owner is { IsDestroyed: true } || WasStoppedByItsComponent;

    public string? Tag { get; private set; }

    /// <summary>Begins a new life, exactly as a new entry would.</summary>
    /// <param name="stoppedAfter">Given for a component's own routine, which also ends when the component stops its routines.</param>
    public void Begin(Routine routine, ScenePart? by, int? stoppedAfter, string? tag)
    {
        Life++;
        (steps, owner, generation, Tag, wait, waitingSinceFrame, dueTime, hasEnded) = (routine, by, stoppedAfter, tag, default, 0, 0, false);
    }

    /// <summary>Lets go of what it held, so that a finished routine keeps nothing alive.</summary>
    public void Release() => (steps, owner, wait, hasEnded) = (null, null, default, true);

    private bool WasStoppedByItsComponent => generation != null && owner is Component component && generation != component.RoutineGeneration;

    public void Stop() => hasEnded = true;

    public void ResumeIfDue(GameClock clock, bool endOfFrame)
    {
        if (IsDone || wait.IsEndOfFrame != endOfFrame)
            return;
        if (endOfFrame || IsDue(clock))
            Step(clock);
    }

    public void Step(GameClock clock)
    {
        // Frame times are sums of floats, so a wait of whole frames would otherwise often run one over.
        const double Slack = 1e-5;

        if (IsDone || steps is null || !steps.MoveNext())
        {
            hasEnded = true;
            return;
        }

        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        dueTime = clock.Now + wait.Duration - Slack;
    }

    private bool IsDue(GameClock clock) =>
        clock.Frame > waitingSinceFrame && clock.Now >= dueTime && (wait.Other?.IsDone ?? true) && (wait.Condition?.Invoke() ?? true);
}
