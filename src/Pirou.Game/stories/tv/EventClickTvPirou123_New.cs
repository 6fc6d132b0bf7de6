using System.Globalization;

namespace Pirou.Game;

/// <summary>One TV of the menu: shows its story's thumbnail, and on a tap says its number and opens the TV screen.</summary>
public sealed class EventClickTvPirou123_New : Component
{
    public required MenuTvManagerPirou123_New menu;
    public required UiImage imageContent;

    /// <summary>The story's number.</summary>
    public int index;

    /// <summary>The thumbnail's PNG; loaded when not set.</summary>
    public DataAsset? imgAsset;

    private Sprite? thumbnail;

    public Routine LoadTVImageAsset()
    {
        if (imgAsset is null)
            yield return Wait.For(Scheduler.Run(CheckImageChange(), owner: this));
        ShowThumbnail();
    }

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

    /// <summary>Not this component's own routine, which would end for good when a fast flick culls the TV in mid-load.</summary>
    protected override void OnStart() => Scheduler.Run(LoadTVImageAsset(), owner: this);

    protected override void OnEnable() => ShowThumbnail();

    /// <summary>Only the TVs in view hold a texture.</summary>
    protected override void OnDisable()
    {
        thumbnail?.Texture.Destroy();
        thumbnail = null;
    }

    private static void OpenTvScreen() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_SCREEN_TV);

    private void ShowThumbnail()
    {
        if (!IsRunning || imgAsset is null)
            return;
        thumbnail ??= StoryPictures.ThumbnailOf(imgAsset);
        imageContent.Sprite = thumbnail ?? imageContent.Sprite;
    }
}
