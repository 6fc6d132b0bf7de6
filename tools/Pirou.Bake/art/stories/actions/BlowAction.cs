/*
 * Play sets up the cloud, then the actors, then the leaves. An arrival is timed backwards from the
 * moment it lands, and the ending forwards from stage.Finale. Travel goes on an actor's Feet and
 * turning on its Body, so both can run at once.
 */
namespace Pirou.Bake;

/// <summary>A cloud puffs them in, tumbling; its last great gust bends them all over and whirls them round.</summary>
internal sealed class BlowAction : StoryAction
{
    private const float Flight = 1.4f;

    /// <summary>
    /// Less Flight this leaves 0.5 seconds, in which the cloud slides into place; the "Whoosh"
    /// sounds then.
    /// </summary>
    public override float Opening => 1.9f;
    public override string LandingSound => "Swish";

    public override void Play(Stage stage)
    {
        Prop wind = stage.Put("props/weather/wind", new(-590, 350), Depth.Numeral, 1.1f);
        wind.At(0).Bob(8, 2.3f).MoveX(-1000).MoveX(0, 0.5f, Ease.OutBack).At(stage.Finale).Scale(1.35f, 0.4f).Scale(1, 0.5f, Ease.OutBack)
            .And.Wobble(-8, 1.2f, 6);
        stage.Sound(0.5f, "Whoosh");
        stage.Sound(stage.Finale + 0.2f, "Wind");
        stage.Call(stage.Finale + 1.4f);
        foreach (Beat beat in stage.Beats)
        {
            wind.At(beat.Lands - Flight).Squash(0.18f, 0.5f);
            stage.Puff("cast/sparkles/puff", beat.Lands - Flight, wind.Home + new Vector2(190, -30), 0.8f, new(160, -110), 0.7f);
        }

        foreach (Actor actor in stage.Actors)
        {
            float start = actor.Lands - Flight;
            actor.Enter(start, new(-Stage.Edge - actor.Size, 150 - actor.Whim * 250)).Move(0, 0, Flight, Ease.OutQuad)
                .And.Shake(Property.Y, 150, Flight, 3);
            // The tumbling takes 80% of the flight, so they are upright again 0.28 seconds before
            // landing.
            actor.Body.At(start).Somersault(-2, Flight * 0.8f).Wobble(14, 0.6f);

            // Starts once the cloud has finished swelling, and Across delays it, so the gust
            // sweeps through the row.
            float gust = stage.Finale + 0.4f + actor.Across * 0.5f;
            actor.Feet.At(gust).Swell(Property.X, actor.Size * 1.2f, 1.5f).And.Circle(actor.Size * 0.7f, actor.Size * 0.7f, 1.5f);
            actor.Body.At(gust).Wobble(-45, 1.5f, 3);
        }

        for (int i = 0; i < 14; i++)
        {
            Prop leaf = stage.Put($"cast/sparkles/confetti-{i % 2 + 1}", new(-Stage.Edge, 150 - i * 50), Depth.Sky, 0.9f,
                tint: i % 2 == 0 ? Palette.Lime : Palette.Orange);
            // 5 and 14 share no factor, so i * 5 % 14 gives each delay step once, in mixed order:
            // 0, 5, 10, 1, 6. The last leaf sets off 0.78 seconds after the first.
            leaf.At(stage.Finale + 0.2f + i * 5 % 14 * 0.06f).Show().MoveX(Stage.Edge * 2, 1.3f, Ease.Linear).And.Shake(Property.Y, 70, 1.3f)
                .And.Somersault(3, 1.3f).Hide();
        }
    }
}
