/*
 * Schedules a parachute descent behind a passing plane and a second lift in the finale. Each
 * actor's parachute is attached to its Feet, so it follows both the descent and the lift without
 * moves of its own.
 */
namespace Pirou.Bake;

/// <summary>A plane passes and they swing down under parachutes; a gust opens these again and lifts everybody up.</summary>
internal sealed class ParachuteAction : StoryAction
{
    private const float Descent = 2;

    public override float Opening => 2.7f;
    public override float Finale => 2.8f;
    public override string LandingSound => "Step";

    public override void Play(Stage stage)
    {
        Prop plane = stage.PutGuest("plane", new(-Stage.Edge - 200, 430), 1.5f);
        plane.At(0).Bob(14, 0.9f).MoveX(Stage.Edge * 2 + 400, 2, Ease.Linear).Hide();
        stage.Sound(0.1f, "Propeller");
        stage.Sound(stage.Finale, "Wind");
        stage.Call(stage.Finale + 1);

        foreach (Actor actor in stage.Actors)
        {
            float start = actor.Lands - Descent;
            // Tilt and sideways drift share Side, length and count, so the actor leans in time
            // with its swing.
            actor.Enter(start, new(actor.Home.X - 160, Stage.Top)).Move(0, 0, Descent, Ease.OutSine)
                .And.Wobble(14 * actor.Side, Descent, 3).And.Shake(Property.X, 40 * actor.Side, Descent, 3).Squash();

            // The canopy folds 2 seconds after the gust, just as the lift ends. For Across 1 it is
            // gone at 0.5 + 2.3 = 2.8, the whole of Finale.
            float gust = stage.Finale + actor.Across * 0.5f;
            stage.Put("props/air/parachute", new(0, 150), Depth.Behind, 1.05f, actor.Feet)
                .At(actor.Lands).Stretch(0.7f, 0, 0.35f, Ease.InQuad).Hide().At(gust).Show().Scale(1, 0.3f, Ease.OutBack)
                .At(gust + 2).Stretch(0.7f, 0, 0.3f).Hide();
            actor.Feet.At(gust + 0.2f).Swell(Property.Y, actor.Size * (0.7f + actor.Whim * 0.7f), 1.8f).And.Wobble(12, 1.8f, 3).Squash(0.15f, 0.3f);
        }
    }
}
