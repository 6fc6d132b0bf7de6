/*
 * Supplies FSMSystem with a character's state objects and its table of transitions, both filled
 * once in the constructor. The machine calls Enter, Update and Exit here, and they are passed on
 * to the state, or dropped if it is null. A candidate with no conditions is never taken, and a
 * null condition counts as one that fails.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>A character's nine states and the table of where it may go from each.</summary>
public sealed class NumberFSMController : IFSMWorker
{
    private readonly NumberController m_NumberController;
    private readonly Dictionary<FSMState, IState> m_NumberStateDic = [];
    private readonly Dictionary<FSMState, List<StateInfo>> m_NumberStateEvaluationFuncDic = [];

    public NumberFSMController(NumberController numberController)
    {
        // Must be set before the two calls below, which hand it to the states and take the
        // conditions from it.
        m_NumberController = numberController;
        RegisterNumberStateMapping();
        RegisterFuncMapping();
    }

    public Dictionary<FSMState, List<StateInfo>> NumberStateEvaluationFuncDic => m_NumberStateEvaluationFuncDic;

    public void Enter(IState? state, IState? previousState) => state?.Enter(previousState);

    public void Update(IState? state, float dt) => state?.Update(dt);

    public void Exit(IState? state) => state?.Exit();

    /// <summary>True when the candidate has conditions and all of them hold; they are asked in order, and no further than needed.</summary>
    public bool EvaluateFunc(StateInfo? nextStateInfo) =>
        nextStateInfo is NextStateInfo { ConditionList: { Count: > 0 } conditions } && conditions.TrueForAll(static holds => holds?.Invoke() == true);

    public Dictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic() => m_NumberStateEvaluationFuncDic;

    public Dictionary<FSMState, IState> GetNumberStateDic() => m_NumberStateDic;

    private void RegisterNumberStateMapping()
    {
        // One object serves for each state throughout, so whatever a state keeps in its fields is
        // still there when it is entered again.
        m_NumberStateDic[FSMState.Intro] = new CountIntroState(m_NumberController);
        m_NumberStateDic[FSMState.Wander] = new CountWanderState(m_NumberController);
        m_NumberStateDic[FSMState.Watch] = new CountWatchState(m_NumberController);
        m_NumberStateDic[FSMState.Sleep] = new CountSleepState(m_NumberController);
        m_NumberStateDic[FSMState.ThrowAway] = new CountThrowAwayState(m_NumberController);
        m_NumberStateDic[FSMState.Drag] = new CountDragState(m_NumberController);
        m_NumberStateDic[FSMState.Matching] = new CountMatchingState(m_NumberController);
        m_NumberStateDic[FSMState.EndingCount] = new CountEndingState(m_NumberController);
        m_NumberStateDic[FSMState.EndingPlus] = new PlusEndingState(m_NumberController);
    }

    private void RegisterFuncMapping()
    {
        NumberController number = m_NumberController;
        // These are method references, not results: the character is asked anew each time a
        // candidate is tested.
        NextStateInfo wander = new(FSMState.Wander, [number.DoChangeToWanderState]);
        NextStateInfo sleep = new(FSMState.Sleep, [number.DoChangeToSleepState]);
        NextStateInfo watch = new(FSMState.Watch, [number.DoChangeToWatchState]);
        NextStateInfo drag = new(FSMState.Drag, [number.DoChangeToDragState]);
        NextStateInfo throwAway = new(FSMState.ThrowAway, [number.DoChangeToThrowAwayState]);
        NextStateInfo matching = new(FSMState.Matching, [number.DoChangeToMatchingState]);
        NextStateInfo endingCount = new(FSMState.EndingCount, [number.IsAllCountMatchingStatesOver]);
        NextStateInfo endingPlus = new(FSMState.EndingPlus, [number.IsAllPlusMatchingStatesOver]);

        // The order in a row is its priority. From Drag, if both watch and matching hold, watch is
        // taken, since it comes first.
        From(FSMState.Intro, OnceEnded(wander), OnceEnded(sleep), OnceEnded(watch));
        From(FSMState.Wander, sleep, watch, drag);
        From(FSMState.Watch, wander, sleep, drag);
        From(FSMState.Sleep, wander, watch, drag);
        // Drag lacks the end condition, so a thrown character can be caught before the throw is
        // over, while the other three ways must wait.
        From(FSMState.ThrowAway, OnceEnded(wander), OnceEnded(sleep), OnceEnded(watch), drag);
        From(FSMState.Drag, wander, sleep, watch, throwAway, matching);
        From(FSMState.Matching, OnceEnded(endingCount), OnceEnded(endingPlus));
        // Nothing leads out of the endings, but their empty rows must exist because the machine
        // looks up a row on every switch.
        From(FSMState.EndingCount);
        From(FSMState.EndingPlus);

        // The end test goes first, so while the state is unfinished the way's own condition is not
        // even asked.
        NextStateInfo OnceEnded(NextStateInfo way) => new(way.StateName, [number.IsEndState, .. way.ConditionList]);

        // Each row gets its own copies, so changing a transition or its conditions in one row
        // leaves the others alone.
        void From(FSMState source, params NextStateInfo[] ways) =>
            m_NumberStateEvaluationFuncDic[source] = [.. ways.Select(way => new NextStateInfo(way.StateName, [.. way.ConditionList]))];
    }
}
