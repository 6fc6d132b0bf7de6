namespace Pirou.Game;

/// <summary>Its taps sound through the scene's <see cref="ButtonSfxPlay"/>.</summary>
public sealed class ButtonMultiRes : MultiResButton
{
    public float m_PercentIphone = 1, m_PercentIpad = 1;
    public ButtonSfxPlay? m_BtnSfxPlay;

    /// <summary>For a first tap, and for a confirming one.</summary>
    public AudioClip? m_BtnSfx01, m_BtnSfx02;

    protected override void OnStart() => SetUp(ref m_PercentIphone, ref m_PercentIpad);

    protected override void PlaySound(Tap tap) => m_BtnSfxPlay.Live()?.PlaySfx(tap == Tap.Confirming ? m_BtnSfx02 : m_BtnSfx01);
}
