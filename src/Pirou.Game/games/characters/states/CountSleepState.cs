namespace Pirou.Game;

/// <summary>Rests with its eyes shut.</summary>
public sealed class CountSleepState(NumberController owner) : RestingState(owner)
{
    public override void Enter(IState? previousState)
    {
        m_NumberController.SetupNumberStructure(defaultNumber: true, eyeShut: true);
        base.Enter(previousState);
    }
}
