using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// What the transition table and the states ask.
public sealed partial class NumberController
{
    public bool IsEndState() => CurrentState?.IsEndState() == true;

    public bool IsCurrentAnimDone() => CurrentState?.IsCurrentAnimDone() == true;

    /// <summary>The whole row, but for one character, has played its step to the end. One that has not started holds it back.</summary>
    public bool IsChangingInternalStateByAnim(NumberController? exception) => WholeRow(exception, static number => number.IsCurrentAnimDone());

    /// <summary>The whole row, but for one character, has finished its state.</summary>
    public bool IsChangingInternalStateByEndState(NumberController? exception) => WholeRow(exception, static number => number.IsEndState());

    public bool IsAllCountMatchingStatesOver() => Manager.IsCountMatchingStateOver;

    public bool IsAllPlusMatchingStatesOver() => Manager.IsPlusMatchingStateOver;

    public bool DoChangeToWanderState() => HasTarget(FSMState.Wander);

    public bool DoChangeToSleepState() => HasTarget(FSMState.Sleep);

    public bool DoChangeToWatchState() => HasTarget(FSMState.Watch);

    public bool DoChangeToDragState() => HasTarget(FSMState.Drag);

    public bool DoChangeToThrowAwayState() => NumberMatchingResult == NumberMatchingResult.Incorrect;

    public bool DoChangeToMatchingState() => NumberMatchingResult == NumberMatchingResult.Correct;

    private bool HasTarget(FSMState state) =>
        NumberMatchingResult == NumberMatchingResult.None && Manager.CurrentNumberStates.GetValueOrDefault(this) == state;

    private bool WholeRow(NumberController? exception, Predicate<NumberController> holds)
    {
        foreach (NumberController number in Manager.NumberControllerList)
        {
            if (number != exception && !holds(number))
                return false;
        }

        return true;
    }
}
