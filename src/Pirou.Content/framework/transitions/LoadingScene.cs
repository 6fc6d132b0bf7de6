/*
 * Builds the loading scene that the flash and windscreen transitions share, and adds the clip
 * calls that show and hide its actors. Overlay builds it once and hands the same object to both,
 * and each moves it through its own LoadingStage. A stage collects the threats when it is
 * constructed, so they must all be in place by then.
 */
using static Pirou.Content.Overlay;
using static Pirou.Game.CLoadingThreatController;

namespace Pirou.Content;

/// <summary>The swimmer and the threats that chase it. The waterline runs through the origin.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Serves the fin both as its controller's movement offset and as its starting depth, so that
    /// one change keeps the two in step.
    /// </summary>
    private const float FinRise = 72;

    public static SceneObject Build() => new("LoadingState",
        new SceneObject("Threats",
            Threat("fin", new() { m_ThreatType = ThreatType.Dorsal_Fin, m_MovementType = MovementType.Once, m_MovementOffsetY = FinRise },
                sunk: FinRise, [new(-760, 0), new(-560, -14), new(-380, 0), new(-200, -10)]),
            Threat("shark", new() { m_ThreatType = ThreatType.Hungry_Shark, m_MovementType = MovementType.Yoyo, m_MovementSpeed = 520 },
                sunk: 0, [new(-900, 0), new(-690, -18), new(-470, 0), new(-250, -14)]),
            Threat("tentacle", new() { m_ThreatType = ThreatType.Tentacle, m_MovementType = MovementType.Continuous, m_MovementSpeed = 320 },
                sunk: 0, [new(-720, 0), new(-500, -30), new(-300, 0), new(-500, 14)])).Hidden(),
        new SceneObject("MainChar", new CLoadingCharController(), Swimmer()).At(330, 0).Scaled(1.25f));

    /// <summary>Has a transition put the swimmer and a threat on its cover.</summary>
    public static Transition WithSwimmer(this Transition transition)
    {
        // An expand of 0.6 seconds calls for the threat at 0.3. The loop has length 0, so there
        // both calls fall at time 0.
        foreach (Clip covering in (Clip[])[transition.Expand, transition.Loop])
            covering.Call(0, nameof(CSceneTransitionEvent.OnShowCharAnim)).Call(covering.Length / 2, nameof(CSceneTransitionEvent.OnShowThreat));
        // Both calls wait for the very end of the close, so the actors stay for as long as some
        // cover is left.
        transition.Close
            .Call(transition.Close.Length, nameof(CSceneTransitionEvent.OnHideCharAnim))
            .Call(transition.Close.Length, nameof(CSceneTransitionEvent.OnHideThreat));
        return transition;
    }

    private static SceneObject Swimmer()
    {
        SceneObject swimmer = Parts.ReadySkeleton("PirateBot", "swimmer");
        swimmer.Need<SkeletonPlayer>().HoldsTextures = false;
        return swimmer;
    }

    /// <param name="sunk">How far under the water it starts. A patch of the water's colour hides that much of it.</param>
    private static SceneObject Threat(string name, CLoadingThreatController controller, float sunk, List<Vector2> path)
    {
        var bob = new Clip("Bob", 0.9f, loop: true).Key("", m => m.Bob(7, 0.45f).Sway(3, 0.9f).Breathe(0.025f, 0.45f, 0.25f));
        // The controller starts sunk below the path's first point and the patch is raised by as
        // much, which puts its top on the waterline. For the fin, the controller is at -72 and the
        // patch at 72 above it, and the cover, 118 high, spans -118 to 0.
        return new(name,
            new SceneObject("Path", new LineRenderer { Points = path }).Hidden(),
            new SceneObject("Controller",
                new UiRect(),
                controller,
                RareImage("Body", $"sea/{name}").With(new Animator(bob)),
                RareImage("WaterChunk", "sea/water").At(0, sunk).With(
                    new UiRect(),
                    Sheet("WaterCover", 440, sunk + 46, Color.White).At(0, -sunk - 46),
                    RareImage("Wake", "sea/wake"))).At(path[0].X, path[0].Y - sunk));
    }
}
