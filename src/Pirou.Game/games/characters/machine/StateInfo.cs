/*
 * Carries the name by which FSMSystem finds a state and its transitions.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Names a state.</summary>
public class StateInfo(FSMState stateName)
{
    private readonly FSMState m_StateName = stateName;

    public FSMState StateName => m_StateName;
}
