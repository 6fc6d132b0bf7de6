namespace Pirou.Game;

/// <summary>A button that plays its own sound and fades back to the menu.</summary>
public sealed class BtnBackMenu : Component, IClickHandler
{
    public SoundSource? audioSource;

    public void OnClick(PointerEvent pointer)
    {
        audioSource?.Play();
        ChangeScene();
    }

    public void ChangeScene() => LoadScene(GlobalDefine.MORVEX123_MENU_100);

    public void LoadScene(string sceneName) => CSceneTransitionManager.FadeTo(sceneName);
}
