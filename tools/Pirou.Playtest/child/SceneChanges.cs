namespace Pirou.Playtest;

/// <summary>A child waits until it can see the next scene before it touches anything.</summary>
public static class SceneChanges
{
    /// <summary>No transition is on the screen, and buttons answer.</summary>
    public static bool IsUncovered(this HeadlessGame game) => game.App.Input.EventsEnabled && game.App.Scenes.FindAll<CSceneTransitionController>()
        .All(kind => kind.m_TransitionAnimator?.StateName == nameof(CSceneTransitionController.TransitionAnim.Idle));

    /// <summary>Steps until a scene is loaded and uncovered, and returns how many seconds that took.</summary>
    public static float WaitUntilOpen(this HeadlessGame game, string scene, float atMost = 30) =>
        game.WaitUntil(() => game.SceneName == scene && game.IsUncovered(), atMost, $"the scene {scene} to be uncovered");
}
