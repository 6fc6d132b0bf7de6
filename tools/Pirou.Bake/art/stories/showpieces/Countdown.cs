namespace Pirou.Bake;

/// <summary>
/// Three: rockets land on their pads, the countdown "three, two, one" lights each one, and they blast off and return. No one
/// else is on the stage, where a child would count a flying robot as one more rocket.
/// </summary>
internal sealed class Countdown() : Showpiece(3)
{
    private const float Tick = 0.85f, Descent = 1.3f;

    public override float Finale => 6.8f;
    public override string LandingSound => "Clank";
    protected override float LabelDrop => 172;

    public override Formation Arrange(int number) => Formation.At(2.3f, Formation.Line(3, 600, -320));

    public override void Play(Stage stage)
    {
        stage.Sound(1.6f, "Whoosh");

        float zero = stage.Finale + 0.6f + 3 * Tick;
        stage.Sound(zero, "RocketLaunch");
        foreach (Actor rocket in stage.Actors)
        {
            rocket.Enter(rocket.Lands - Descent, new(rocket.Home.X, Stage.Top)).MoveY(0, Descent, Ease.OutQuad).Squash(0.12f);
            stage.Smoke(rocket.Lands - 0.2f, rocket.Home, 1.6f);

            // Each lights up as the countdown passes its number.
            float called = zero - (rocket.Index + 1) * Tick;
            stage.Sound(called, $"{rocket.Index + 1}");
            stage.Puff("cast/sparkles/ring", called, rocket.Middle, 2.8f, seconds: 0.8f, tint: Palette.Yellow);
            rocket.Feet.At(called).Pulse(0.15f);
            LaunchAction.LiftOff(stage, rocket, zero + rocket.Index * 0.3f);
        }

        stage.Call(zero + 2.4f);
    }
}
