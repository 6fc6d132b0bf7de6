/*
 * Runs the pause between two stories as a countdown. ShowScreen moves the shared cursor on,
 * requests its thumbnail and starts the clock; OnFrame runs it down and then starts PlayNextSTB,
 * which builds the story at the cursor, keeps it inactive for a moment and reveals it through
 * HideScreen. The cursor, CurrentPlayingStbNumber, counts from 1, and whoever starts PlayNextSTB
 * must have moved it already.
 */
using System.Globalization;
using static Pirou.Game.MenuTvManagerPirou123_New;

namespace Pirou.Game;

/// <summary>Between two stories on the TV: announces the next, counts down, and has it built out of sight.</summary>
public sealed class WaitingScreen : Component
{
    private const float HiddenSeconds = 0.1f;

    public required PlayStoryboardManager manager;
    public SpriteRenderer? imgRenderer;
    public TextRenderer? tmpro;
    public SceneObject? content;
    public SceneObject? dimScreen;
    public SceneObject? btnNext;
    public SceneObject? btnPre;

    /// <summary>Back on the waiting screen.</summary>
    public SceneObject? btnBackTv;

    /// <summary>Back on the story view.</summary>
    public SceneObject? btnBackUI;

    private float waitingTime = 1;
    private float coolDownTime;
    /// <summary>
    /// The story built last, inactive until HideScreen activates it.
    /// </summary>
    private SceneObject? cacher;
    private bool isCoolDown;
    private Sprite? thumbnail;

    /// <summary>From 1 when the countdown starts to 0 when it is over.</summary>
    public float ShareLeft => isCoolDown && coolDownTime > 0 ? coolDownTime / waitingTime : 0;

    public static void IncreaseStbNumber()
    {
        // Wraps round: with 10 stories, 10 becomes 11 and then 1.
        if (++CurrentPlayingStbNumber > StoryPlayer.StoryCount)
            CurrentPlayingStbNumber -= StoryPlayer.StoryCount;
    }

    public static void DecreaseStbNumber()
    {
        if (--CurrentPlayingStbNumber <= 0)
            CurrentPlayingStbNumber = StoryPlayer.StoryCount;
    }

    public void ShowScreen(float duration)
    {
        waitingTime = duration;
        ShowScreen();
    }

    /// <summary>
    /// Without a duration, the last one given is used again, or 1 at first.
    /// </summary>
    public void ShowScreen()
    {
        IncreaseStbNumber();
        Run(UpdateStatus());
        SetWaiting(true);
        StartCoolDown();
    }

    public void HideScreen()
    {
        SetWaiting(false);
        dimScreen?.Active = false;
        cacher?.Active = true;
    }

    public void StartCoolDown() => (coolDownTime, isCoolDown) = (waitingTime, true);

    /// <summary>
    /// Takes effect in the next OnFrame, which finds the time used up; without a running countdown
    /// it starts nothing.
    /// </summary>
    public void OnClickNext() => coolDownTime = 0;

    public void OnClickPrevious() => Run(ReplaySTB());

    public void ShowNextSTB()
    {
        IncreaseStbNumber();
        Run(PlayNextSTB());
    }

    public Routine UpdateStatus()
    {
        tmpro?.Text = CurrentPlayingStbNumber.ToString(CultureInfo.InvariantCulture);
        yield return Wait.For(Run(StoryPictures.LoadThumbnail(this, CurrentPlayingStbNumber, ShowThumbnail)));
    }

    /// <summary>Replaces the story with the one at the cursor.</summary>
    public Routine PlayNextSTB()
    {
        yield return Wait.For(Run(manager.InitStb(CurrentPlayingStbNumber)));
        cacher = manager.m_MainStoryBoard;
        cacher?.Active = false;
        yield return Wait.Seconds(HiddenSeconds);
        HideScreen();
    }

    /// <summary>Goes back one story. A countdown that runs is not stopped.</summary>
    public Routine ReplaySTB()
    {
        DecreaseStbNumber();
        yield return Wait.For(Run(PlayNextSTB()));
    }

    protected override void OnFrame()
    {
        if (!isCoolDown)
            return;
        if (coolDownTime > 0)
        {
            coolDownTime -= Clock.Delta;
        }
        else
        {
            // Cleared before the routine starts, or the next frame would build the story again.
            isCoolDown = false;
            Run(PlayNextSTB());
        }
    }

    private void SetWaiting(bool waiting)
    {
        content?.Active = waiting;
        btnNext?.Active = waiting;
        btnBackTv?.Active = waiting;
        btnPre?.Active = false;
        btnBackUI?.Active = !waiting;
    }

    private void ShowThumbnail(DataAsset png)
    {
        if (imgRenderer is null || StoryPictures.ThumbnailOf(png) is not { } next)
            return;
        // The old texture is freed only once a new sprite is there; when ThumbnailOf gives none,
        // the old picture stays.
        thumbnail?.Texture.Destroy();
        imgRenderer.Sprite = thumbnail = next;
    }
}
