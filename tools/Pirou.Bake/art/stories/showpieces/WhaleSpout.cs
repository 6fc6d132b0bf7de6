/*
 * Moves a single whale through three appearances before and at its landing, then lets it spout at
 * the finale. Between appearances the whale is squashed to no height rather than hidden, and is
 * moved while flat, so the steps on its feet must not overlap. Feet carry the place and size, Body
 * the tilt in the air, and Spout adds the fountain and its drops.
 */
namespace Pirou.Bake;

/// <summary>One: bubbles stir, a whale peeps out here, leaps right across there, surfaces in the middle and spouts up to its numeral.</summary>
internal sealed class WhaleSpout() : Showpiece(1)
{
    public override float Opening => 5.4f;
    public override string LandingSound => "Splash";

    public override Formation Arrange(int number) => Formation.At(2.7f, new Vector2(0, -420));

    /// <summary>Beside its ripple, which reaches too wide and low to stand under.</summary>
    public override Vector2 LabelPlace(int index, Vector2 feet) => feet + new Vector2(360, 20);

    public override void Play(Stage stage)
    {
        Actor whale = stage.Actors[0];
        Vector2 left = new(-650, -250), right = new(650, -250);
        stage.Sound(0.2f, "Bubbles");
        for (int i = 0; i < 6; i++)
            stage.Puff("cast/sparkles/bubble", 0.2f + i * 0.12f, left + new Vector2(i % 3 * 70 - 70, 0), 0.5f + i % 2 * 0.3f, new(0, 130), 0.7f);

        // The peep ends at 2.3, so the whale is flat again before it leaps at 2.7.
        whale.Enter(1, left).Stretch(0.5f, 0).Scale(0.6f, 0.35f, Ease.OutBack).Wobble(8, 0.7f, 3).Stretch(0.5f, 0, 0.25f, Ease.InBack);
        stage.Sound(1, "Plop");
        stage.Puff("props/water/ripple", 1, left, 2, seconds: 1.6f);

        const float Leaps = 2.7f, Airborne = 1.5f;
        whale.Feet.Jump(Leaps, right, 430, Airborne).And.Scale(0.75f, 0.25f).At(Leaps + Airborne - 0.15f).Stretch(0.5f, 0, 0.2f);
        // Nose up at the start and down at the end. It is righted only at 4.4, after the feet have
        // flattened at 4.25, so the turn back is not seen.
        whale.Body.At(Leaps).Turn(50).Turn(-60, Airborne, Ease.Linear).Wait(0.2f).Turn(0);
        stage.Sound(Leaps, "SlideUp");
        stage.Splash(Leaps, left, 2);
        stage.Sound(Leaps + Airborne - 0.1f, "Splash");
        stage.Splash(Leaps + Airborne - 0.1f, right, 2.6f);

        // Go without a duration jumps straight to the place. Lands must be later than 4.8, or this
        // overlaps the leap.
        whale.Feet.Go(whale.Lands - 0.4f, whale.Home).Scale(1, 0.6f, Ease.OutBack);
        stage.Splash(whale.Lands - 0.35f, whale.Home, 3);
        Spout(stage, whale, stage.Finale + 0.3f);
    }

    private static void Spout(Stage stage, Actor whale, float time)
    {
        Vector2 blowhole = whale.Above(0.72f) + new Vector2(40, 0);
        whale.Feet.At(time).Swell(Property.ScaleY, -0.2f, 0.7f).And.Swell(Property.ScaleX, 0.15f, 0.7f).Squash(-0.12f).Wobble(5, 1.6f);
        stage.Put("props/spray/fountain", blowhole, Depth.Bands, 1.35f)
            .At(0).Breathe(0.05f, 0.4f).At(time + 0.6f).Show().PopIn(0.4f).Wait(1.7f).Stretch(0.5f, 0, 0.4f);
        stage.Sound(time + 0.6f, "Rain");
        for (int i = 0; i < 18; i++)
        {
            // Sides alternate, and 7 and 9 share no factor, so the 18 drops get 18 different x
            // values, 380 to 820 from the middle. Drop 1 lands at (765, -395).
            var landing = new Vector2((i % 2 * 2 - 1) * (380 + i * 7 % 9 * 55), -120 - i * 5 % 7 * 55);
            Prop drop = stage.Put("props/garden/drop", blowhole + new Vector2(0, 250), Depth.Front, 1.2f);
            float falls = time + 0.8f + i * 0.07f;
            drop.At(falls).Show();
            drop.Jump(falls, landing, 260, 0.8f).Hide();
            stage.Puff("props/water/ripple", falls + 0.8f, landing, 0.6f);
        }
    }
}
