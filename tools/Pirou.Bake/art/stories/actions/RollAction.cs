namespace Pirou.Bake;

/// <summary>They roll in and bump to a stop; then a knock runs down every row, and comes back as a roll head over heels.</summary>
internal sealed class RollAction : StoryAction
{
    public override float Opening => 1;
    public override float Finale => 2.2f;
    public override string LandingSound => "Tick";
    public override bool FilesIn => true;

    public override void Play(Stage stage)
    {
        stage.Sound(0.2f, "Whoosh");
        stage.Sound(stage.Finale, "Drum");
        stage.Call(stage.Finale + 1.1f);
        foreach (Actor actor in stage.Actors)
        {
            float start = stage.FileIn(actor, speed: 1200), seconds = actor.Lands - start;
            actor.Body.At(start).Flourish(Property.Rotation, seconds, new Key(1, 360 * MathF.Ceiling(seconds * 1.6f), Ease.OutSine)).Wobble(16, 0.6f)
                .At(start).MoveY(Thing.Size).MoveY(0, seconds * 0.85f, Ease.OutBounce);

            actor.Feet.At(stage.Finale + (1 - actor.Across) * 0.7f).Swell(Property.X, -actor.Size * 0.3f, 0.3f).And.Squash(-0.2f, 0.3f);
            float back = stage.Finale + 0.9f + actor.Across * 0.5f;
            actor.Feet.At(back).Swell(Property.X, actor.Size * 0.5f, 0.8f);
            actor.Body.At(back).Somersault(-1, 0.8f).And.Hop(60, 0.8f);
        }
    }
}
