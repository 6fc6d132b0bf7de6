/*
 * Plays a story on the board, from its start to the panel that leads on. OnStart runs ProcessInit
 * for the number in the user cache, which sets up the background, waits a frame and has the base
 * class build the story. OnStoryEnded follows the last animation, or comes at once when there is
 * none, and WaitForSentenceVoice then opens the direction panel and says the sentence. While the
 * story plays, the base class asks ClipFor which sound each audio command means.
 */
using System.Globalization;

namespace Pirou.Game;

/// <summary>Ends a number's road: plays its story, says its sentence and opens the direction panel.</summary>
public sealed partial class StoryBoard : StoryPlayer
{
    private const int RenamedSoundsStory = 11;
    private const float ElevenAfterTenSeconds = 0.25f;

    private static readonly Color EmptySlotTint = new(0.8f, 0.8f, 0.8f);

    /// <summary>A slot for each story; the picker greys the empty ones.</summary>
    public Template?[] m_PrefabsStoryBoard = [];

    public TextRenderer? p_STB_IndexText;

    /// <summary>The picker, for checking stories one by one.</summary>
    public SceneObject? PanelNumber;

    public SceneObject? PanelNotice;
    public UiImage[] m_arrBtn = [];

    private DirectionPanelController? m_DirectionPanelController;

    /// <summary>
    /// Bones and slots are both reset before the second and later animations; the first plays
    /// without a reset.
    /// </summary>
    protected override bool ResetsPoseBetweenAnimations => true;

    /// <summary>Starts a story without removing the one that runs.</summary>
    public void InitStb(int number) => Run(ProcessInit(number));

    public void ClickOk()
    {
        PanelNotice?.Active = false;
        PanelNumber?.Active = true;
    }

    public Routine ProcessInit(int number)
    {
        p_STB_IndexText?.Text = number.ToString(CultureInfo.InvariantCulture);
        SetUpBackground(number);
        yield return Wait.Frame;

        bool isPlaying = StartStory(number);
        // StartStory chooses the clip, so this must follow it, and it must precede OnStoryEnded,
        // because WaitForSentenceVoice plays the source without setting its clip.
        m_SentenceVoiceSource?.Clip = m_SentenceVoiceClip;
        // With no animation there is no completion event to end the story, so the end is called
        // here.
        if (!isPlaying)
            OnStoryEnded();
    }

    public Routine WaitForSentenceVoice(bool doShowUI, bool doTakeScreenshot)
    {
        m_AudioController?.Reset();
        if (doShowUI)
            ShowDirectionPanel();
        // The panel is already open by now, so its buttons show while the sentence is said, and
        // also when there is no sentence to say.
        if (doTakeScreenshot || m_SentenceVoiceSource is null || m_SentenceVoiceClip is null)
            yield break;
        m_SentenceVoiceSource.Play();
        yield return Wait.Seconds(m_SentenceVoiceClip.Length);
    }

    public void ShowDirectionPanel()
    {
        ShowBackOnly();
        SceneObject? panel = UIController_Pirou123_New.Instance?.OnShowPanel(nameof(ENumCollection.UIPanelName.DirectionPanel));
        m_DirectionPanelController = panel?.Get<DirectionPanelController>();
        m_DirectionPanelController?.ShowUIBtn(
            showReplayBtn: true, showPreviousBtn: true, showNextBtn: true, showLeftDownloading: false, showRightDownloading: false);
    }

    /// <summary>Saves the screen in the data folder. Only the name's last part counts, so it cannot lead elsewhere.</summary>
    public void ProcessTakeScreenshot(string eventName)
    {
        // Nothing is written without a data folder or a captured picture. A file that already has
        // the name is overwritten.
        if (Saved.Folder is not { } data || Screen.Capture() is not { } picture)
            return;
        string folder = Directory.CreateDirectory(data + "/ScreenshotLocation").FullName;
        File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(eventName + ".png")), Png.Encode(picture));
    }

    protected override void OnWake() => DataManager_Pirou123_New.Instance?.FreeMemory();

    protected override void OnStart()
    {
        base.OnStart();
        ShowBackOnly();
        PanelNumber?.Active = false;
        // Zip stops at the shorter list, so slots without a button and buttons without a slot are
        // left as they are.
        foreach ((Template? story, UiImage button) in m_PrefabsStoryBoard.Zip(m_arrBtn))
        {
            if (story is null)
                button.Color = EmptySlotTint;
        }

        InitStb(UserCache_Pirou123_New.GetCurrentNumberPlayed());
    }

    protected override void OnStoryEnded()
    {
        Scheduler.Run(WaitForSentenceVoice(doShowUI: true, doTakeScreenshot: false), owner: this);
        UserCache_Pirou123_New.SetMenuZoomInStatus(true);
    }

    protected override string? ClipFor(string[] words)
    {
        // The second word wins when there is one: "audio_5" gives "5", and "5" alone gives itself.
        string clip = words[words.Length > 1 ? 1 : 0];
        if (m_nCurrentNumberPlayed != RenamedSoundsStory)
            return clip;

        // The first pattern matches a single character only, so "5" becomes "S2-5" while "0" and
        // "12" pass unchanged.
        clip = clip switch
        {
            [>= '1' and <= '9'] or "10" or "11" => "S2-" + clip,
            "Surprised-Kid" => "Surprised-B",
            _ => clip,
        };

        // Here "eleven" follows "ten" by itself, and its own command is silent.
        if (clip == "S2-10" && m_AudioController is { } sounds)
            Scheduler.Run(sounds.PlayAudioName("S2-11", ElevenAfterTenSeconds, doLoop: false), owner: sounds);
        // Null makes ProcessEventAudio return before it plays or stops anything.
        return clip == "S2-11" ? null : clip;
    }

    private static void ShowBackOnly() => UIController_Pirou123_New.Instance?.OnShowUIBtn(false, showBackBtn: true, false, false);
}
