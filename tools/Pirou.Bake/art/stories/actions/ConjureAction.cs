/*
 * Schedules a hat trick on the stage's timeline. Play places the hat and wand first, because the
 * hat's brim is the point from which the wand, the bursts and each actor's toss are worked out.
 * The finale runs on offsets from stage.Finale that the wand and the actors share, so they must be
 * changed together.
 */
namespace Pirou.Bake;

/// <summary>A wand taps a hat and out they tumble. Then it sweeps by and they vanish, and sweeps back and they are there.</summary>
internal sealed class ConjureAction : StoryAction
{
    private const float Flight = 0.7f, HatScale = 1.3f;

    public override float Opening => 2.1f;
    public override float Finale => 2.7f;
    public override string LandingSound => "Pop";

    public override void Play(Stage stage)
    {
        Prop hat = stage.PutStanding("props/party/hat", Stage.Wing.X, Depth.Numeral, HatScale);
        Vector2 brim = hat.Home + new Vector2(0, 140 * hat.Scale);
        Prop wand = stage.Put("props/party/wand", brim + new Vector2(250, -30), Depth.Sky);
        hat.At(0).MoveY(600).MoveY(0, 0.4f, Ease.InQuad).Squash(0.3f);
        wand.At(0.4f).PopIn().And.Turn(25).Bob(6, 1.6f);
        stage.Sound(0.6f, "Magic");
        foreach (Beat beat in stage.Beats)
        {
            // The wand flicks 0.2 seconds before the hat kicks and the burst goes off, which is
            // itself Flight seconds ahead of the landing.
            wand.At(beat.Lands - Flight - 0.2f).Swell(Property.Rotation, 40, 0.4f);
            hat.At(beat.Lands - Flight).Squash(-0.18f);
            stage.Burst(beat.Lands - Flight, brim, 170, 6);
        }

        wand.Go(stage.Finale, new(-1000, -250), 0.3f).MoveX(1000 - wand.Home.X, 0.9f)
            .MoveX(-1000 - wand.Home.X, 0.9f).Move(0, 0, 0.4f).And.PopOut(0.4f)
            .At(stage.Finale + 0.3f).Wobble(30, 1.8f, 6);
        stage.Sound(stage.Finale + 0.3f, "Sparkle");
        stage.Sound(stage.Finale + 1.2f, "Magic");
        stage.Call(stage.Finale + 2.1f);
        foreach (Actor actor in stage.Actors)
        {
            actor.Toss(brim, 240, Flight, turns: -1);
            // These times follow the wand, which sweeps right from 0.3 to 1.2 seconds into the
            // finale and left until 2.1. An actor with Across 0 goes at 0.35 and returns at 2.1;
            // one with Across 1 goes at 1.05 and returns at 1.4.
            float gone = stage.Finale + 0.35f + actor.Across * 0.7f, back = stage.Finale + 2.1f - actor.Across * 0.7f;
            actor.Feet.At(gone).PopOut(0.2f).At(back).Scale(1, 0.35f, Ease.OutBack);
            stage.Puff("props/party/sparkle", gone + 0.1f, actor.Middle, actor.Scale * 2, seconds: 0.7f);
            stage.Smoke(back - 0.1f, actor.Middle, actor.Scale);
        }
    }
}
