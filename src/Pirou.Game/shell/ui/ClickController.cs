namespace Pirou.Game;

/// <summary>A button that fades to a scene.</summary>
public sealed class ClickController : Component, IClickHandler
{
    public ENumCollection_Pirou123_New.SceneName loadScene;

    public void OnClick(PointerEvent pointer) => CSceneTransitionManager.FadeTo(loadScene.ToString());
}
