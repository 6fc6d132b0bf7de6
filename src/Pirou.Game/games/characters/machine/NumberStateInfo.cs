using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The state that a character starts in.</summary>
public sealed class NumberStateInfo(FSMState stateName) : StateInfo(stateName)
{
    public List<NextStateInfo>? NextStateInfoList { get; set; }
}
