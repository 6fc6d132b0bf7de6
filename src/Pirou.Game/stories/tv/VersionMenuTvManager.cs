/*
 * On start, asks the transition manager, if there is one, to close all transitions, then activates
 * the menu object.
 */
namespace Pirou.Game;

/// <summary>Opens the TV menu.</summary>
public sealed class VersionMenuTvManager : Component
{
    public SceneObject? menu_100_Object;

    protected override void OnStart()
    {
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        menu_100_Object?.Active = true;
    }
}
