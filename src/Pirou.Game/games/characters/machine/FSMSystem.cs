/*
 * Keeps the current state and its candidate transitions, and leaves the running of states and the
 * testing of conditions to the worker. SetDefaultState comes first, then Update once a frame. On a
 * switch the old state is exited, recorded as the previous one, replaced, and the new one entered.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>A table-driven state machine that makes at most one switch a frame.</summary>
public sealed class FSMSystem(IFSMWorker? worker)
{
    private readonly IFSMWorker? m_CurWorker = worker;
    private StateInfo? m_CurStateInfo;
    private IState? m_CurState;
    private IState? m_PreviousState;
    private List<StateInfo>? m_CurNextStateInfoList;
    private StateInfo? m_PreviousStateInfo;

    public IFSMWorker? CurWoker => m_CurWorker;
    public StateInfo? CurStateInfo => m_CurStateInfo;

    /// <summary>The current state, whichever name is given.</summary>
    public IState? GetCurState(FSMState stateName) => m_CurState;

    /// <param name="nextStateInfoList">With null the state is never left.</param>
    public void SetDefaultState(StateInfo defaultStateInfo, List<StateInfo>? nextStateInfoList)
    {
        // The first candidates come from the caller; later ones are read from the worker's table.
        m_CurStateInfo = defaultStateInfo;
        m_CurNextStateInfoList = nextStateInfoList;
        (m_PreviousState, m_PreviousStateInfo) = (null, null);
        m_CurState = StateOf(defaultStateInfo) ?? m_CurState;
        m_CurWorker?.Enter(m_CurState, m_PreviousState);
    }

    /// <summary>Runs the current state, then takes the first candidate that holds.</summary>
    public void Update(float dt)
    {
        // The state runs before the candidates are tested, so they see what it did in this frame.
        m_CurWorker?.Update(m_CurState, dt);
        if (m_CurWorker is null || m_CurNextStateInfoList is null)
            return;

        foreach (StateInfo candidate in m_CurNextStateInfoList)
        {
            if (!m_CurWorker.EvaluateFunc(candidate))
                continue;
            m_CurWorker.Exit(m_CurState);
            // Must come before SetNextStateInfo, which overwrites the current state.
            SetPreviousStateInfo(m_CurStateInfo);
            SetNextStateInfo(candidate);
            m_CurWorker.Enter(m_CurState, m_PreviousState);
            // Leaving here lets the new state have its first Update in the next call, before its
            // own candidates are tried.
            return;
        }
    }

    public void SetPreviousStateInfo(StateInfo? previousStateInfo)
    {
        m_PreviousStateInfo = previousStateInfo;
        m_PreviousState = StateOf(m_PreviousStateInfo) ?? m_PreviousState;
    }

    public void SetNextStateInfo(StateInfo nextStateInfo)
    {
        m_CurStateInfo = nextStateInfo;
        // The indexer throws for a state without a row, so even a final state needs an empty one.
        m_CurNextStateInfoList = m_CurWorker?.GetStateEvaluationFuncDic()[nextStateInfo.StateName];
        // If the worker has no object for the name, the old state object stays current under the
        // new name.
        m_CurState = StateOf(nextStateInfo) ?? m_CurState;
    }

    private IState? StateOf(StateInfo? info) => info is null ? null : m_CurWorker?.GetNumberStateDic()?.GetValueOrDefault(info.StateName);
}
