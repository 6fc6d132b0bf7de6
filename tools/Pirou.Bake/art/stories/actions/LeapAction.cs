/*
 * Schedules arrivals in hops and a wave of somersaults. Arrive chains one actor's hops from a
 * given point to its home, and Play calls it with a start below the screen before adding the
 * finale.
 */
namespace Pirou.Bake;

/// <summary>They bound in from the lower right in three great hops, and finish with a somersault that runs through the crowd.</summary>
internal sealed class LeapAction : StoryAction
{
    private const int Hops = 3;
    private const float HopSeconds = 0.42f, Rest = 0.1f;

    public override float Opening => 1.6f;
    public override string LandingSound => "Hop";
    public override bool FacesLeft => true;

    public static void Arrive(Stage stage, Actor actor, Vector2 from)
    {
        // Counts back from the landing: three hops of 0.42 with rests of 0.1 start 1.46 seconds
        // ahead. Adding one Rest cancels the pause after the last hop, which therefore ends
        // exactly at Lands.
        float time = actor.Lands + Rest - Hops * (HopSeconds + Rest);
        actor.Enter(time, from);
        for (int hop = 1; hop <= Hops; hop++, time += HopSeconds + Rest)
        {
            // The cast matters: whole-number division would give 0, 0 and 1 instead of thirds.
            Vector2 to = Vector2.Lerp(from, actor.Home, (float)hop / Hops);
            actor.Feet.Jump(time, to, 90 + actor.Size * 0.5f, HopSeconds).And.Squash(-0.18f, HopSeconds).Squash(0.25f, 0.25f);
            if (hop < Hops)
                stage.Footfall(time + HopSeconds, to, actor.Scale);
        }
    }

    public override void Play(Stage stage)
    {
        stage.Call(0.3f);
        stage.Sound(stage.Finale + 0.15f, "Boing");
        stage.Call(stage.Finale + 0.9f);
        foreach (Actor actor in stage.Actors)
        {
            Arrive(stage, actor, new(actor.Home.X + 900, -Stage.Top - actor.Size));
            float time = stage.Finale + actor.Across * 1.1f;
            actor.Spring(time, 1.2f, 0.8f, turns: 1);
            stage.Footfall(time + 0.95f, actor.Home, actor.Scale);
        }
    }
}
