/*
 * Schedules a sunset, a night and a dawn on one Stage, in seconds, so the order of the statements
 * is not the order on screen. Sunset is a fixed moment, while dawn follows stage.Finale. The sky's
 * props and colour commands are keyed to these two, and the owls get their flight from FlyAction
 * and their sleep from dawn.
 */
namespace Pirou.Bake;

/// <summary>Eighty-two: the sun sets and the sky turns dark, owls fly in by moonlight, and at dawn they nod off and wake.</summary>
internal sealed class Nightfall() : Showpiece(82)
{
    private const float Sunset = 1.5f;

    public override float Opening => 3.6f;
    public override float Finale => 2.8f;
    public override string LandingSound => "Swish";

    public override void Play(Stage stage)
    {
        float dawn = stage.Finale + 0.5f;
        var high = new Vector2(-540, 400);
        stage.Command(Sunset, "change_Night");
        stage.Command(dawn, "change_STB-BG");

        // The camera's colour can only jump, so a veil deepens before each change and thins after it.
        stage.Put("props/night/dusk", default, Depth.Scenery, 30)
            .At(0).Fade(0).At(Sunset - 0.9f).Fade(0.7f, 0.9f).Fade(0.45f, 0.5f).At(dawn - 0.4f).Fade(0.7f, 0.4f).Fade(0, 0.8f);
        // The descent from 0.5 takes 1 second and so ends at Sunset, but is not derived from it:
        // change both together.
        stage.Put("props/weather/sun", high, Depth.Scenery).At(0).Sway(6, 3).At(0.5f).Move(-120, -130, 1).And.Fade(0, 1, Ease.InQuad)
            .At(dawn).Move(0, 0, 0.9f).And.Fade(1, 0.5f);
        stage.Put("props/night/moon", high, Depth.Scenery, 1.2f).At(Sunset).Show().PopIn(0.7f).At(dawn - 0.4f).Fade(0, 0.4f);
        for (int i = 0; i < 22; i++)
        {
            // Columns run evenly from -1260 to 1260, and the fraction of i * 0.618 scatters the
            // heights: i = 2 gives 0.236, so about 461.
            Prop star = stage.Put("cast/sparkles/twinkle", new(i * 120 - 1260, 390 + i * 0.618f % 1 * 300),
                Depth.Scenery, 0.3f + i % 3 * 0.1f, tint: Palette.Cream);
            star.At(0).Breathe(0.25f, 1.7f, i * 0.37f).At(Sunset + i % 7 * 0.1f).FadeIn(0.4f).At(dawn - 0.4f).Fade(0, 0.4f);
        }

        stage.Sound(0.4f, "Yawn");
        stage.Sound(Sunset, "Twinkle");
        stage.Call(2.4f);
        stage.Sound(dawn, "Snore");
        foreach (Actor owl in stage.Actors)
        {
            FlyAction.Swoop(owl);
            // Whim stays below 1, so all eyes are shut by dawn + 0.6, well before they open.
            owl.Body.Part(Thing.Eyes).At(dawn + owl.Whim * 0.3f).Stretch(1, 0.08f, 0.3f).At(dawn + 1.9f).Scale(1, 0.1f);
            owl.Feet.At(dawn).Turn(12 * owl.Side, 0.8f).At(dawn + 1.9f).Turn(0, 0.3f, Ease.OutBack);
            if (owl.Index % 3 == 0)
                stage.Puff("cast/sparkles/z", dawn + 0.3f + owl.Whim * 0.6f, owl.Above(1), 0.5f, new(30, 70), 1, Palette.Blue);
        }
    }
}
