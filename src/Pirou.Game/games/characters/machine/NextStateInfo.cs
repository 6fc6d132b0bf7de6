/*
 * Adds to a state's name the conditions for going there; the list is kept by reference, not
 * copied.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>A candidate transition to the named state.</summary>
public sealed class NextStateInfo(FSMState stateName, List<Func<bool>?> conditionList) : StateInfo(stateName)
{
    private readonly List<Func<bool>?> m_ConditionList = conditionList;

    public List<Func<bool>?> ConditionList => m_ConditionList;
}
