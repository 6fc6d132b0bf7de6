namespace Pirou.Bake;

/// <summary>A cloud rains on each patch and things shoot up; then the sun drives it off and they stretch towards the light.</summary>
internal sealed class GrowAction : StoryAction
{
    private const float Fall = 0.45f, Sprouting = 0.3f, NumeralRoom = 340;

    public override string LandingSound => "Plop";

    /// <summary>Drops fall on a thing's place from a point, and it springs from the ground.</summary>
    public static void Water(Stage stage, Actor actor, Vector2 source)
    {
        for (int i = 0; i < 3; i++)
        {
            Prop drop = stage.Put("props/garden/drop", source, Depth.Front, 0.6f + actor.Scale * 0.4f);
            drop.At(actor.Lands - Sprouting - Fall + i * 0.08f).Show()
                .MoveX(actor.Home.X + (i - 1) * actor.Size * 0.2f - source.X, Fall, Ease.OutQuad)
                .And.MoveY(actor.Home.Y - source.Y, Fall, Ease.InQuad).Hide();
        }

        actor.Feet.At(0).Stretch(0.2f, 0)
            .At(actor.Lands - Sprouting).Show().Stretch(0.6f, 1.2f, Sprouting, Ease.OutQuad).Scale(1, 0.5f, Ease.OutElastic);
    }

    public override void Play(Stage stage)
    {
        // The cloud keeps above the stage and beside the numeral, so that nothing hides anything.
        Vector2 Over(Beat beat) => new(stage.MiddleOf(beat).X is var x && MathF.Abs(x) < NumeralRoom ? -NumeralRoom : x, 250);
        Prop cloud = stage.Put("props/garden/raincloud", new(-Stage.Edge - 200, 300), Depth.Bands, 1.15f);
        cloud.At(0).Breathe(0.05f, 0.8f);
        stage.Visit(cloud, Over, Sprouting + Fall);
        cloud.Go(stage.Beats[^1].Spoken, new(Stage.Edge + 250, 250), 1.2f, Ease.InQuad).Hide();
        stage.Sound(0.4f, "Whoosh");

        stage.Put("props/weather/sun", new(-540, 370), Depth.Numeral, 1.25f)
            .At(0).Sway(8, 1.5f).At(stage.Finale).Show().PopIn(0.6f).At(stage.Finale + Finale - 0.3f).PopOut(0.3f);
        stage.Sound(stage.Finale + 0.3f, "SlideUp");
        stage.Call(stage.Finale + 1.1f);
        foreach (Actor actor in stage.Actors)
        {
            Water(stage, actor, Over(actor.Beat) - new Vector2(0, 50));
            actor.Feet.At(stage.Finale + 0.3f + actor.Across * 0.6f).Swell(Property.ScaleY, 0.45f, 0.8f)
                .And.Swell(Property.Rotation, 14, 0.8f).Wobble(-12, 0.7f);
        }
    }
}
