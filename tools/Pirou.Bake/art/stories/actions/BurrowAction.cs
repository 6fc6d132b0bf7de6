namespace Pirou.Bake;

/// <summary>They peep out of the ground, duck and jump out. A bird flies over, and all hide until it has gone.</summary>
internal sealed class BurrowAction : StoryAction
{
    public override float Finale => 3;
    public override string LandingSound => "Pop";

    public override void Play(Stage stage)
    {
        stage.Sound(0.5f, "Knock");
        Prop bird = stage.PutGuest("bird", new(-Stage.Edge - 200, 60), 1.4f);
        bird.At(stage.Finale).Show().MoveX(Stage.Edge * 2 + 400, 2, Ease.Linear).And.Swell(Property.Y, -260, 2).Hide();
        stage.Sound(stage.Finale + 0.2f, "Tweet");
        stage.Sound(stage.Finale + 2.1f, "Boing");
        stage.Call(stage.Finale + 2.5f);

        foreach (Actor actor in stage.Actors)
        {
            // Those who are counted later have time for an early look round.
            Motion feet = actor.Feet.At(0).Stretch(0.5f, 0).Show();
            float peep = 0.6f + actor.Whim * (actor.Lands - 2.4f);
            if (actor.Lands < 2.4f || actor.Index % 4 == 0)
                feet.At(MathF.Min(peep, actor.Lands - 1.3f)).Stretch(0.7f, 0.55f, 0.15f).Wobble(12, 0.4f, 2).Stretch(0.5f, 0, 0.12f);
            feet.At(actor.Lands - 0.45f).Scale(1, 0.2f, Ease.OutQuad).And.Hop(actor.Size * 0.6f, 0.45f).Squash();
            stage.Footfall(actor.Lands - 0.45f, actor.Home, actor.Scale);

            feet.At(stage.Finale + 0.1f + actor.Across * 1.2f).Stretch(0.5f, 0, 0.25f, Ease.InBack)
                .At(stage.Finale + 2.1f + actor.Whim * 0.15f).Scale(1, 0.2f, Ease.OutQuad).And.Hop(actor.Size * 0.7f, 0.45f).Squash(0.2f, 0.3f);
        }
    }
}
