namespace Pirou.Bake;

/// <summary>One hundred: ten fireworks burst into ten stars each, which then fly into the shape of 100 under a last salvo.</summary>
internal sealed class Gala() : Showpiece(100)
{
    private const float Gathering = 1.1f, Held = 2.6f, SignScale = 1.45f;

    public override float Opening => 1.6f;
    public override float Finale => Gathering * 2 + Held + 0.5f;
    public override string LandingSound => "Pop";

    /// <summary>The three lines of tens stand further apart than usual, to leave room for the number text.</summary>
    public override Formation Arrange(int number)
    {
        Formation tens = Formation.InFrames(number, columns: 4);
        static Vector2 Shift(int ten) => new(0, 45 - ten / 4 * 45);
        return tens with
        {
            Feet = [.. tens.Feet.Select((feet, i) => feet + Shift(i / 10))],
            Bands = [.. tens.Bands.Select((band, ten) => band with { Centre = band.Centre + Shift(ten) })],
        };
    }

    public override Vector2 LabelPlace(int index, Vector2 feet) => feet + index switch
    {
        80 => new Vector2(-150, 0),
        90 => new Vector2(505, 0),
        _ => new Vector2(172, -145),
    };

    public override void Play(Stage stage)
    {
        FireworkAction.Arrive(stage);
        stage.Bands.At(stage.Finale + 0.2f).Fade(0, 0.4f).At(stage.Finale + Finale - 0.9f).Fade(1, 0.5f);
        stage.Sound(stage.Finale, "Magic");
        stage.Sound(stage.Finale + Gathering, "Fanfare");
        stage.Sound(stage.Finale + Gathering + Held - 0.7f, "Firework");
        foreach ((Actor star, Vector2 place) in stage.Actors.OrderBy(star => star.Home.X).Zip(Sign().OrderBy(point => point.X)))
        {
            float time = stage.Finale + star.Across * 0.4f;
            star.Feet.Go(time, place - new Vector2(0, star.Size / 2), Gathering, Ease.InOutCubic).Wait(Held).Move(0, 0, Gathering, Ease.InOutCubic)
                .At(time + Gathering + 0.3f).Pulse(0.4f, 0.6f).Wait(0.4f).Pulse(0.4f, 0.6f);
            star.Body.At(time).Somersault(1, Gathering).Wait(Held).Somersault(-1, Gathering);
        }

        for (int i = 0; i < 8; i++)
            FireworkAction.Shoot(stage, stage.Finale + Gathering + i * 0.4f, new((i % 2 * 2 - 1) * (560 + i % 3 * 130), 380 - i * 3 % 4 * 90), 280);
    }

    /// <summary>A hundred points along the strokes of 100: twenty on the one and forty on each nought.</summary>
    private static IEnumerable<Vector2> Sign() => DigitShapes.Layout(100).Digits.SelectMany(placed =>
    {
        int stars = placed.Digit == 1 ? 20 : 40;
        CentreLine stroke = DigitShapes.Strokes(placed.Digit)[0];
        return Enumerable.Range(0, stars).Select(i =>
            stroke.At((float)i / stars) * SignScale * new Vector2(1, 0.95f) + new Vector2(placed.X * SignScale * 1.15f + (i % 2 * 2 - 1) * 22, -180));
    });
}
