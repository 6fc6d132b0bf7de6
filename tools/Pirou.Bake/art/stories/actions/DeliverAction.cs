namespace Pirou.Bake;

/// <summary>A robot flies from place to place serving them, then passes over all with a shower of sprinkles.</summary>
internal sealed class DeliverAction : StoryAction
{
    private const float Throw = 0.45f;

    public override string LandingSound => "Plop";

    public override void Play(Stage stage)
    {
        // The robot works from where nothing stands yet: amid a ten, or to the right of a single thing. It flies behind
        // the things and their plates, so that it never hides one already counted.
        Vector2 Beside(Beat beat) => stage.MiddleOf(beat) + new Vector2(beat.Size > 1 ? 0 : stage.Size * 0.6f + 110, 30);
        Prop robot = stage.PutFigure("cast/robot-pink/robot", new(-Stage.Edge - 200, -100), Depth.Numeral, 0.5f + stage.Formation.Scale * 0.35f);
        robot.At(0).Bob(8, 1.2f);
        robot.Part("flame").Breathe(0.2f, 0.4f);
        robot.Part("eyes").Blink(2.7f);
        stage.Visit(robot, Beside, Throw);
        stage.Sound(0.5f, "RobotChirp");
        foreach (Beat beat in stage.Beats)
        {
            robot.Part("arm-left").At(beat.Lands - Throw).Wobble(-45, beat.Spread + 0.4f, beat.Size / 2 + 1);
            robot.Part("arm-right").At(beat.Lands - Throw).Wobble(45, beat.Spread + 0.4f, beat.Size / 2 + 1);
        }

        robot.Go(stage.Finale - 0.3f, new(-1000, 290), 0.7f).MoveX(Stage.Edge + 200 - robot.Home.X, 1.6f, Ease.Linear)
            .And.Wobble(-18, 1.6f, 6).Hide();
        stage.Sound(stage.Finale + 0.4f, "Sparkle");
        stage.Call(stage.Finale + 1.4f);
        foreach (Actor actor in stage.Actors)
        {
            actor.Toss(Beside(actor.Beat), 130, Throw);
            float time = stage.Finale + 0.45f + actor.Across * 1.15f;
            var sprinkle = new Vector2(actor.Home.X, 150);
            stage.Put("cast/sparkles/star", sprinkle, Depth.Front, 0.35f, tint: Stage.FestiveColor(actor.Index))
                .At(time).Show().Move(actor.Above(0.9f) - sprinkle, 0.35f, Ease.InQuad).Scale(2, 0.15f).And.Fade(0, 0.15f);
            actor.Feet.At(time + 0.35f).Squash(actor.Squashes(0.3f), 0.45f).And.Wobble(12, 0.45f);
        }
    }
}
