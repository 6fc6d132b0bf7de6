/*
 * Plays button clicks through one sound source, which OnWake takes for the component that claims
 * the singleton and OnDestroy lets go.
 */
namespace Pirou.Game;

/// <summary>A scene's one player of button clicks: a click during a click starts the sound again.</summary>
public sealed class ButtonSfxPlay : Component
{
    private static readonly Singleton<ButtonSfxPlay> _instance = new(nameof(ButtonSfxPlay));

    private SoundSource? m_ThisAudioSource;

    public static ButtonSfxPlay? Instance => _instance.Current;

    public void PlaySfx(AudioClip? clip)
    {
        m_ThisAudioSource?.Clip = clip;
        m_ThisAudioSource?.Play();
    }

    protected override void OnWake()
    {
        // A component that fails the claim keeps a null source, so its PlaySfx calls do nothing.
        if (!_instance.Claim(this))
            return;
        m_ThisAudioSource = Need<SoundSource>();
        (m_ThisAudioSource.Clip, m_ThisAudioSource.PlayOnWake, m_ThisAudioSource.Loop) = (null, false, false);
        m_ThisAudioSource.Stop();
    }

    protected override void OnDestroy()
    {
        m_ThisAudioSource?.Clip = null;
        m_ThisAudioSource = null;
    }
}
