namespace Pirou.Game;

/// <summary>Gives a button a click, played by the scene's <see cref="ButtonSfxPlay"/>.</summary>
public sealed class ButtonSfx : Component
{
    public required Button m_ThisButton;
    public AudioClip? m_Sfx;

    private ButtonSfxPlay? m_BtnSfxPlay;

    public void Clicked() => m_BtnSfxPlay.Live()?.PlaySfx(m_Sfx);

    protected override void OnStart()
    {
        m_BtnSfxPlay = ButtonSfxPlay.Instance;
        m_ThisButton.Clicked += Clicked;
    }
}
