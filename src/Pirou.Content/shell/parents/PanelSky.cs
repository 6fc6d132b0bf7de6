namespace Pirou.Content;

/// <summary>
/// The starry sky that fades in behind a panel and takes every finger that misses it. It ends opaque,
/// so that the scene behind it costs nothing to draw.
/// </summary>
internal sealed class PanelSky : Component
{
    private const float FadeSeconds = 0.25f, TwinkleSeconds = 4;
    private const int Specks = 38;

    private static readonly Color Dusk = Palette.Blue.Darker(0.22f);
    private static readonly string[] Kinds = ["star", "bubble", "twinkle"];
    private static readonly Color[] Tints = [Palette.Yellow, Palette.White, Palette.Pink, Palette.Cream, Palette.Teal];

    public static SceneObject Build()
    {
        var twinkle = new Clip("Twinkle", TwinkleSeconds, loop: true);
        var sky = new SceneObject("Sky", UiRect.Filling(), new UiImage { Color = Dusk }, new PanelSky());
        for (int i = 0; i < Specks; i++)
        {
            // Steps of the golden ratio scatter the specks round the card without a pattern or a clump.
            float scatter = i * 0.618f % 1;
            Vector2 place = Maths.Direction((float)i / Specks) * new Vector2(820 + scatter * 460, 520 + scatter * 290);
            SceneObject speck =
                new($"Speck{i}", Ui.Image("Light", $"cast/sparkles/{Kinds[i % Kinds.Length]}", Tints[i % Tints.Length].Lighter(0.25f)));
            sky.Add(speck.At(place).Scaled(0.3f + i % 4 * 0.12f).Turned(i * 37 % 50 - 25));
            twinkle.Key($"{speck.Name}/Light", m => m.Bob(20, TwinkleSeconds, scatter).Breathe(0.12f, TwinkleSeconds / 2, scatter));
        }

        return sky.With(new Animator(twinkle), Clouds(Ui.BottomLeft), Clouds(Ui.BottomRight).Scaled(-1, 1));
    }

    protected override void OnEnable()
    {
        Object.Opacity = 0;
        Object.TweenOpacity(1, FadeSeconds).Lasting();
    }

    private static SceneObject Clouds(Vector2 corner) => Ui.Image("Clouds", "parents/card/clouds").With(new UiRect { Anchor = corner });
}
