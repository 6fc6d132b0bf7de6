namespace Pirou.Game;

/// <summary>Goes on to the intro when the logo has played.</summary>
public sealed class LogoController_Pirou123_New : Component
{
    public SkeletonPlayer? spineRuntime;

    public void ChangeScene() => Utilities.LoadSceneByName(GlobalDefine.MORVEX123_NEW_INTRO);

    protected override void OnStart() => spineRuntime?.Completed += _ => ChangeScene();
}
