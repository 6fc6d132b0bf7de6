namespace Pirou.Engine;

/// <summary>
/// Resumes routines. Those started here are independent of scenes and can carry a tag; those started with
/// <see cref="Component.Run"/> end when their object is hidden.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<RoutineEntry> routines = [];
    private readonly Spares<RoutineEntry> spare = new();
    private readonly GameClock clock;
    private readonly Logger log;

    internal RoutineScheduler(GameClock clock, Logger log) => (this.clock, this.log) = (clock, log);

    /// <summary>How many routines of both kinds are waiting.</summary>
    public int Count => routines.Count(routine => !routine.IsDone);

    /// <summary>Runs a routine's first step at once.</summary>
    /// <param name="owner">The routine ends quietly when this is destroyed; hiding it changes nothing.</param>
    public RunningRoutine Run(Routine routine, ScenePart? owner, string? tag = null) => Start(Begin(routine, owner, generation: null, tag));

    /// <summary>A delayed call.</summary>
    public RunningRoutine After(float seconds, Action action, ScenePart? owner)
    {
        return Run(Delayed(), owner);

        Routine Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Stop(string tag)
    {
        foreach (RoutineEntry routine in routines)
        {
            if (routine.Tag == tag)
                routine.Stop();
        }
    }

    internal RunningRoutine RunOn(Component component, Routine routine)
    {
        RoutineEntry running = Begin(routine, component, component.RoutineGeneration, tag: null);
        if (!component.Object.IsShown)
            running.Stop();
        return Start(running);
    }

    internal void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            try
            {
                routines[i].ResumeIfDue(clock, endOfFrame);
            }
            catch (Exception error)
            {
                Fail(routines[i], error);
            }
        }

        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            RoutineEntry routine = routines[i];
            if (routine.IsDone)
                Retire(routine);
            else
                routines[kept++] = routine;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    private RoutineEntry Begin(Routine routine, ScenePart? owner, int? generation, string? tag)
    {
        RoutineEntry entry = spare.Take(routines);
        entry.Begin(routine, owner, generation, tag);
        return entry;
    }

    private void Retire(RoutineEntry routine)
    {
        routine.Release();
        spare.GiveBack(routine);
    }

    private RunningRoutine Start(RoutineEntry routine)
    {
        var handle = new RunningRoutine(routine);
        try
        {
            routine.Step(clock);
        }
        catch (Exception error)
        {
            Fail(routine, error);
        }

        // Listed after any routine that its first step started, so waiting for that one costs no extra frame.
        if (!routine.IsDone)
            routines.Add(routine);
        else
            Retire(routine);
        return handle;
    }

    private void Fail(RoutineEntry routine, Exception error)
    {
        routine.Stop();
        log.Exception(error);
    }
}
