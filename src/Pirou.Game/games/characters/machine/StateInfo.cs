using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Names a state.</summary>
public class StateInfo(FSMState stateName)
{
    private readonly FSMState m_StateName = stateName;

    public FSMState StateName => m_StateName;
}

/// <summary>A candidate transition to the named state.</summary>
public sealed class NextStateInfo(FSMState stateName, List<Func<bool>?> conditionList) : StateInfo(stateName)
{
    private readonly List<Func<bool>?> m_ConditionList = conditionList;

    public List<Func<bool>?> ConditionList => m_ConditionList;
}

/// <summary>The state that a character starts in.</summary>
public sealed class NumberStateInfo(FSMState stateName) : StateInfo(stateName)
{
    public List<NextStateInfo>? NextStateInfoList { get; set; }
}
