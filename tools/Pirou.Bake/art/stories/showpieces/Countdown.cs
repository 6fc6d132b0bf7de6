namespace Pirou.Bake;

/// <summary>Three: rockets land on their pads, a robot counts down "three, two, one", and they blast off and return.</summary>
internal sealed class Countdown() : Showpiece(3)
{
    private const float Tick = 0.85f, Descent = 1.3f;

    public override float Finale => 6.8f;
    public override string LandingSound => "Clank";
    protected override float LabelDrop => 150;

    public override Formation Arrange(int number) => Formation.At(2.3f, Formation.Line(3, 600, -320));

    public override void Play(Stage stage)
    {
        Prop robot = stage.PutFigure("cast/robot-blue/robot", new(-560, 360), Depth.Numeral, 0.85f);
        robot.At(0).Bob(10, 1.8f).MoveX(-1000).At(0.2f).MoveX(0, 0.9f, Ease.OutBack);
        robot.Part("flame").Breathe(0.2f, 0.4f);
        robot.Part("eyes").Blink(3);
        stage.Sound(0.7f, "RobotChirp");
        stage.Sound(1.6f, "Whoosh");

        float zero = stage.Finale + 0.6f + 3 * Tick;
        stage.Sound(zero, "RocketLaunch");
        robot.At(zero + 0.4f).Somersault(1, 1);
        foreach (Actor rocket in stage.Actors)
        {
            rocket.Enter(rocket.Lands - Descent, new(rocket.Home.X, Stage.Top)).MoveY(0, Descent, Ease.OutQuad).Squash(0.12f);
            stage.Smoke(rocket.Lands - 0.2f, rocket.Home, 1.6f);
            robot.Part("arm-right").At(rocket.Lands - 0.6f).Wobble(55, 0.9f, 3);

            // Each lights up as the countdown passes its number.
            float called = zero - (rocket.Index + 1) * Tick;
            stage.Sound(called, $"{rocket.Index + 1}");
            stage.Puff("cast/sparkles/ring", called, rocket.Middle, 2.8f, seconds: 0.8f, tint: Palette.Yellow);
            rocket.Feet.At(called).Pulse(0.15f);
            robot.At(called).Squash();
            LaunchAction.LiftOff(stage, rocket, zero + rocket.Index * 0.3f);
        }

        stage.Call(zero + 2.4f);
    }
}
