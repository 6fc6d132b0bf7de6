namespace Pirou.Game;

/// <summary>Zooms the menu out, and takes the other two buttons with it as it comes and goes.</summary>
public sealed class MenuBtnHome : MenuBtn
{
    public required MenuCtrl m_MenuCtrl;
    public MenuBtnTv? m_MenuButtonTv;
    public MenuBtn123? m_MenuButton123;

    public override void ShowBtn()
    {
        base.ShowBtn();
        m_MenuButtonTv?.ShowBtn();
        m_MenuButton123?.ShowBtn();
    }

    public override void HideBtn()
    {
        base.HideBtn();
        m_MenuButtonTv?.HideBtn();
        m_MenuButton123?.HideBtn();
    }

    protected override void OnStart()
    {
        m_isCantouch = true;
        m_MenuCtrl.OnChangedMenuState += state =>
        {
            if (state == MenuCtrl.ZoomedIn)
                ShowBtn();
        };
    }

    protected override void Act()
    {
        m_MenuCtrl.OnButtonHomeClick();
        HideBtn();
    }
}
