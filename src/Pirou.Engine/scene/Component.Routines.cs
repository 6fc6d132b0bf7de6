namespace Pirou.Engine;

public abstract partial class Component
{
    /// <summary>Routines remember the value they started under, and end when it has moved on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine's first step at once, and the rest until this component's object is hidden or destroyed.</summary>
    public RunningRoutine Run(Routine routine) => Scheduler.RunOn(this, routine);

    /// <summary>Ends every routine started by <see cref="Run"/>.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls one of this component's own methods, which takes no argument.</summary>
    public void CallByName(string method) => NamedCall.Make(Object, method, argument: null, only: this);

    /// <summary>Calls one of this component's methods by name after a delay, hidden or not, unless it is destroyed first.</summary>
    public void CallLater(string method, float seconds) => Scheduler.After(seconds, () => CallByName(method), this);
}
