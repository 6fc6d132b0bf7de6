/*
 * Speaks the totals and gives the robot its sounds while the game waits for a tap. OnFrame counts
 * down to the next idle bleep, and a tap runs PlayNumberSound, which times the closing sound by
 * the length of the spoken number. The play helpers return a length in seconds, or 0 if nothing
 * could be played, so waiting on them never blocks for want of a sound.
 */
namespace Pirou.Game;

// The voices, and the robot's bleeps.
public sealed partial class TouchCtrl
{
    public const string m_IntroSoundName = "Touch-0";

    private const string m_NumberRisingSound_Path = "Sounds/NumberRising/";
    private const string m_RisingSoundAssetName = "-r";
    private const string m_NumberSeriesSound_Path = "Sounds/NumberSeries_2/";
    private const string m_SeriesSoundAssetName = "S2-";
    private const float IntroDelay = 0.6f;
    private const float FirstIdleSound = 3;

    public float m_BotIdleSoundInterval = 3;

    private readonly Timer m_BotIdleSoundTimer = new();
    private AudioManager? m_AudioManager;
    private bool m_StartPlayingFinalSound;
    private bool hasBeenTapped;

    /// <summary>The number's own voice has ended, and the celebration begins.</summary>
    public bool StartPlayingFinalSound => m_StartPlayingFinalSound;

    private static SoundConfigData? Sounds => ConfigManager_Pirou123_New.Instance.SoundConfigData;

    protected override void OnFrame()
    {
        // Once the number is reached m_isAbleToTouch goes false, the countdown stands still, and
        // no further idle bleep starts over the ending.
        if (!m_isAbleToTouch)
            return;
        m_BotIdleSoundTimer.Update(Clock.Delta);
        if (m_BotIdleSoundTimer.IsJustDone())
        {
            PlayBotIdleSound();
            m_BotIdleSoundTimer.SetCountDown(m_BotIdleSoundInterval);
        }
    }

    private Routine PlayIntroSound()
    {
        yield return Wait.Seconds(IntroDelay);

        // A tap during the wait had no invitation to stop, and it would now talk over the number.
        if (!hasBeenTapped)
            m_AudioManager?.PlayNewSoundV1(m_IntroSoundName);
    }

    private Routine PlayNumberSound(int numberValue, bool doPlayFinalSound)
    {
        PlayDecorSound();
        // The voice starts as this wait is set up, right after the robot's sound and not behind
        // it; the wait then lasts as long as the voice.
        yield return Wait.Seconds(PlayMainSound(numberValue));
        if (doPlayFinalSound)
        {
            m_StartPlayingFinalSound = true;
            PlayFinalSound();
        }
    }

    /// <summary>Says a total, and returns how long that takes.</summary>
    private float PlayMainSound(int numberValue)
    {
        (string folder, string name) = numberValue == NumberWillTouch
            ? (m_NumberRisingSound_Path, $"{numberValue}{m_RisingSoundAssetName}")
            : (m_NumberSeriesSound_Path, $"{m_SeriesSoundAssetName}{numberValue}");
        // The voice is added under its name first, because Play passes the name without a folder.
        // While 12 is being played, a total of 7 uses S2-7 from the series folder, and 12 itself
        // uses 12-r from the rising folder.
        m_AudioManager?.AddVoice(folder, name);
        return Play(name);
    }

    private float PlayDecorSound() => PlayOneOf(Sounds?.BlackBotTouchList);

    private void PlayBotIdleSound() => PlayOneOf(Sounds?.BlackBotIdleList);

    private void PlayFinalSound() => m_AudioManager?.PlayNewSoundV1(Sounds?.FinalBotTouch);

    private void StopSound(string soundName) => m_AudioManager?.KillWorker(soundName, allowExecuteCallback: false);

    private float PlayOneOf(IReadOnlyList<string>? names) => names is { Count: > 0 } ? Play(Rng.Pick(names)) : 0;

    private float Play(string name) => m_AudioManager?.PlayNewSoundV2(name)?.Length ?? 0;
}
