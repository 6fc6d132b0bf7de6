using System.Globalization;

namespace Pirou.Game;

/// <summary>One TV of the menu: shows its story's thumbnail, and on a tap says its number and opens the TV screen.</summary>
public sealed class EventClickTvPirou123_New : Component
{
    public required MenuTvManagerPirou123_New menu;
    public required UiImage imageContent;

    /// <summary>The story's number.</summary>
    public int index;

    private Sprite? thumbnail;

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

    protected override void OnEnable()
    {
        thumbnail = StoryThumbnails.Show(index);
        imageContent.Sprite = thumbnail ?? imageContent.Sprite;
    }

    /// <summary>Only the TVs in view hold pixels.</summary>
    protected override void OnDisable()
    {
        StoryThumbnails.Hide(thumbnail);
        thumbnail = null;
    }

    private static void OpenTvScreen() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_SCREEN_TV);
}
