using System.Globalization;

namespace Pirou.Game;

/// <summary>One TV of the menu: shows its story's thumbnail, and on a tap says its number and opens the TV screen.</summary>
public sealed class EventClickTvPirou123_New : Component
{
    public required MenuTvManagerPirou123_New menu;
    public required UiImage imageContent;

    /// <summary>The story's number.</summary>
    public int index;

    /// <summary>The thumbnail's PNG; found when not set.</summary>
    public DataAsset? imgAsset;

    /// <summary>The picture set on the scene, shown while the TV has no thumbnail.</summary>
    private Sprite? sceneSprite;

    private Sprite? thumbnail;

    /// <summary>
    /// Finds the thumbnail's PNG through the bundle loader when it is not set, then shows it. The menu does not start it:
    /// a TV takes its file when it comes into view, from what the menu found once as it opened, so that scrolling starts
    /// no routine and a file that cannot be read is named once.
    /// </summary>
    public Routine LoadTVImageAsset()
    {
        if (imgAsset is null)
            yield return Wait.For(Scheduler.Run(CheckImageChange(), owner: this));
        if (IsRunning && thumbnail is null)
            ShowThumbnail();
    }

    /// <summary>Loads the thumbnail's PNG again and keeps it when one arrives.</summary>
    public Routine CheckImageChange() => StoryPictures.LoadThumbnail(this, index, png => imgAsset = png);

    /// <param name="Index">Not used: a TV knows its own story.</param>
    public void OnClickTv(int Index)
    {
        if (LoadingTexture.Instance is { IsLoadingComplete: false } || menu.isPlayingVoice)
            return;
        MenuTvManagerPirou123_New.CurrentPlayingStbNumber = index;
        menu.isPlayingVoice = menu.m_AudioManager.Exists();

        // A voice that is missing would never call back.
        string voice = string.Format(CultureInfo.InvariantCulture, "S2-{0}", index);
        if (menu.m_AudioManager.Live()?.PlayNewSoundV1(voice, callback: OpenTvScreen) is null)
            OpenTvScreen();
    }

    /// <summary>Takes one of the menu's thumbnails, which shows this TV's story from the frame after it is decoded.</summary>
    protected override void OnEnable()
    {
        sceneSprite ??= imageContent.Sprite;
        imgAsset ??= StoryThumbnails.FileOf(index);
        ShowThumbnail();
    }

    /// <summary>Only the TVs in view hold a thumbnail; this one's goes to the next TV that comes into view.</summary>
    protected override void OnDisable()
    {
        menu.Thumbnails.Give(thumbnail);
        thumbnail = null;
        imageContent.Sprite = sceneSprite;
    }

    private static void OpenTvScreen() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_SCREEN_TV);

    private void ShowThumbnail()
    {
        if (imgAsset is null)
            return;
        thumbnail = menu.Thumbnails.Take(imgAsset);
        imageContent.Sprite = thumbnail;
    }
}
