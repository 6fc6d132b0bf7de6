/*
 * Play puts up the trampoline and counts back from each landing: the drop starts 1.25 seconds
 * before it and the leap from the mat 0.85 before. After stage.Finale come three bounces, whose
 * sounds are timed in a loop of their own.
 */
namespace Pirou.Bake;

/// <summary>They drop onto a trampoline and somersault to their places, then bounce higher and higher, odds against evens.</summary>
internal sealed class BounceAction : StoryAction
{
    private const float Drop = 0.4f, Flight = 0.85f;

    public override string LandingSound => "Hop";

    public override void Play(Stage stage)
    {
        Prop trampoline = stage.PutStanding("props/party/trampoline", Stage.Wing.X, Depth.Numeral, 1.6f);
        Vector2 mat = trampoline.Home;
        trampoline.At(0).PopIn();
        stage.Sound(Opening - Flight, "Boing");
        foreach (Beat beat in stage.Beats)
            trampoline.At(beat.Lands - Flight).Shake(Property.ScaleY, -0.3f, beat.Spread + 0.35f, beat.Size + 1);

        float[] heights = [0.3f, 0.6f, 1.1f];
        foreach (Actor actor in stage.Actors)
        {
            actor.Enter(actor.Lands - Flight - Drop, new(mat.X - 200, Stage.Top));
            actor.Feet.Go(actor.Lands - Flight - Drop, mat, Drop, Ease.InQuad).Squash(0.35f, 0.25f);
            actor.Feet.Jump(actor.Lands - Flight, actor.Home, 200 + (mat.Y - actor.Home.Y) * 0.4f, Flight).Squash(0.25f);
            actor.Body.At(actor.Lands - Flight).Somersault(-1, Flight);
            // Odd indices start 0.22 later, which sets the two halves against each other. i / 2 is
            // a whole-number division giving 0, 0, 1, so they turn only in the last bounce.
            foreach ((int i, float height) in heights.Index())
                actor.Spring(stage.Finale + i * 0.58f + actor.Index % 2 * 0.22f, height, 0.42f + i * 0.06f, turns: i / 2 * actor.Side);
        }

        // The step of 0.58 must match that of the bounces above.
        for (int i = 0; i < heights.Length; i++)
            stage.Sound(stage.Finale + 0.15f + i * 0.58f, "Boing");
        stage.Call(stage.Finale + 1.5f);
    }
}
