/*
 * Times a hen's visit to four chicks around two moments, the arrival and stage.Finale. In the
 * arrival she jumps from place to place, and an egg from HatchAction.Crack appears at each
 * landing. In the finale she crosses the whole stage while the chicks spring up one after another.
 */
namespace Pirou.Bake;

/// <summary>Four: a hen hops along the nests and lays an egg in each. They hatch, and the chicks jump for her kisses.</summary>
internal sealed class Brood() : Showpiece(4)
{
    private const float Stop = 0.75f;

    public override float Opening => 5;
    public override string LandingSound => "Pop";
    protected override float LabelDrop => 124;

    public override Formation Arrange(int number) => Formation.At(1.85f, Formation.Line(4, 460, -320));

    public override void Play(Stage stage)
    {
        Prop hen = stage.PutGuest("hen", new(-Stage.Edge - 250, -130), 2.2f);
        stage.Sound(0.3f, "Cluck");
        foreach (Actor chick in stage.Actors)
        {
            // The hen's jump starts half a second earlier and takes as long, so she lands exactly
            // now; the egg follows 0.15 later, at 1.05 for the first chick.
            float sits = 0.9f + chick.Index * Stop;
            hen.Jump(sits - 0.5f, chick.Above(0.55f), 130, 0.5f).Squash(0.2f, 0.25f);
            Prop egg = HatchAction.Crack(stage, chick);
            egg.At(sits + 0.15f).Show().PopIn();
            stage.Sound(sits + 0.15f, "Plop");

            float kissed = stage.Finale + 0.55f + chick.Index * 0.5f;
            chick.Spring(kissed - 0.2f, 0.45f, 0.55f, turns: chick.Side);
            egg.At(kissed).PopOut();
            stage.Puff("cast/sparkles/heart", kissed + 0.2f, chick.Above(1.2f), 1.2f, new(0, 120), 0.9f, Palette.Pink);
            stage.Sound(kissed, "Hop");
        }

        // This is when a fifth jump would be due, 0.9 + 4 * 0.75 - 0.5 = 3.4, so her rhythm holds
        // as she leaves.
        hen.Jump(0.4f + 4 * Stop, new(Stage.Edge + 250, -130), 200, 0.7f);
        hen.Go(stage.Finale, new(-Stage.Edge - 250, 260)).Scale(0.65f).MoveX(Stage.Edge * 2 + 500, 3, Ease.Linear).And.Trot(70, 3, 8).Hide();
        stage.Sound(stage.Finale + 0.4f, "Cluck");
        stage.Call(stage.Finale + 2.8f);
    }
}
