/*
 * Schedules a flock's looping arrival and a circling flight in the finale. Swoop handles one
 * actor's entry and Play calls it for each before adding the finale. Paths go on Feet and turns on
 * Body, so the two overlap and must keep matching times.
 */
namespace Pirou.Bake;

/// <summary>They swoop in with a loop and settle; then the whole flock takes off, wheels round and comes back.</summary>
internal sealed class FlyAction : StoryAction
{
    private const float Flight = 1.8f;

    public override float Opening => 1.9f;
    public override string LandingSound => "Swish";

    public static void Swoop(Actor actor)
    {
        var from = new Vector2(-Stage.Edge - actor.Size, 60);
        float start = actor.Lands - Flight;
        // The glide home takes the whole Flight and ends at the landing; the loop is laid over it
        // from 0.45 to 1.4 seconds, in step with the somersault below.
        actor.Enter(start, from).MoveX(0, Flight, Ease.OutSine).And.MoveY(0, Flight).Squash(0.12f).At(start + 0.45f).Circle(560, 240, 0.95f);
        actor.Body.At(start).Swell(Property.Rotation, -18, 0.6f).At(start + 0.45f).Somersault(1, 0.95f);
    }

    public override void Play(Stage stage)
    {
        stage.Call(0.3f);
        stage.Sound(stage.Finale, "Flutter");
        stage.Call(stage.Finale + 0.8f);
        foreach (Actor actor in stage.Actors)
        {
            Swoop(actor);
            // Counting Across backwards lets the actors with the highest values take off first.
            float time = stage.Finale + (1 - actor.Across) * 0.45f;
            actor.Feet.At(time).Circle(420, 180 + actor.Whim * 120, 1.7f).Squash(0.12f, 0.25f);
            actor.Body.At(time + 0.35f).Stretch(-1, 1, 0.2f).At(time + 1.2f).Scale(1, 0.2f).At(time).Wobble(16, 1.7f, 3);
        }
    }
}
