namespace Pirou.Game;

/// <summary>Rests while every eye follows the watched character.</summary>
public sealed class CountWatchState(NumberController owner) : RestingState(owner)
{
    /// <summary>How far a pupil moves from its rest.</summary>
    public const float PupilTravel = 20;

    /// <summary>A pupil's rest, local to the outer part of its eye.</summary>
    public static readonly Vector3 m_InnerEyeOffsetV3 = new(0, 47, 0);

    private List<NumberController.NumberStructure.EyeParts> m_VirusEyePartsList = [];
    private SceneObject? m_WatchedNumber;

    public override void Enter(IState? previousState)
    {
        m_VirusEyePartsList = m_NumberStructure.GetEyeOpenWatchVirusPartsList();
        m_WatchedNumber = Manager.WatchedNumber;
        base.Enter(previousState);
    }

    public override void Update(float dt)
    {
        if (m_WatchedNumber.Exists())
        {
            foreach (NumberController.NumberStructure.EyeParts eye in m_VirusEyePartsList)
                eye.Inner.LocalPosition = Normalized(m_WatchedNumber.Position - eye.Outter.Position) * PupilTravel + m_InnerEyeOffsetV3;
        }

        base.Update(dt);
    }

    private protected override void ShowLook() => m_NumberController.SetupNumberStructure(defaultNumber: true, eyeOpenWatch: true);
}
