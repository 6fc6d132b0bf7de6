using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Gives a machine its states and transitions, and runs them for it.</summary>
public interface IFSMWorker
{
    void Enter(IState? state, IState? previousState);

    void Update(IState? state, float dt);

    void Exit(IState? state);

    /// <summary>Whether a candidate transition is to be taken now.</summary>
    bool EvaluateFunc(StateInfo? nextStateInfo);

    /// <summary>The candidates of each state, in the order in which they are tried.</summary>
    Dictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic();

    Dictionary<FSMState, IState>? GetNumberStateDic();
}
