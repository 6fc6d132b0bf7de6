namespace Pirou.Game;

/// <summary>Switches the banner between its picture and a "more" icon.</summary>
public sealed class AppPromoteManager : Component
{
    public required UiImage image;
    public required SceneObject more;

    public void ShowImage() => (more.Active, image.Color) = (false, image.Color.WithAlpha(1));

    public void ShowIconMore() => (more.Active, image.Color) = (true, image.Color.WithAlpha(0));

    protected override void OnStart() => ShowImage();
}
