namespace Pirou.Bake;

/// <summary>They are raised onto their pads, tremble through red and amber, blast off at green and land again on their flames.</summary>
internal sealed class LaunchAction : StoryAction
{
    public override float Finale => 4.2f;
    public override string LandingSound => "Clank";

    /// <summary>Trembles, leaves by the top and comes down again, all within three seconds of <paramref name="time"/>.</summary>
    public static void LiftOff(Stage stage, Actor actor, float time)
    {
        actor.Body.At(time - 0.8f).Shake(Property.X, 7, 1, 14);
        actor.Feet.At(time).MoveY(Stage.Top + 620 + actor.Size, 1.1f, Ease.InCubic)
            .And.Squash(-0.2f, 1.1f).Wait(0.1f).MoveY(0, 1.2f, Ease.OutCubic).Squash(0.12f, 0.3f);
        stage.Put("cast/sparkles/glow", new(0, -20), Depth.Behind, 0.9f, actor.Feet, Palette.Orange)
            .At(0).Breathe(0.2f, 0.4f).At(time - 0.2f).FadeIn(0.2f).And.Stretch(1, 1.8f, 0.8f).At(time + 2).Fade(0, 0.4f);
        foreach (int side in (int[])[-1, 1])
            stage.Smoke(time + 0.2f, actor.Home, actor.Scale * 0.8f, new(side * actor.Size * 0.35f, actor.Size * 0.1f));
        stage.Smoke(time + 2.05f, actor.Home, actor.Scale * 0.8f);
    }

    public override void Play(Stage stage)
    {
        float green = stage.Finale + 1;
        TrafficLight.Put(stage, amber: stage.Finale + 0.4f, green);
        stage.Sound(0.6f, "Siren");
        stage.Sound(green, "RocketLaunch");
        foreach (Actor actor in stage.Actors)
        {
            actor.Feet.At(0).Stretch(0.8f, 0).At(actor.Lands - 0.5f).Show().Stretch(0.9f, 0.5f, 0.2f).Wait(0.1f).Scale(1, 0.3f, Ease.OutBack);
            stage.Smoke(actor.Lands - 0.5f, actor.Home, actor.Scale * 0.7f);
            LiftOff(stage, actor, green + actor.Across * 0.5f);
        }
    }
}
