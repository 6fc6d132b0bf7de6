/*
 * Brings in a train, drops six passengers onto its wagons by way of a trampoline, and then sends
 * everything round one lap. Train and passengers are separate props, held together by equal
 * timings and by positions worked out from Pitch.
 */
namespace Pirou.Bake;

/// <summary>Six: one long train pulls in, its passengers bounce aboard off a trampoline, and it goes for a bumpy ride.</summary>
internal sealed class Express() : Showpiece(6)
{
    private const float Pitch = 235, Flight = 0.8f, Drop = 0.35f, LapSeconds = 3.4f;

    public override float Opening => 3.2f;
    public override float Finale => 4.2f;
    public override string LandingSound => "Thud";
    public override bool FacesLeft => true;
    protected override float LabelDrop => 172;

    public override Formation Arrange(int number) => Formation.At(1.03f, Formation.Line(6, Pitch, -170).Select(place => place + new Vector2(185, 0)));

    public override void Play(Stage stage)
    {
        // The rails lie below the passengers' feet by the load height, scaled to wagons one Pitch
        // long. The -170 repeats the line's height in Arrange.
        stage.Put("props/rails/rails", new(0, -170 - Train.LoadHeight * Pitch / Train.WagonLength), Depth.Bands);
        var train = new Train(stage, stage.Actors);
        train.PullIn(0, 2);
        stage.Sound(0.1f, "Chug");
        stage.Sound(1.4f, "TrainWhistle");

        float away = stage.Finale + 0.6f;
        train.Steam(stage.Finale);
        Stage.Lap(train.Whole, away, LapSeconds);
        stage.Sound(stage.Finale, "TrainWhistle");
        stage.Sound(away + 0.4f, "Chug");
        stage.Sound(away + 1.8f, "Chug");
        stage.Call(away + 2.9f);

        Prop trampoline = stage.PutStanding("props/party/trampoline", Stage.Wing.X, Depth.Numeral, 1.4f);
        Vector2 mat = trampoline.Home;
        trampoline.At(1.4f).PopIn().At(stage.Finale).PopOut();
        foreach (Actor actor in stage.Actors)
        {
            // Counted back from the landing: the fall starts 1.15 seconds before it and the bounce
            // 0.8 before it.
            float bounces = actor.Lands - Flight;
            actor.Enter(bounces - Drop, new(mat.X - 200, Stage.Top));
            actor.Feet.Go(bounces - Drop, mat, Drop, Ease.InQuad);
            actor.Feet.Jump(bounces, actor.Home, 300, Flight).Squash(0.12f);
            // The trot starts up to 0.4 seconds late, for the sixth passenger, and is shortened by
            // that much so that it ends with the lap.
            actor.Body.At(bounces).Somersault(-1, Flight).At(away + actor.Index * 0.08f).Trot(45, LapSeconds - 0.4f, 6);
            trampoline.At(bounces).Squash(0.3f);
            // Start and duration must equal those of train.Whole, or the passengers would slide
            // off their wagons.
            Stage.Lap(actor.Feet, away, LapSeconds);
        }
    }
}
