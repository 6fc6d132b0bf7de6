/*
 * Schedules a march on the spot where it matters that feet and body agree. Feet carry the sideways
 * path and the bow, Body the trot and the turns, both timed from the same start. Play finishes by
 * scattering notes above the actors.
 */
namespace Pirou.Bake;

/// <summary>They march in to a drum, step one way, turn about, step back and take a bow.</summary>
internal sealed class ParadeAction : StoryAction
{
    private const float StepSeconds = 0.26f;

    public override float Opening => 2.3f;
    public override float Finale => 2.3f;
    public override string LandingSound => "Step";
    public override bool FilesIn => true;

    public override void Play(Stage stage)
    {
        stage.Sound(0.1f, "Drum");
        stage.Sound(1.2f, "Drum");
        stage.Sound(stage.Finale, "Drum");
        stage.Call(stage.Finale + 1.3f);
        foreach (Actor actor in stage.Actors)
        {
            float start = stage.FileIn(actor, speed: 650, Ease.Linear), seconds = actor.Lands - start;
            // Rounding gives whole steps, so the trot ends with the walk: 2 seconds make 7.7,
            // hence 8 steps.
            int steps = (int)MathF.Round(seconds / StepSeconds);
            actor.Body.At(start).Trot(30, seconds, steps).And.Wobble(9, seconds, steps);
            actor.Feet.At(actor.Lands).Squash(0.15f);

            actor.Feet.At(stage.Finale).MoveX(-actor.Size * 0.6f, 0.6f).Wait(0.15f).MoveX(0, 0.6f).At(stage.Finale + 1.55f)
                .Swell(Property.Rotation, 22, 0.7f).And.Swell(Property.ScaleY, -0.15f, 0.7f);
            // The body flips at 0.6, during the feet's pause, and flips back at 1.35, just as they
            // reach home.
            actor.Body.At(stage.Finale).Trot(36, 1.5f, 6).At(stage.Finale + 0.6f).Stretch(-1, 1, 0.15f).Wait(0.6f).Scale(1, 0.15f);
        }

        for (int i = 0; i < 8; i++)
        {
            var place = new Vector2(i * 240 - 840, 150);
            // Multiplying by 3 modulo 8 shuffles the notes into the slots 0, 3, 6, 1, 4, 7, 2, 5,
            // so they do not rise from left to right.
            stage.Puff("cast/sparkles/note", stage.Finale + i * 3 % 8 * 0.15f, place, 1, new(30, 170), 1, Stage.FestiveColor(i));
        }
    }
}
