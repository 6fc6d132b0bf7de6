namespace Pirou.Content;

/// <summary>
/// The everyday scene change: mist closes in from above and below, and brings 1, 2 and 3 in a ring of stars.
/// The mist is opaque, since a see-through veil over a whole scene is more than a software rasteriser can bear.
/// </summary>
internal static class FadeTransition
{
    private const int Stars = 14;

    /// <summary>How far from the middle a bank of mist is out of sight, billows and all.</summary>
    private const float Away = 900;

    /// <summary>The length of one picture of a bank's edge.</summary>
    private const float BillowsWidth = 720;

    private static readonly Vector2 BankSize = new(BillowsWidth * 7, 3000);

    public static SceneObject Build()
    {
        Transition fade = new Transition(expandSeconds: 0.45f, closeSeconds: 0.5f)
            .Key("Picture", Property.Y, (-Away * 1.3f, 0, -Away * 1.3f))
            .Key("Picture/Stars", Property.Rotation, (25, 0, -25))
            .Scale("Picture/Stars", (0.2f, 1, 0.2f))
            .Scale("Picture/Cloud", (0.5f, 1, 0.5f), arrival: Ease.OutBack);
        for (int digit = 1; digit <= 3; digit++)
            fade.Scale($"Picture/{digit}", (0, 1, 0), start: digit * 0.1f, end: 0.7f + digit * 0.1f, Ease.OutBack);
        foreach (string layer in (string[])["Billows", "Mist"])
            fade.Key($"{layer}/Upper", Property.Y, (Away, 0, Away)).Key($"{layer}/Lower", Property.Y, (-Away, 0, -Away));

        return fade.Build(
            new() { m_TransitionType = ENumCollection.SceneTransitionType.Fade },
            Banks("Billows", Billows),
            Banks("Mist", () => [Mist()]),
            new SceneObject("Picture",
            [
                new SceneObject("Stars", Enumerable.Range(0, Stars).Select(Star)),
                Ui.Image("Cloud", "overlay/fade/cloud").At(0, -70),
                .. Enumerable.Range(1, 3).Select(Digit),
            ]));
    }

    /// <summary>The upper bank is the lower one upside down.</summary>
    private static SceneObject Banks(string name, Func<SceneObject[]> lower) =>
        new(name, new SceneObject("Upper", lower()).Scaled(-1, -1), new SceneObject("Lower", lower()));

    private static SceneObject[] Billows() =>
        [.. Enumerable.Range(-3, 7).Select(i => Ui.Image("Billows", "overlay/fade/billows").At(i * BillowsWidth, 0))];

    /// <summary>It reaches a little past its edge, so that the two leave no crack.</summary>
    private static SceneObject Mist() => Overlay.Sheet("Mist", BankSize.X, BankSize.Y, Palette.Mist).At(0, 2 - BankSize.Y);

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
