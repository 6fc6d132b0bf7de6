/*
 * Builds one story's whole timeline on a Stage made from its timetable and the rig. Direct first
 * dresses the setting and gives each actor a seat and idle movement, then hands over to the
 * story's own action, and adds landing sounds, counting and cheer around it. All of them write to
 * the same stage at absolute times, so a step may schedule something earlier than the step before
 * it. Close comes last, when everything is scheduled.
 */
namespace Pirou.Bake;

/// <summary>Stages one story: the setting, the seats, the action, the counting and the closing cheer.</summary>
internal static class Director
{
    /// <summary>A ten that lands is heard as a patter, not as ten sounds.</summary>
    private const float PatterGap = 0.22f;

    public static void Direct(Story story, CountingVoices voices, RigBuilder rig)
    {
        var stage = new Stage(story, Timetable.Of(story, voices), rig);
        Decorate(stage);
        foreach (Actor actor in stage.Actors)
        {
            GiveSeat(stage, actor);
            Enliven(story, actor);
        }

        story.Action.Play(stage);
        Patter(stage);
        Counting.Script(stage);
        Cheer(stage);
        stage.Close();
    }

    private static void Decorate(Stage stage)
    {
        Setting setting = stage.Story.Setting;
        foreach ((int i, Decoration decoration) in setting.Decorations.Index())
        {
            string sprite = $"{setting.AtlasName}/{decoration.Sprite.Name}";
            // Decorations are placed with y down and the stage has y up, hence the minus.
            Prop prop = stage.Put(sprite, new(decoration.X, -decoration.Y), Depth.Scenery, decoration.Scale, mirrored: decoration.Mirrored);
            Life.Stirred(prop.At(0), decoration.Motion, i * 0.37f);
        }

        if (Passerby.In(setting.Name) is { } passerby)
            stage.Command(0, passerby.Command);
    }

    private static void GiveSeat(Stage stage, Actor actor)
    {
        Seat seat = stage.Story.Seat;
        // A mark that follows hangs on the feet and moves with them, and its Front is not used.
        // Any other seat stands on the stage by itself and stays when its thing jumps.
        if (seat is { Follows: true, Sprite: { } mark })
        {
            Prop shadow = stage.Put(mark, new(0, 4), Depth.Seats, Stage.SeatScale, actor.Feet, seat.Tint, name: actor.Seat);
            if (!stage.Story.Action.FilesIn)
                shadow.At(actor.Lands - 0.1f).FadeIn(0.2f);
            return;
        }

        var parts = new[] { (seat.Sprite, Depth.Seats, actor.Seat), (seat.Front, Depth.Front, $"{actor.Seat}.front") };
        foreach ((string? sprite, Depth depth, string name) in parts)
        {
            if (sprite != null)
            {
                // Above multiplies by the actor's size, so dividing by Thing.Size leaves Sink
                // times the actor's scale. Seats pop up from left to right, one in the middle at
                // 0.275.
                stage.Put(sprite, actor.Above(seat.Sink / Thing.Size), depth, actor.Scale * Stage.SeatScale, name: name)
                    .At(0.05f + actor.Across * 0.45f).PopIn().At(actor.Lands).Squash(0.12f);
            }
        }
    }

    private static void Enliven(Story story, Actor actor)
    {
        Life.Give(actor.Body, story.Thing, actor.Whim);
        // Floating moves only the body, so the feet and a mark hanging on them keep still. Whim
        // puts neighbours out of step.
        if (story.Seat.Floats)
            actor.Body.At(0).Bob(4, 2.2f, actor.Whim).Sway(2.5f, 3.1f, actor.Whim);
        else
            actor.Feet.At(0).Breathe(0.022f, 1.9f, actor.Whim);
    }

    private static void Patter(Stage stage)
    {
        foreach (Beat beat in stage.Beats)
        {
            // The first sound comes even when Spread is 0; a spread of 0.9 gives five.
            for (float time = 0; time <= beat.Spread; time += PatterGap)
                stage.Sound(beat.Lands + time, stage.Story.Action.LandingSound);
        }
    }

    private static void Cheer(Stage stage)
    {
        const int Confetti = 36;
        float time = stage.Times.Cheer;
        stage.Sound(time, stage.Story.Number % 2 == 0 ? "Cheer" : "TaDa");
        foreach (Actor actor in stage.Actors)
            actor.Body.At(time + 0.1f + actor.Across * 0.6f).Trot(stage.IsCrowded ? Stage.CrowdedHop : 26, 0.7f, 2);

        for (int i = 0; i < Confetti; i++)
        {
            // side runs evenly from -0.97 to 0.97, and whim spreads the heights. The rise of 0.4
            // and fall of 1.1 add up to the 1.5 of the sideways flight, when the fade ends too.
            float side = (i + 0.5f) / Confetti * 2 - 1, whim = i * 0.618034f % 1;
            Prop scrap = stage.Put($"cast/sparkles/confetti-{i % 4 + 1}", Counting.NumeralPlace, Depth.Sky, 0.9f, tint: Stage.FestiveColor(i));
            scrap.At(time).Show().MoveX(side * 950, 1.5f, Ease.OutCubic).And.Somersault(side * 3, 1.5f)
                .And.MoveY(whim * 200 - 20, 0.4f, Ease.OutQuad).MoveY(whim * 380 - 620, 1.1f, Ease.InSine).At(time + 1.15f).Fade(0, 0.35f);
        }
    }
}
