namespace Pirou.Content;

/// <summary>The template of the overlay that lies over every scene after the logo.</summary>
internal sealed class Overlay : IContent
{
    private const int AboveEveryCanvas = 30000;

    public void AddTo(Catalog catalog) => catalog.AddTemplate("Prefabs/SceneTransition", Build);

    /// <summary>A picture of a transition that is seldom seen. The overlay is never destroyed, and would else hold it for the whole game.</summary>
    public static SceneObject RareImage(string name, string sprite, Color? tint = null) =>
        new(name, new UiImage(Assets.Sprite($"overlay/{sprite}")) { HoldsTextures = false, TakesPointer = false, Color = tint ?? Color.White });

    /// <summary>Flat colour, which is the cheapest thing to draw, standing on its origin.</summary>
    public static SceneObject Sheet(string name, float width, float height, Color color) =>
        new(name, new UiRect(width, height) { Pivot = Ui.Bottom }, new UiImage { Color = color, TakesPointer = false });

    private static SceneObject Build()
    {
        SceneObject loadingState = LoadingScene.Build();
        return Ui.NewCanvas("SceneTransition", AboveEveryCanvas,
            new CSceneTransitionManager { m_TransitionColorArr = FlashTransition.Colors },
            RainbowTransition.Build(),
            WindscreenTransition.Build(loadingState),
            FlashTransition.Build(loadingState),
            loadingState,
            FadeTransition.Build());
    }
}
