/*
 * Hands calls on to the overlay, which Instance creates if need be; when there is none, the call
 * is dropped.
 */
namespace Pirou.Game;

/// <summary>Passes the calls of a transition's clips on to the overlay.</summary>
public sealed class CSceneTransitionEvent : Component
{
    private static CSceneTransitionManager? Overlay => CSceneTransitionManager.Instance;

    public void OnCompleteTransition() => Overlay?.TriggerTransitionComplete();

    /// <summary>
    /// Acts without the overlay, whereas handing input back goes through it, because it holds that
    /// back while a transition is under way.
    /// </summary>
    public void OnDisableUserInput() => Input.EventsEnabled = false;

    public void OnEnableUserInput() => Overlay?.EnableUserInput();

    public void OnShowThreat() => Overlay?.ShowThreat();

    public void OnHideThreat() => Overlay?.HideThreat();

    public void OnShowCharAnim() => Overlay?.ShowChar();

    public void OnHideCharAnim() => Overlay?.HideChar();

    public void RandomFlashTransitionColor() => Overlay?.RandomFlashTransitionColor();
}
