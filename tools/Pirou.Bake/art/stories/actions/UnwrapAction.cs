/*
 * Times everything in a gift's opening back from the moment its actor lands, so sound, box, lid,
 * spring and actor agree. Play runs once per stage and, for each actor, puts down a box with a lid
 * and a spring attached to it, then queues the actor's jump and its finale dance. The lid and
 * spring are placed in the box's own coordinates and so follow its drop and shaking.
 */
namespace Pirou.Bake;

/// <summary>Presents drop in, shake, and burst open with a thing on a spring; then all dance a twist under rising hearts.</summary>
internal sealed class UnwrapAction : StoryAction
{
    public override float Opening => 2;
    public override string LandingSound => "Pop";

    public override void Play(Stage stage)
    {
        stage.Sound(0.4f, "Thud");
        stage.Sound(1.2f, "Knock");
        stage.Sound(stage.Finale, "Magic");
        stage.Call(stage.Finale + 1.1f);
        foreach (Actor actor in stage.Actors)
        {
            // With Lands at 2.0 the lid goes at 1.55, the shaking runs from 1.05 up to that
            // moment, and the box begins to fold at 1.9.
            float opens = actor.Lands - 0.45f;
            Prop box = stage.Put("props/party/gift", actor.Home, Depth.Front, actor.Scale);
            Prop lid = stage.Put("props/party/gift-lid", new(0, 125), Depth.Front, 1, box);
            box.At(0.1f + actor.Across * 0.5f).Show().MoveY(actor.Size * 2).FadeIn(0.15f).And.MoveY(0, 0.3f, Ease.InQuad).Squash(0.25f)
                .At(opens - 0.5f).Wobble(10, 0.5f, 5).At(actor.Lands - 0.1f).Stretch(1.2f, 0, 0.25f, Ease.InBack).Hide();
            // The fade starts 0.2 in and lasts 0.15, so it ends with the 0.35 flight, just as the
            // box starts folding.
            lid.At(opens).Move(70 * actor.Side, 260, 0.35f, Ease.OutQuad).And.Turn(-70 * actor.Side, 0.35f).At(opens + 0.2f).Fade(0, 0.15f);
            stage.Put("props/party/spring", new(0, 100), Depth.Behind, 1, box)
                .At(opens).Show().Stretch(1, 0).Stretch(1, 0.9f, 0.25f, Ease.OutQuad).Stretch(1, 0, 0.2f, Ease.InQuad);
            actor.PopsIn(actor.Feet.At(opens).Show(), 0.25f).And.Hop(actor.Size * 0.95f, 0.5f).Squash(actor.Squashes(0.2f));

            actor.Feet.At(stage.Finale).Wobble(16 * actor.Side, 1.4f, 6).And.Trot(actor.Size * 0.15f, 1.4f, 4);
            // Starts when the 1.4 of wobbling ends; stretching to -1 and back takes 0.5, the same
            // as the hop.
            actor.Body.At(stage.Finale + 1.4f).Stretch(-1, 1, 0.25f).Scale(1, 0.25f).At(stage.Finale + 1.4f).Hop(70, 0.5f);
            stage.Puff("cast/sparkles/heart", stage.Finale + actor.Whim * 1.2f, actor.Above(1), actor.Scale * 0.7f, new(0, actor.Size * 0.7f), 1,
                Palette.Pink);
        }
    }
}
