/*
 * Schedules fireworks that deliver the actors. Play calls Arrive for the opening, and Arrive calls
 * Shoot once a beat, then sends that beat's actors out from the burst. The finale is Play's own:
 * it gathers the actors near one point and throws them home at a single moment, bang.
 */
namespace Pirou.Bake;

/// <summary>A spark shoots up for each count and bursts into its things; then all are drawn together and burst once more.</summary>
internal sealed class FireworkAction : StoryAction
{
    private const float Climb = 0.6f, Scatter = 0.4f;

    public override float Opening => 1.5f;
    public override float Finale => 2.2f;
    public override string LandingSound => "Pop";

    /// <summary>A spark that climbs from below the screen and bursts at a point.</summary>
    public static void Shoot(Stage stage, float bursts, Vector2 at, float radius)
    {
        // Starting at only 0.3 of the target's X makes the sparks lean outwards as they climb.
        var from = new Vector2(at.X * 0.3f, -Stage.Top);
        for (int i = 0; i < 4; i++)
        {
            // Four sparks form a tail: sizes 1.5, 1.2, 0.9 and 0.6, each 0.05 seconds behind the
            // one before. Only the first arrives exactly at the burst. Steady X against slowing Y
            // bends the path.
            stage.Put("props/party/sparkle", from, Depth.Sky, 1.5f - i * 0.3f).At(bursts - Climb + i * 0.05f).Show()
                .MoveX(at.X - from.X, Climb, Ease.Linear).And.MoveY(at.Y - from.Y, Climb, Ease.OutQuad).Hide();
        }

        stage.Puff("cast/sparkles/ring", bursts, at, radius / 130, tint: Palette.Cream);
        stage.Burst(bursts, at, radius);
    }

    public static void Arrive(Stage stage)
    {
        // Only the first beat gets this sound, so the stage needs at least one beat.
        stage.Sound(stage.Beats[0].Lands - Scatter - Climb, "SlideUp");
        foreach (Beat beat in stage.Beats)
        {
            Vector2 middle = stage.MiddleOf(beat);
            Shoot(stage, beat.Lands - Scatter, middle, stage.Size * (beat.Size > 1 ? 3 : 1.4f));
            foreach (Actor actor in stage.ActorsOf(beat))
            {
                // The beat's actors leave the burst together but arrive at their own landing
                // times. One that lands 0.3 seconds after the beat travels for 0.7, one that lands
                // with it for 0.4.
                float seconds = actor.Lands - beat.Lands + Scatter;
                actor.Enter(beat.Lands - Scatter, middle).Move(0, 0, seconds, Ease.OutBack).And.PopIn(seconds);
                actor.Body.At(beat.Lands - Scatter).Somersault(actor.Side, seconds);
            }
        }
    }

    public override void Play(Stage stage)
    {
        var heart = new Vector2(0, -170);
        float bang = stage.Finale + 1;
        Arrive(stage);
        stage.Sound(stage.Finale + 0.2f, "Suck");
        stage.Sound(bang, "Drum");
        stage.Call(bang + 0.2f);
        stage.Burst(bang, heart, 620, 16);
        foreach (Actor actor in stage.Actors)
        {
            // Stopping 12% of the way from the heart to home keeps the actors from collapsing onto
            // one spot. They arrive at 0.9 seconds, just before the bang at 1.
            actor.Feet.Go(stage.Finale + 0.1f, Vector2.Lerp(heart, actor.Home, 0.12f), 0.8f, Ease.InBack).And.Scale(0.5f, 0.8f)
                .At(bang).Move(0, 0, 0.7f + actor.Whim * 0.4f, Ease.OutBack).And.Scale(1, 0.5f);
            actor.Body.At(bang).Somersault(actor.Side, 0.9f);
        }
    }
}
