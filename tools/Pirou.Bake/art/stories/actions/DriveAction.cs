/*
 * Schedules a drive to a traffic light and a lap after it. Play derives the finale from one
 * moment, green, which the light, the engine sound and the departures share; FileIn supplies each
 * actor's start, from which the trot of the arrival is timed.
 */
namespace Pirou.Bake;

/// <summary>They drive up and brake at a red light; at green they roar off, round the block and back.</summary>
internal sealed class DriveAction : StoryAction
{
    public override float Finale => 3.2f;
    public override string LandingSound => "Swish";
    public override bool FilesIn => true;

    public override void Play(Stage stage)
    {
        float green = stage.Finale + 0.6f;
        TrafficLight.Put(stage, amber: stage.Finale + 0.1f, green);
        stage.Sound(0.3f, "Engine");
        stage.Sound(green, "Engine");
        stage.Call(green + 2);
        foreach (Actor actor in stage.Actors)
        {
            float start = stage.FileIn(actor, speed: 1500, Ease.OutQuad);
            actor.Body.At(start).Trot(5, actor.Lands - start, 6).At(actor.Lands - 0.25f).Swell(Property.Rotation, 9, 0.45f);
            var exhaust = actor.Home + new Vector2(actor.Size * 0.45f, actor.Size * 0.15f);
            stage.Smoke(actor.Lands, exhaust, actor.Scale * 0.4f, new(20, 20));

            // Departures are staggered by up to a quarter second for Across 1. That actor laps
            // until 3.05 seconds into the finale and its braking tilt ends at 0.85 + 1.9 + 0.45 =
            // 3.2, exactly the length of Finale, so longer moves need a longer Finale.
            float away = green + actor.Across * 0.25f;
            actor.Body.At(stage.Finale).Trot(8, 0.6f, 5).At(away).Swell(Property.Rotation, -12, 0.7f)
                .At(away + 1.9f).Swell(Property.Rotation, 9, 0.45f);
            stage.Smoke(away, exhaust, actor.Scale * 0.7f, new(30, 20));
            Stage.Lap(actor.Feet, away, 2.2f);
        }
    }
}
