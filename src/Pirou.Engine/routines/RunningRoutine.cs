namespace Pirou.Engine;

/// <summary>
/// The handle of a routine that has been started. The scheduler reuses a routine's entry once it is done, and a handle to
/// an earlier life then counts as done and stops nothing.
/// </summary>
public readonly struct RunningRoutine
{
    private readonly RoutineEntry? entry;
    private readonly int life;

    internal RunningRoutine(RoutineEntry entry) => (this.entry, life) = (entry, entry.Life);

    public bool IsDone => entry is null || entry.Life != life || entry.IsDone;

    public void Stop()
    {
        if (!IsDone)
            entry!.Stop();
    }
}
