/*
 * Drives the transition overlay directly, on top of an intro that has been stopped. Each kind is
 * played, photographed while covering and covered, closed, and photographed while opening; then
 * the looping windscreen is started once per threat controller. The local Snap waits before each
 * picture, so the delays add up.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Playtest;

/// <summary>Each kind of transition as it covers, holds and opens, and then each threat.</summary>
internal sealed class TransitionShots : IShotScript
{
    public string Name => "transition";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup with { FirstScene = GlobalDefine.MORVEX123_NEW_INTRO });
        game.WaitUntilOpen(GlobalDefine.MORVEX123_NEW_INTRO);

        // The intro is only the background here, and must not leave by itself.
        game.Find<IntroController_Pirou123_New>().Enabled = false;
        var overlay = game.Find<CSceneTransitionManager>();
        foreach (SceneTransitionType kind in Enum.GetValues<SceneTransitionType>())
        {
            overlay.PlaySceneTranstion(kind);
            Snap(0.25f, $"{kind}-1-covering");
            Snap(0.9f, $"{kind}-2-covered");
            overlay.CloseSceneTransition(kind);
            Snap(0.25f, $"{kind}-3-opening");
            // The screen has to be clear before the next kind starts, or its first picture would
            // show two transitions.
            game.WaitUntil(game.IsUncovered);
        }

        // The controllers found only set the number of rounds, which ToList fixes before the loop
        // touches the overlay. The threat on show is read from the object named Controller.
        foreach (CLoadingThreatController _ in Scenes.FindAll<CLoadingThreatController>().ToList())
        {
            overlay.LoopSceneTransition(SceneTransitionType.Windscreen);
            game.Step();
            var threat = game.Find("Controller").Need<CLoadingThreatController>().m_ThreatType;
            Snap(0.08f, $"{threat}-1");
            Snap(1, $"{threat}-2");
        }

        void Snap(float after, string moment)
        {
            game.Wait(after);
            studio.Snap(moment.ToLowerInvariant());
        }
    }
}
