namespace Pirou.Game;

/// <summary>Leads to the TV of stories.</summary>
public sealed class MenuBtnTv : MenuBtn
{
    protected override void Act() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_TV);
}
