namespace Pirou.Engine;

/// <summary>The handle of a routine that has been started.</summary>
public sealed class RunningRoutine
{
    private readonly Routine steps;
    private readonly ScenePart? owner;
    private readonly int? generation;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueTime;
    private bool hasEnded;

    /// <param name="generation">Given for a component's own routine, which also ends when the component stops its routines.</param>
    internal RunningRoutine(Routine steps, ScenePart? owner, int? generation, string? tag) =>
        (this.steps, this.owner, this.generation, Tag) = (steps, owner, generation, tag);

    public bool IsDone => hasEnded || owner is { IsDestroyed: true } || WasStoppedByItsComponent;

    internal string? Tag { get; }

    private bool WasStoppedByItsComponent => generation != null && owner is Component component && generation != component.RoutineGeneration;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(GameClock clock, bool endOfFrame)
    {
        if (IsDone || wait.IsEndOfFrame != endOfFrame)
            return;
        if (endOfFrame || IsDue(clock))
            Step(clock);
    }

    internal void Step(GameClock clock)
    {
        // Frame times are sums of floats, so a wait of whole frames would otherwise often run one over.
        const double Slack = 1e-5;

        if (IsDone || !steps.MoveNext())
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
