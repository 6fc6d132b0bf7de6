/*
 * Leads one can and later one bee round the same nine flowers. Stage.Visit takes the can from beat
 * to beat while GrowAction.Water pours on each flower before it lands. From stage.Finale the bee's
 * jumps are chained by flower index, each ending as the next begins, and the flower twirls on its
 * arrival.
 */
namespace Pirou.Bake;

/// <summary>Nine: a watering can tips over one pot after another. Then a bee calls on every flower, and each twirls.</summary>
internal sealed class Watering() : Showpiece(9)
{
    private const float CanScale = 1.1f, Pouring = 0.75f, VisitSeconds = 0.33f;

    public override float Opening => 2;
    public override float Finale => 4;
    public override string LandingSound => "Plop";

    public override Formation Arrange(int number) => Formation.At(1.3f, [.. Formation.Line(5, 370, -65), .. Formation.Line(4, 370, -435)]);

    public override Vector2 LabelPlace(int index, Vector2 feet) => feet + new Vector2(135, -45);

    public override void Play(Stage stage)
    {
        // rose is where the water leaves, measured from a flower's middle, and held is where the
        // can's own origin must be for that, (232.5, 192) at this scale. Water gets the same rose,
        // so can and stream stay together.
        Vector2 rose = new(40, 170), held = rose + new Vector2(175, 20) * CanScale;
        // Behind the flowers, so that it never hides one already watered and counted.
        Prop can = stage.Put("props/garden/can", new(Stage.Edge + 200, 200), Depth.Behind, CanScale);
        stage.Visit(can, beat => stage.MiddleOf(beat) + held, Pouring);
        can.Go(stage.Beats[^1].Spoken, new(Stage.Edge + 300, 100), 0.7f, Ease.InBack).Hide();
        stage.Sound(0.5f, "Whoosh");

        Prop bee = stage.PutGuest("bee", new(-Stage.Edge - 100, 300), 0.7f);
        bee.At(stage.Finale - 0.3f).Show();
        stage.Sound(stage.Finale, "Buzz");
        stage.Sound(stage.Finale + 1.6f, "Buzz");
        stage.Call(stage.Finale + 2.8f);
        foreach (Actor flower in stage.Actors)
        {
            can.At(flower.Lands - Pouring - 0.1f).Swell(Property.Rotation, 35, 0.65f);
            GrowAction.Water(stage, flower, flower.Middle + rose);

            float visited = stage.Finale + 0.4f + flower.Index * VisitSeconds;
            bee.Jump(visited - VisitSeconds, flower.Above(1.15f), 60, VisitSeconds);
            // Stretching the width to -1 and back passes through zero twice, which looks like a
            // turn about the stem.
            flower.Body.At(visited).Stretch(-1, 1, 0.25f).Scale(1, 0.25f);
            flower.Feet.At(visited).Squash(0.2f);
            stage.Burst(visited, flower.Above(0.7f), 150, 6);
        }

        // The 8 is the last flower's index, so the bee leaves at the moment of its last visit.
        bee.Go(stage.Finale + 0.4f + 8 * VisitSeconds, new(Stage.Edge + 100, 100), 0.8f, Ease.InQuad).Hide();
    }
}
