/*
 * Sends five frogs to their places and then a butterfly across the stage, with each frog's jump
 * timed to the moment it passes. The butterfly's start, distance and duration in Play are the
 * basis for that timing, so they must change together.
 */
namespace Pirou.Bake;

/// <summary>Five: frogs leap onto lily pads. A butterfly teases them, each jumps for it and misses, and it flutters away.</summary>
internal sealed class Chase() : Showpiece(5)
{
    private const float Crossing = 3.6f;

    public override float Opening => 2;
    public override float Finale => 4;
    public override string LandingSound => "Plop";
    protected override float LabelDrop => 136;

    public override Formation Arrange(int number) =>
        Formation.At(1.55f, Formation.Line(5, 370, -200).Select((place, i) => place - new Vector2(0, i % 2 * 150)));

    public override void Play(Stage stage)
    {
        stage.Call(0.5f);
        Prop butterfly = stage.PutGuest("butterfly", new(-Stage.Edge - 100, 330), 0.9f);
        butterfly.At(stage.Finale).Show().MoveX(Stage.Edge * 2 + 200, Crossing, Ease.Linear)
            .And.Shake(Property.Y, 60, Crossing, 9).And.Wobble(20, Crossing, 9).Hide();
        stage.Sound(stage.Finale + 0.2f, "Flutter");
        foreach (Actor frog in stage.Actors)
        {
            LeapAction.Arrive(stage, frog, new(frog.Home.X + 1000, -Stage.Top - frog.Size));
            // The butterfly moves at an even speed, so its share of the way is also its share of
            // the time: a frog at x = 0 is passed halfway, after 1.8 seconds. Another easing would
            // break this.
            float overhead = stage.Finale + Crossing * (frog.Home.X - butterfly.Home.X) / (Stage.Edge * 2 + 200);
            // The height is counted in frog sizes, so frogs in the lower row jump 150 units
            // further and reach the same level.
            frog.Spring(overhead - 0.4f, (-20 - frog.Home.Y) / frog.Size + 0.2f, 0.8f, turns: frog.Index % 2);
            stage.Sound(overhead - 0.25f, "Boing");
            stage.Splash(overhead + 0.55f, frog.Home, 1.3f);
        }

        stage.Call(stage.Finale + 3.3f);
    }
}
