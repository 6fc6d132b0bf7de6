/*
 * Places seven birds on an arc that OnBow computes, and uses the same arc for their labels, so
 * both follow the painted rainbow if its radius or Crest changes. Play sends the shower across
 * first, raises the bow as the cloud moves off, and lets the birds sing one after another from
 * stage.Finale.
 */
namespace Pirou.Bake;

/// <summary>Seven: a shower passes and leaves a rainbow. Birds swoop onto it, and sing a scale with a note each.</summary>
internal sealed class RainbowChoir() : Showpiece(7)
{
    private const float Crest = -50, Spacing = 16f / 360, NoteSeconds = 0.36f;

    public override float Opening => 3.4f;
    public override string LandingSound => "Swish";

    public override Formation Arrange(int number) => Formation.At(1.12f, Enumerable.Range(0, 7).Select(i => OnBow(i, depth: 8)));

    public override Vector2 LabelPlace(int index, Vector2 feet) => OnBow(index, depth: 105);

    public override void Play(Stage stage)
    {
        Shower(stage);
        stage.Put("props/rainbow/rainbow", new(0, Crest), Depth.Scenery).At(1.4f).MoveY(-300).MoveY(0, 1, Ease.OutBack).And.FadeIn(0.7f);
        stage.Sound(1.5f, "Magic");
        foreach (Actor bird in stage.Actors)
        {
            FlyAction.Swoop(bird);
            // Half the bow's slope at each place: bird 0 stands 48 degrees round from the top and
            // leans 24, bird 3 stands upright.
            bird.Feet.At(0).Turn((3 - bird.Index) * Spacing * 360 / 2);
            float sings = stage.Finale + 0.2f + bird.Index * NoteSeconds;
            // Spring crouches for 0.16 before it takes off, so the early start puts the hop on the
            // note.
            bird.Spring(sings - 0.16f, 0.35f, 0.4f);
            stage.Puff("cast/sparkles/note", sings, bird.Above(1.1f), 1.1f, new(50, 170), 1.1f, Stage.FestiveColor(bird.Index));
            stage.Sound(sings, $"Sing-{bird.Index + 1}");
            bird.Feet.At(stage.Finale + 2.8f).Wobble(14, 0.8f);
        }

        stage.Call(stage.Finale + 2.9f);
    }

    private static Vector2 OnBow(int place, float depth) =>
        new Vector2(0, Crest - StoryProps.RainbowRadius) + Maths.Direction(0.25f - (place - 3) * Spacing) * (StoryProps.RainbowRadius - depth);

    private static void Shower(Stage stage)
    {
        const int Drops = 30;
        const float Seconds = 2.2f, Way = Stage.Edge * 2 + 600;
        Prop cloud = stage.Put("props/garden/raincloud", new(-Way / 2, 300), Depth.Sky, 1.7f);
        cloud.At(0).MoveX(Way, Seconds, Ease.Linear).Hide();
        stage.Sound(0.1f, "Rain");
        for (int i = 0; i < Drops; i++)
        {
            // Each drop starts where the cloud is at that moment, give or take 110, which holds
            // only while the cloud moves linearly. Drop 15 falls at 1.1 seconds, when the cloud is
            // at 0.
            var start = new Vector2(Way * ((float)i / Drops - 0.5f) + i % 3 * 110 - 110, 220);
            stage.Put("props/garden/drop", start, Depth.Front, 1.1f).At(Seconds * i / Drops).Show().MoveY(-Stage.Top - 260, 0.8f, Ease.InQuad).Hide();
        }
    }
}
