/*
 * Schedules fruit shaken from one or two trees and a juggling finale. Play sets up the trees
 * first, since the local TreeOver picks the nearest one both for the shaking and for the twig an
 * actor starts from. Each actor ripens on its twig, then jumps home, and Juggle adds its swap in
 * the finale.
 */
namespace Pirou.Bake;

/// <summary>Two trees shake their fruit down into baskets; then neighbours are juggled over each other and back.</summary>
internal sealed class HarvestAction : StoryAction
{
    private const float Flight = 0.75f, Ripening = 0.55f, Spread = 540, TreeScale = 0.95f;
    private const string Tree = "props/orchard/tree";

    public override float Opening => 2;
    public override string LandingSound => "Thud";

    public override void Play(Stage stage)
    {
        // A setting with room for one tree only shakes all the fruit from it.
        Prop[] trees = [stage.PutStanding(Tree, -Spread, Depth.Numeral, TreeScale), .. stage.PutStandingIfRoom(Tree, Spread, Depth.Numeral, TreeScale) is { } other ? [other] : Array.Empty<Prop>()];
        foreach (Prop tree in trees)
            tree.At(0).PopIn(0.5f).Sway(1.2f, 3.4f, tree.Home.X);
        stage.Sound(0.9f, "Flutter");
        foreach ((int i, Beat beat) in stage.Beats.Index())
        {
            // A beat of several shakes each tree, while a beat of one shakes only the tree its
            // actor falls from.
            foreach (Prop tree in beat.Size > 1 ? trees : [TreeOver(stage.Actors[beat.First])])
            {
                tree.At(beat.Lands - Flight - 0.25f).Wobble(6, beat.Spread + 0.5f, 6);
                stage.Puff("cast/sparkles/confetti-1", beat.Lands - Flight, tree.Home + new Vector2(i % 3 * 90 - 90, 170), 0.7f, new(30, -140),
                    0.9f, Palette.Green);
            }
        }

        stage.Sound(stage.Finale + 0.1f, "SlideUp");
        stage.Sound(stage.Finale + 1.1f, "SlideDown");
        stage.Call(stage.Finale + 1.9f);
        foreach (Actor actor in stage.Actors)
        {
            // The twig lies on an ellipse round a point 200 above the tree's home, at an angle set
            // by Whim, so fruit spreads through the crown.
            Vector2 twig = TreeOver(actor).Home + new Vector2(0, 200) + Maths.Direction(actor.Whim) * new Vector2(120, 55);
            // Ripening and Flight together put the entry 1.3 seconds before landing, so the first
            // fruit shows at 0.7, after the trees have popped in by 0.5. It grows to full size
            // only during the flight.
            actor.Enter(actor.Lands - Flight - Ripening, twig).PopIn(0.3f, 0.6f).And.Wobble(15, Ripening).Scale(1, Flight);
            actor.Feet.Jump(actor.Lands - Flight, actor.Home, (twig.Y - actor.Home.Y) * 0.3f, Flight)
                .Squash(actor.Squashes(0.25f)).And.Hop(Stage.CrowdedHop * actor.Scale, 0.25f);
            Juggle(stage, actor);
        }

        Prop TreeOver(Actor actor) => trees.MinBy(tree => MathF.Abs(tree.Home.X - actor.Home.X))!;
    }

    /// <summary>Each five turns its order round, and back again.</summary>
    private static void Juggle(Stage stage, Actor actor)
    {
        // Groups are five consecutive indices and the last may be shorter. Within one, first +
        // last - index mirrors the place: in a full group 0 swaps with 4, 1 with 3, and 2 jumps on
        // the spot. With seven actors, 5 and 6 swap.
        int first = actor.Index / 5 * 5, last = Math.Min(first + 5, stage.Actors.Count) - 1;
        Actor partner = stage.Actors[first + last - actor.Index];
        // Height falls along the group, from 2.1 sizes for the first of five to 0.5 for the last,
        // so partners cross at different heights.
        float height = actor.Size * (0.5f + (last - actor.Index) * 0.4f);
        actor.Feet.Jump(stage.Finale + 0.1f, partner.Home, height, 0.75f).Squash();
        actor.Feet.Jump(stage.Finale + 1.1f, actor.Home, height, 0.75f).Squash();
        actor.Body.At(stage.Finale + 1.1f).Somersault(actor.Side, 0.75f);
    }
}
