namespace Pirou.Content;

/// <summary>The everyday scene change: a flat veil, cheap to draw, on which 1, 2 and 3 pop up in a ring of stars.</summary>
internal static class FadeTransition
{
    private const int Stars = 14;

    private static readonly Color Veil = "#cfeaff";

    public static SceneObject Build()
    {
        Transition fade = new Transition(expandSeconds: 0.4f, closeSeconds: 0.45f)
            .Key("Veil", Property.Opacity, (0, 1, 0), start: 0.05f, end: 0.95f)
            .Key("Veil/Stars", Property.Rotation, (25, 0, -25))
            .Scale("Veil/Stars", (0.45f, 1, 1.9f), arrival: Ease.OutCubic)
            .Scale("Veil/Cloud", (0.5f, 1, 1.25f), arrival: Ease.OutBack);
        for (int digit = 1; digit <= 3; digit++)
            fade.Scale($"Veil/{digit}", (0, 1, 0), start: digit * 0.1f, end: 0.7f + digit * 0.1f, Ease.OutBack);

        return fade.Build(
            new() { m_TransitionType = ENumCollection.SceneTransitionType.Fade },
            new SceneObject("Veil",
            [
                UiRect.Filling(),
                new UiImage { Color = Veil, TakesPointer = false },
                new SceneObject("Stars", Enumerable.Range(0, Stars).Select(Star)),
                Ui.Image("Cloud", "overlay/fade/cloud").At(0, -70),
                .. Enumerable.Range(1, 3).Select(Digit),
            ]));
    }

    private static SceneObject Digit(int digit) =>
        Ui.Image($"{digit}", $"overlay/fade/{digit}").At((digit - 2) * 175 - 12, digit == 2 ? 55 : 30).Turned((2 - digit) * 9);

    private static SceneObject Star(int i)
    {
        Vector2 place = Maths.Direction((i + 0.3f) / Stars) * new Vector2(720, 430);
        bool isOuter = i % 2 == 0;
        return Ui.Image("Star", "overlay/fade/star", isOuter ? Palette.OfNumber(i / 2 + 1).Lighter(0.3f) : Color.White)
            .At(place * (isOuter ? 1 : 0.76f)).Scaled(isOuter ? 1 : 0.6f).Turned(i * 50);
    }
}
