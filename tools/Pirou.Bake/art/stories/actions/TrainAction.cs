namespace Pirou.Bake;

/// <summary>A train pulls in for each ten and is loaded from above; then all whistle and go once round the line.</summary>
internal sealed class TrainAction : StoryAction
{
    private const float Drop = 0.55f, LapSeconds = 3.2f;

    public override float Opening => 2.6f;
    public override float Finale => 3.9f;
    public override string LandingSound => "Thud";
    public override bool FacesLeft => true;

    public override bool Suits(int number) => number is > 10 and <= 40;

    public override Formation Arrange(int number)
    {
        // The things ride high, so that they and their wagons together sit on the band.
        Formation rows = Formation.InRows(number, spare: 2);
        return rows with { Feet = [.. rows.Feet.Select(feet => feet + new Vector2(0, rows.Scale * 40))] };
    }

    public override void Play(Stage stage)
    {
        stage.Sound(0.2f, "Chug");
        stage.Sound(stage.Finale, "TrainWhistle");
        stage.Sound(stage.Finale + 1, "Chug");
        stage.Call(stage.Finale + 2.8f);
        foreach ((int row, Actor[] passengers) in stage.Actors.Chunk(10).Index())
        {
            var train = new Train(stage, passengers);
            float away = stage.Finale + 0.3f + row * 0.12f;
            train.PullIn(row * 0.15f, 1.7f);
            train.Steam(stage.Finale);
            Stage.Lap(train.Whole, away, LapSeconds);
            foreach (Actor actor in passengers)
            {
                actor.Enter(actor.Lands - Drop, new(actor.Home.X, Stage.Top)).MoveY(0, Drop, Ease.InQuad).Squash(actor.Squashes(0.3f));
                Stage.Lap(actor.Feet, away, LapSeconds).At(away).Trot(8, LapSeconds, 9);
            }
        }
    }
}
