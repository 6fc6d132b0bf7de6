namespace Pirou.Bake;

/// <summary>An engine that faces left, and a wagon under each of its passengers.</summary>
internal sealed class Train
{
    /// <summary>How far a wagon's wheels reach below its load's feet, at the wagon's drawn size.</summary>
    public const float LoadHeight = 84;

    public const float WagonLength = 270;

    /// <summary>From the first wagon's middle to the engine's, far enough that a passenger's head never reaches over the cab.</summary>
    private const float EngineReach = 360;

    private readonly Stage stage;
    private readonly Prop engine;
    private readonly float scale;

    public Train(Stage stage, IReadOnlyList<Actor> passengers)
    {
        this.stage = stage;
        scale = (stage.Actors[1].Home.X - stage.Actors[0].Home.X) / WagonLength;
        Whole = stage.Carrier(default);
        var rail = new Vector2(0, -LoadHeight * scale);
        engine = stage.PutFigure("props/train/engine", passengers[0].Home + rail - new Vector2(EngineReach * scale, 0), Depth.Front, scale, Whole,
            mirrored: true);
        engine.Part("body").Bob(3, 0.4f);
        Roll(engine, "wheel-back", "wheel-middle", "wheel-front");
        foreach (Actor passenger in passengers)
        {
            Prop wagon = stage.PutFigure("props/train/wagon", passenger.Home + rail, Depth.Front, scale, Whole, mirrored: true, name: passenger.Seat);
            wagon.At(passenger.Lands).Squash(0.05f);
            Roll(wagon, "wheel-back", "wheel-front");
        }
    }

    public Prop Whole { get; }

    /// <summary>Steams in from the right.</summary>
    public void PullIn(float time, float seconds)
    {
        Whole.At(0).MoveX(Stage.Edge + 1000).At(time).MoveX(0, seconds, Ease.OutSine);
        Steam(time + seconds);
    }

    public void Steam(float time)
    {
        for (int i = 0; i < 3; i++)
            stage.Smoke(time + i * 0.15f, engine.Home + new Vector2(-104, 300) * scale, scale * (0.6f + i * 0.2f), new Vector2(40 * i, 120) * scale);
    }

    /// <summary>The wheels turn while the train comes in and through the finale.</summary>
    private void Roll(Prop vehicle, params string[] wheels)
    {
        foreach (string wheel in wheels)
            vehicle.Part(wheel).Somersault(-4, stage.Beats[0].Lands - 0.6f).At(stage.Finale + 0.4f).Somersault(-8, stage.Story.Action.Finale - 0.5f);
    }
}
