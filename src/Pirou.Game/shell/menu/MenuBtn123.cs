namespace Pirou.Game;

/// <summary>Leads to the tracing game, and can be pressed while it is still sliding in.</summary>
public sealed class MenuBtn123 : MenuBtn
{
    public override void ShowBtn()
    {
        base.ShowBtn();
        m_isCantouch = true;
    }

    protected override void Act() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_TRACING);
}
