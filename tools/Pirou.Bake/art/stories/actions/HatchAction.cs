namespace Pirou.Bake;

/// <summary>Eggs drop into place, rock and crack open; in the finale the hatchlings jump out of their shells.</summary>
internal sealed class HatchAction : StoryAction
{
    public override float Opening => 2.1f;
    public override string LandingSound => "Pop";

    /// <summary>An egg that rocks and loses its top as its thing lands. Returns the egg, whose lower shell is left.</summary>
    public static Prop Crack(Stage stage, Actor actor)
    {
        const float Rocking = 0.8f;
        Prop egg = stage.Carrier(actor.Home, actor.Scale, name: $"{actor.Seat}.egg");
        stage.Put("props/nest/egg", default, Depth.Things, 1, egg).At(actor.Lands - Rocking / 2).Hide();
        stage.Put("props/nest/shell-bottom", default, Depth.Things, 1, egg).At(actor.Lands - Rocking / 2).Show()
            .At(actor.Lands + 0.25f).Stretch(1, 0.5f, 0.3f);

        // On a grid the lid only tips off, where a leap would land it in the nest above.
        Motion lid = stage.Put("props/nest/shell-top", default, Depth.Front, 1, egg).At(actor.Lands - Rocking / 2).Show().At(actor.Lands - 0.1f);
        (stage.IsCrowded ? lid.Turn(-12 * actor.Side, 0.2f) : lid.Leap(60 * actor.Side, 130, 70, 0.5f).And.Turn(-50 * actor.Side, 0.5f))
            .At(actor.Lands + (stage.IsCrowded ? 0 : 0.2f)).Fade(0, 0.2f);
        egg.At(0).Sway(2, 0.9f + actor.Whim, actor.Whim).At(actor.Lands - Rocking).Wobble(16, Rocking - 0.1f, 5);
        actor.PopsIn(actor.Feet.At(actor.Lands - 0.1f).Show(), 0.35f);
        actor.Body.At(actor.Lands - 0.1f).Hop(stage.IsCrowded ? Stage.CrowdedHop : 40, 0.4f);
        return egg;
    }

    public override void Play(Stage stage)
    {
        stage.Sound(0.55f, "Knock");
        stage.Sound(1.3f, "Crunch");
        stage.Sound(stage.Finale + 0.15f, "Boing");
        stage.Call(stage.Finale + 1.1f);
        foreach (Actor actor in stage.Actors)
        {
            Prop egg = Crack(stage, actor);
            egg.At(0.2f + actor.Across * 0.5f).Show().MoveY(actor.Size * 1.5f).MoveY(0, 0.55f, Ease.OutBounce).And.FadeIn(0.15f);

            float time = stage.Finale + actor.Whim * 0.6f;
            actor.Spring(time, 0.7f, 0.55f);
            egg.At(time + 0.25f).Hop(actor.Size * 0.2f, 0.3f).And.PopOut(0.3f);
            actor.Feet.At(time + 0.9f).Wobble(14, 0.85f, 5);
        }
    }
}
