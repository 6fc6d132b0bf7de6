using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Tests;

public class MachineTests
{
    [Fact]
    public void TheFirstCandidateThatHoldsWinsAndAFrameMakesOneSwitchAtMost()
    {
        var worker = new Worker();
        // Both candidates hold, so their order in the list alone decides for Wander.
        worker.Candidates[FSMState.Intro] = [worker.To(FSMState.Wander, () => true), worker.To(FSMState.Sleep, () => true)];
        worker.Candidates[FSMState.Wander] = [worker.To(FSMState.Sleep, () => true)];
        worker.Candidates[FSMState.Sleep] = [];
        var machine = new FSMSystem(worker);

        machine.SetDefaultState(new NumberStateInfo(FSMState.Intro), worker.Candidates[FSMState.Intro]);
        // An update runs the current state first and only then switches. Wander is entered here
        // but does not run until the next update, although its own candidate already holds.
        machine.Update(0.1f);
        Assert.Equal(FSMState.Wander, machine.CurStateInfo?.StateName);
        machine.Update(0.1f);
        machine.Update(0.1f);
        machine.Update(0.1f);

        Assert.Equal(
            [
                "Intro enters after none", "Intro runs", "Intro leaves", "Wander enters after Intro",
                "Wander runs", "Wander leaves", "Sleep enters after Wander",
                "Sleep runs", "Sleep runs",
            ],
            worker.Log);
        // The current state comes back, Sleep, even though Intro is asked for.
        Assert.Same(worker.States[FSMState.Sleep], machine.GetCurState(FSMState.Intro));
    }

    [Fact]
    public void WithoutCandidatesOrWithNoneThatHoldsAStateIsNeverLeft()
    {
        var worker = new Worker();
        // The first candidate has no conditions and the second a false one; neither may be taken.
        worker.Candidates[FSMState.Wander] = [worker.To(FSMState.Sleep), worker.To(FSMState.Sleep, () => false)];
        var machine = new FSMSystem(worker);
        machine.SetDefaultState(new NumberStateInfo(FSMState.Intro), null);
        machine.Update(0.1f);
        // Setting a default again enters the new state with no previous one, and Intro logs no
        // leaving.
        machine.SetDefaultState(new NumberStateInfo(FSMState.Wander), worker.Candidates[FSMState.Wander]);
        machine.Update(0.1f);

        Assert.Equal(["Intro enters after none", "Intro runs", "Wander enters after none", "Wander runs"], worker.Log);
    }

    /// <summary>Takes a candidate when it has conditions and all of them hold, and says what its states do.</summary>
    private sealed class Worker : IFSMWorker
    {
        /// <summary>
        /// The first enum value gets no state. `Log` is filled by its initializer before this body
        /// runs, so the states can share it.
        /// </summary>
        public Worker() => States = Enum.GetValues<FSMState>().Skip(1).ToDictionary(name => name, IState (name) => new State(name, Log));

        public List<string> Log { get; } = [];

        public Dictionary<FSMState, IState> States { get; }

        public Dictionary<FSMState, List<StateInfo>> Candidates { get; } = [];

        public NextStateInfo To(FSMState name, params List<Func<bool>?> conditions) => new(name, conditions);

        public void Enter(IState? state, IState? previousState) => state?.Enter(previousState);

        public void Update(IState? state, float dt) => state?.Update(dt);

        public void Exit(IState? state) => state?.Exit();

        /// <summary>
        /// The count is checked because `All` is true for an empty list. A null condition yields
        /// null, which is not true, and `All` stops at the first that fails.
        /// </summary>
        public bool EvaluateFunc(StateInfo? nextStateInfo) =>
            nextStateInfo is NextStateInfo { ConditionList: { Count: > 0 } conditions } && conditions.All(condition => condition?.Invoke() == true);

        public Dictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic() => Candidates;

        public Dictionary<FSMState, IState>? GetNumberStateDic() => States;
    }

    private sealed class State(FSMState name, List<string> log) : IState
    {
        /// <summary>
        /// The log names the previous state through this.
        /// </summary>
        public override string ToString() => $"{name}";

        public void Enter(IState? previousState) => log.Add($"{name} enters after {previousState?.ToString() ?? "none"}");

        public void Update(float dt) => log.Add($"{name} runs");

        public void Exit() => log.Add($"{name} leaves");

        public bool IsCurrentAnimDone() => true;

        public bool IsEndState() => false;
    }
}
