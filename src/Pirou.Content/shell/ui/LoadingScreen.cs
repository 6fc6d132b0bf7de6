namespace Pirou.Content;

/// <summary>The screen that covers a scene while its preloader works: a star pulls a rainbow along a groove.</summary>
internal static class LoadingScreen
{
    /// <summary>In front of the scene's own canvas.</summary>
    private const int Order = 10;

    /// <summary>The preloader's object. Pictures can be listed on the preloader until the scene wakes.</summary>
    public static SceneObject Build(LoadingTexture preloader)
    {
        var fill = Texture.FromPng(Assets.NeedData("Loading/bar"));
        preloader.m_MeshLoadingBarHide = new(new(fill));
        preloader.m_gLoadingSlider = Image("Slider", "loading/star").At(-fill.Width / 2, 0);
        preloader.m_gLoadingScreen = Ui.NewCanvas("LoadingScreen", Order,
            new SceneObject("Cover", UiRect.Filling(), new UiImage { Color = Palette.Mist }),
            Image("Groove", "loading/groove"),
            new SceneObject("Bar", preloader.m_MeshLoadingBarHide),
            preloader.m_gLoadingSlider);
        return new("Preloader", preloader, preloader.m_gLoadingScreen);
    }

    private static SceneObject Image(string name, string sprite) => new(name, new UiImage(Assets.Sprite(sprite)));
}
