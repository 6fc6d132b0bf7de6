namespace Pirou.Bake;

/// <summary>Eight: bees buzz out of their hive to a flower each, then follow one another round a great figure of eight.</summary>
internal sealed class FigureEight() : Showpiece(8)
{
    private const float Flight = 1, Joining = 0.5f, Round = 2.8f, Lag = 0.16f;

    public override float Opening => 2.2f;
    public override float Finale => Joining * 2 + Round + Lag * 8;
    public override string LandingSound => "Swish";

    /// <summary>Beside each bee, since under it the badge would cover its flower or the bee below.</summary>
    public override Vector2 LabelPlace(int index, Vector2 feet) => feet + new Vector2(200, 40);

    public override Formation Arrange(int number) => Formation.At(1.2f, [.. Formation.Line(4, 420, -60), .. Formation.Line(4, 420, -420)]);

    public override void Play(Stage stage)
    {
        Prop hive = stage.PutStanding("props/orchard/hive", Stage.Wing.X, Depth.Numeral, 1.25f);
        hive.At(0.1f).PopIn().Wobble(6, 0.8f, 8);
        stage.Call(0.5f);
        for (int i = 0; i < 3; i++)
            stage.Call(stage.Finale + 0.2f + i * 1.3f);

        foreach (Actor bee in stage.Actors)
        {
            hive.At(bee.Lands - Flight).Squash(0.12f);
            bee.Enter(bee.Lands - Flight, hive.Home).PopIn(0.5f).And.Move(0, 0, Flight).And.Circle(200, 130, Flight).Squash(0.12f);

            float joins = stage.Finale + bee.Index * Lag;
            bee.Feet.Go(joins, Eight(0), Joining).And.Scale(0.6f, Joining);
            bee.Feet.Follow(joins + Joining, Round, Eight, steps: 40).Move(0, 0, Joining).And.Scale(1, Joining);
        }

        // The leader leaves a trail of pollen, so that the figure can be read.
        const int Grains = 44;
        for (int i = 0; i < Grains; i++)
        {
            float share = (float)i / Grains;
            stage.Put("cast/sparkles/dot", Eight(share) + new Vector2(0, 70), Depth.Behind, 0.7f, tint: Palette.OfNumber(8))
                .At(stage.Finale + Joining + share * Round).Show().PopIn().At(stage.Finale + Finale - 0.5f).Fade(0, 0.4f);
        }
    }

    private static Vector2 Eight(float share) => new(-float.SinPi(share * 4) * 190, float.CosPi(share * 2) * 340 - 250);
}
