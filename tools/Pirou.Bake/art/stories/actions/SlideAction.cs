/*
 * Schedules a ride down a slide and a spinning finale. Play places the slide first and derives its
 * top and end from it; each actor then sits, slides and flies through these points, counted back
 * from its landing.
 */
namespace Pirou.Bake;

/// <summary>They pop up on a slide, whizz down it and fly off its end; then everybody spins like a top and reels.</summary>
internal sealed class SlideAction : StoryAction
{
    private const float Sitting = 0.25f, Sliding = 0.45f, Flight = 0.55f;

    public override string LandingSound => "Swish";

    public override void Play(Stage stage)
    {
        Prop slide = stage.PutStanding("props/playground/slide", Stage.Wing.X, Depth.Numeral, 0.9f);
        slide.At(0).PopIn(0.4f);
        Vector2 top = slide.Home + new Vector2(-156, 253) * slide.Scale, end = slide.Home + new Vector2(200, 36) * slide.Scale;
        stage.Sound(Opening - Flight - Sliding, "SlideDown");
        stage.Sound(stage.Finale + 0.1f, "Whoosh");
        stage.Call(stage.Finale + 1.2f);
        foreach (Actor actor in stage.Actors)
        {
            float start = actor.Lands - Flight - Sliding;
            // An actor larger than 120 is shrunk to fit the slide, so one of 240 rides at half
            // size. It regains full size during the flight.
            actor.Enter(start - Sitting, top).PopIn(Sitting, MathF.Min(1, 120 / actor.Size))
                .MoveX(end.X - actor.Home.X, Sliding, Ease.InSine).And.MoveY(end.Y - actor.Home.Y, Sliding, Ease.InOutCubic)
                .And.Swell(Property.Rotation, -40, Sliding)
                .Scale(1, Flight);
            // A quarter of the drop is added to the jump's height: an end 100 above home gives 85.
            actor.Feet.Jump(start + Sliding, actor.Home, 60 + (end.Y - actor.Home.Y) * 0.25f, Flight).Squash(0.25f);

            float time = stage.Finale + actor.Across * 0.5f;
            Motion body = actor.Body.At(time).Hop(40, 1.1f).At(time);
            for (int turn = 0; turn < 2; turn++)
                body.Stretch(-1, 1, 0.27f).Scale(1, 0.27f);
            actor.Feet.At(time + 1.1f).Wobble(18, 0.8f);
            stage.Puff("cast/sparkles/twinkle", time + 1.1f, actor.Above(1), actor.Scale * 0.6f, new(0, 20), 0.7f, Palette.Yellow);
        }
    }
}
