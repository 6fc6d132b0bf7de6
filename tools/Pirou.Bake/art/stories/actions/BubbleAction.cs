/*
 * Play gives each actor a rise that ends at its landing, a bubble that travels with it, and a swim
 * in a ring after stage.Finale.
 */
namespace Pirou.Bake;

/// <summary>Each floats up from the deep in a bubble, which pops; then all swim a ring in a stream of little bubbles.</summary>
internal sealed class BubbleAction : StoryAction
{
    private const float Rise = 1.7f;

    public override string LandingSound => "Pop";

    public override void Play(Stage stage)
    {
        stage.Sound(0.2f, "Bubbles");
        stage.Call(stage.Finale + 0.2f);
        foreach (Actor actor in stage.Actors)
        {
            float start = actor.Lands - Rise;
            actor.Enter(start, new(actor.Home.X * 0.5f, -Stage.Top - actor.Size * 1.3f)).Move(0, 0, Rise, Ease.OutSine)
                .And.Shake(Property.X, 50 * actor.Side, Rise, 3);
            // Shrunk while in the bubble; the wobble lasts the whole rise, so the growth back to
            // full size begins as the bubble bursts.
            actor.Body.At(start).Scale(0.78f).Wobble(25, Rise).Scale(1, 0.3f, Ease.OutBack);
            // Hung on the Feet, so it rises with the actor without a motion of its own.
            stage.Put("props/water/bubble", actor.Body.Home, Depth.Front, 1, actor.Feet)
                .At(0).Breathe(0.06f, 0.7f, actor.Whim).At(actor.Lands).Scale(1.5f, 0.15f, Ease.OutQuad).And.Fade(0, 0.15f);

            // Across staggers the start by up to 0.7 for a value of 1, and circle and somersault
            // both take 1.6, so they end together.
            float time = stage.Finale + actor.Across * 0.7f;
            actor.Feet.At(time).Circle(actor.Size * 1.3f, actor.Size * 0.9f, 1.6f);
            actor.Body.At(time).Somersault(1, 1.6f);
            stage.Puff("cast/sparkles/bubble", time + 0.5f, actor.Middle, actor.Scale * (0.4f + actor.Whim * 0.4f), new(0, 260), 1.1f);
        }
    }
}
