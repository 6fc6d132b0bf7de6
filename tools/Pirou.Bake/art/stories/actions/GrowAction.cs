namespace Pirou.Bake;

/// <summary>A cloud rains on each patch and things shoot up; then the sun drives it off and they stretch towards the light.</summary>
internal sealed class GrowAction : StoryAction
{
    private const float Fall = 0.35f, Sprouting = 0.3f;

    public override string LandingSound => "Plop";

    /// <summary>Drops fall on a thing's place from a point, and it springs from the ground.</summary>
    public static void Water(Stage stage, Actor actor, Vector2 source)
    {
        for (int i = 0; i < 3; i++)
        {
            Prop drop = stage.Put("props/garden/drop", source, Depth.Front, 0.35f + actor.Scale * 0.4f);
            drop.At(actor.Lands - Sprouting - Fall + i * 0.08f).Show()
                .MoveX(actor.Home.X + (i - 1) * actor.Size * 0.2f - source.X, Fall, Ease.OutQuad).And.MoveY(actor.Home.Y - source.Y, Fall, Ease.InQuad).Hide();
        }

        actor.Feet.At(0).Stretch(0.2f, 0).At(actor.Lands - Sprouting).Show().Stretch(0.6f, 1.2f, Sprouting, Ease.OutQuad).Scale(1, 0.5f, Ease.OutElastic);
    }

    public override void Play(Stage stage)
    {
        var overhead = new Vector2(0, stage.Size + 120);
        Prop cloud = stage.Put("props/garden/raincloud", new(-Stage.Edge - 200, 300), Depth.Sky, 0.6f + stage.Formation.Scale * 0.5f);
        cloud.At(0).Breathe(0.05f, 0.8f);
        stage.Visit(cloud, overhead, Sprouting + Fall);
        cloud.Go(stage.Beats[^1].Spoken, new(Stage.Edge + 250, 200), 1, Ease.InQuad).Hide();
        stage.Sound(0.4f, "Whoosh");

        stage.Put("props/weather/sun", new(-540, 370), Depth.Numeral, 1.25f)
            .At(0).Sway(8, 1.5f).At(stage.Finale).Show().PopIn(0.6f).At(stage.Finale + Finale - 0.3f).PopOut(0.3f);
        stage.Sound(stage.Finale + 0.3f, "SlideUp");
        stage.Call(stage.Finale + 1.1f);
        foreach (Actor actor in stage.Actors)
        {
            Water(stage, actor, stage.MiddleOf(actor.Beat) + overhead);
            actor.Feet.At(stage.Finale + 0.3f + actor.Across * 0.6f).Swell(Property.ScaleY, 0.45f, 0.8f).And.Swell(Property.Rotation, 14, 0.8f).Wobble(-12, 0.7f);
        }
    }
}
