/*
 * Builds the transition in which bands enter from the left one after another, cover the screen
 * together and leave to the right in the same order. Each band is named by its index, which is the
 * path that its key in Build looks for.
 */
using static Pirou.Content.Overlay;

namespace Pirou.Content;

/// <summary>Seven clouds race across the screen, each towing one band of a rainbow.</summary>
internal static class RainbowTransition
{
    private const float BandLength = 3200, BandHeight = 272, Offstage = 3400, Slant = 8;

    private static readonly Color[] Bands = ["#f98a90", "#ffb67d", "#ffe08a", "#8fd8a0", "#86c8f5", "#93a4f2", "#c3a4ef"];

    public static SceneObject Build()
    {
        // The seven starts run from 0 to 0.24 and the ends from 0.76 to 1, so the last band
        // arrives just as the clip ends; an eighth would overrun it.
        var rainbow = new Transition(expandSeconds: 0.7f, closeSeconds: 0.7f);
        for (int i = 0; i < Bands.Length; i++)
            rainbow.Key($"Bands/{i}", Property.X, (-Offstage, 0, Offstage), start: i * 0.04f, end: 0.76f + i * 0.04f);

        return rainbow.Build(
            new() { m_TransitionType = ENumCollection.SceneTransitionType.Rainbow },
            new SceneObject("Bands", Bands.Select(Band)).Turned(Slant));
    }

    /// <summary>
    /// The extra 2 of height overlaps the neighbouring band. Integer division makes band 3 the
    /// middle one, so heights run from 816 down to -816.
    /// </summary>
    private static SceneObject Band(Color color, int i) => new SceneObject($"{i}",
        Sheet("Band", BandLength, BandHeight + 2, color).At(0, -BandHeight / 2),
        new SceneObject("Twinkles", Enumerable.Range(-3, 7).Select(k => Twinkle(k * 400 + i % 2 * 200, phase: i * 0.3f + k * 0.37f))),
        RareImage("Head", "shapes/puff").At(BandLength / 2, 0),
        RareImage("Tail", "shapes/puff").At(-BandLength / 2, 0)).At(0, (Bands.Length / 2 - i) * BandHeight);

    private static SceneObject Twinkle(float x, float phase) => RareImage("Twinkle", "shapes/twinkle").At(x, 0).With(
        new Animator(new Clip("Twinkle", 1.2f, loop: true)
            .Key("", m => m.Throb(0.4f, 1.2f, phase))));
}
