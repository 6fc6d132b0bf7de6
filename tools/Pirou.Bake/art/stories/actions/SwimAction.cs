/*
 * Schedules a paddling entrance and a dive. Play takes each start from FileIn, so the bobbing
 * lasts exactly until the landing, and then hands the actor to Dive, whose steps are offsets from
 * the one time it is given.
 */
namespace Pirou.Bake;

/// <summary>They paddle in one behind another, then dive out of sight and bob up again.</summary>
internal sealed class SwimAction : StoryAction
{
    public override float Opening => 2.4f;
    public override string LandingSound => "Plop";
    public override bool FilesIn => true;

    public override void Play(Stage stage)
    {
        stage.Call(0.3f);
        stage.Sound(stage.Finale + 0.35f, "Splash");
        stage.Sound(stage.Finale + 1.3f, "Splash");
        foreach (Actor actor in stage.Actors)
        {
            float start = stage.FileIn(actor, speed: 900), seconds = actor.Lands - start;
            actor.Feet.At(start).Shake(Property.Y, actor.Size * 0.2f, seconds, 5);
            actor.Body.At(start).Wobble(10, seconds, 6);
            Dive(stage, actor, stage.Finale + actor.Across * 0.5f);
        }
    }

    private static void Dive(Stage stage, Actor actor, float time)
    {
        // The turn to -30 comes at 0.8, while the actor is flattened out of sight between 0.53 and
        // 1.2. Moving it outside that gap would show the jump from nose down to nose up.
        actor.Body.At(time).Hop(70, 0.45f).And.Turn(70, 0.45f).At(time + 0.8f).Turn(-30).At(time + 1.25f).Turn(0, 0.5f).And.Hop(110, 0.5f);
        actor.Feet.At(time + 0.35f).Stretch(0.6f, 0, 0.18f, Ease.InQuad).At(time + 1.2f).Scale(1, 0.2f, Ease.OutQuad)
            .At(time + 1.7f).Squash(0.15f, 0.2f);
        // The first splash falls while the actor is flattening, the second exactly as it starts to
        // grow again.
        stage.Splash(time + 0.42f, actor.Home, actor.Scale * 0.9f);
        stage.Puff("props/water/ripple", time + 0.6f, actor.Home, actor.Scale, seconds: 0.8f);
        stage.Splash(time + 1.2f, actor.Home, actor.Scale * 0.7f);
    }
}
