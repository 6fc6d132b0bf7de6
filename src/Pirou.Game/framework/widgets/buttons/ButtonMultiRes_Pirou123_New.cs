namespace Pirou.Game;

/// <summary>Only its arming tap sounds, through the audio service.</summary>
public sealed class ButtonMultiRes_Pirou123_New : MultiResButton
{
    public string? p_AudioName;
    public float m_fPercentIphone = 1, m_fPercentIpad = 1;

    /// <summary>Disarms the button.</summary>
    public void Enable() => ShowMainArt();

    protected override void OnStart() => SetUp(ref m_fPercentIphone, ref m_fPercentIpad);

    protected override void PlaySound(Tap tap)
    {
        if (tap == Tap.Arming)
            AudioManager.Instance.PlayNewSoundV1(p_AudioName);
    }
}
