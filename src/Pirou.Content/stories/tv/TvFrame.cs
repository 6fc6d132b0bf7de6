namespace Pirou.Content;

/// <summary>What lies along the screen's edges while the TV plays. It leaves the middle, where things are counted, alone.</summary>
internal static class TvFrame
{
    private const float VignetteWidth = 120;

    public static SceneObject Bezel() => new("Bezel", Edges(length =>
    [
        Strip(new UiImage { Color = TvLayout.BezelColor }, length, TvLayout.Bezel),
        Ui.Image("Corner", "tv/screen/corner").At(-length / 2, 0),
    ]));

    /// <summary>The edges darken softly while the sentence is said.</summary>
    public static SceneObject Vignette() => new SceneObject("Dim", new Animator(new Clip("Appear", 0.5f).Key("", m => m.FadeIn(0.5f))))
        .With(Edges(length => [Strip(new UiImage(Assets.Sprite("tv/screen/shade")) { Color = Palette.Ink.WithAlpha(0.3f) }, length, VignetteWidth)]));

    /// <summary>Builds the top edge from its length, and likewise the three others, turned into their places.</summary>
    private static IEnumerable<SceneObject> Edges(Func<float, SceneObject[]> build)
    {
        Vector2 size = Canvas.Size;
        yield return new SceneObject("Top", build(size.X)).At(0, size.Y / 2);
        yield return new SceneObject("Left", build(size.Y)).At(-size.X / 2, 0).Turned(90);
        yield return new SceneObject("Bottom", build(size.X)).At(0, -size.Y / 2).Turned(180);
        yield return new SceneObject("Right", build(size.Y)).At(size.X / 2, 0).Turned(270);
    }

    private static SceneObject Strip(UiImage image, float length, float width)
    {
        image.TakesPointer = false;
        return new("Strip", new UiRect(length, width) { Pivot = Ui.Top }, image);
    }
}
