/*
 * Slides ten penguins in through stage.FileIn, then rolls one snowball between their two rows.
 * Nothing detects a hit: Play works out from the ball's steady speed when it reaches each penguin,
 * and hangs the flight, knock and puff on that time.
 */
namespace Pirou.Bake;

/// <summary>Ten: penguins toboggan in on their bellies and stand in two fives. A snowball bowls them over, and they land on their feet.</summary>
internal sealed class Skittles() : Showpiece(10)
{
    private const float Crossing = 1.8f, Way = Stage.Edge * 2 + 700;

    public override float Opening => 1.8f;
    public override string LandingSound => "Swish";
    /// <summary>
    /// Director.GiveSeat reads this and leaves out the fade at landing, so a mark that follows the
    /// penguin is there while it slides.
    /// </summary>
    public override bool FilesIn => true;

    public override Formation Arrange(int number) => Formation.At(1.25f, [.. Formation.Line(5, 350, -65), .. Formation.Line(5, 350, -450)]);

    public override void Play(Stage stage)
    {
        stage.Sound(0.4f, "SlideDown");
        Prop ball = stage.Put("props/spray/snowball", new(-Way / 2, -210), Depth.Front, 2.9f);
        ball.At(stage.Finale).Show().MoveX(Way, Crossing, Ease.Linear).And.Turn(-700, Crossing, Ease.Linear).Hide();
        stage.Sound(stage.Finale, "Whoosh");
        stage.Call(stage.Finale + 2.8f);
        foreach (Actor penguin in stage.Actors)
        {
            stage.FileIn(penguin, speed: 1400);
            penguin.Body.At(0).Turn(85).MoveY(-25).At(penguin.Lands - 0.35f).Turn(0, 0.35f).And.MoveY(0, 0.35f).And.Hop(45, 0.35f);
            stage.Puff("cast/sparkles/puff", penguin.Lands - 0.1f, penguin.Home, 1.4f, new(-70, 30));

            // The moment the ball's centre is 330 short of the penguin, which needs the linear
            // crossing above. The two penguins of a column are struck together, but their Side
            // differs, so they part.
            float struck = stage.Finale + Crossing * (penguin.Home.X - 330 - ball.Home.X) / Way, airborne = 1.2f + penguin.Whim * 0.3f;
            penguin.Body.At(struck).Hop(240 + penguin.Whim * 90, airborne).And.Somersault(2 * penguin.Side, airborne);
            penguin.Feet.At(struck).Swell(Property.X, 130 * penguin.Side, airborne).Squash(0.3f).Wobble(12, 0.6f);
            stage.Sound(struck, "Knock");
            stage.Puff("cast/sparkles/puff", struck + airborne, penguin.Home, 1.6f);
        }
    }
}
