namespace Pirou.Content;

/// <summary>The banner in the corner of the menu's close-up. Without a list address it stays hidden and asks nothing of the network.</summary>
internal static class BannerLayout
{
    public static SceneObject Build()
    {
        var picture = new UiImage();
        SceneObject more = Ui.Image("More", "ui/buttons/next/face").Scaled(0.8f);
        var image = new SceneObject("BannerBtn", new UiRect(), picture, new Button());
        var banner = new SceneObject("Banner",
            new UiRect { Anchor = Ui.BottomRight },
            new AppPromoteManager { image = picture, more = more },
            Panels.Piece("plaque"),
            new SceneObject("Window", new FitPicture(picture), image.Sounding("Click-More")),
            more,
            Panels.Piece("padlock").At(-250, 62).Scaled(0.62f).Turned(12));

        bool hasList = Addresses.PromotionList != "";
        foreach (UiImage piece in banner.All<UiImage>())
            piece.HoldsTextures = hasList;

        return new("AppPromote",
            new AppPromote_Pirou123_New { CanvasPromote = banner, Img = picture, LoadConfigFromServer = hasList, AutoShowAppPromote = hasList },
            banner.At(-284, 100).Hidden());
    }

    /// <summary>The picture's size is the server's choice, so whatever comes is scaled to the plaque and cannot cover the menu.</summary>
    private sealed class FitPicture(UiImage picture) : Component
    {
        private static readonly Vector2 Window = new(480, 132);

        protected override void OnAnimate()
        {
            Vector2 fit = Window / Vector2.Max(picture.Area.Size, Vector2.One);
            Object.Scaled(MathF.Min(fit.X, fit.Y));
        }
    }
}
