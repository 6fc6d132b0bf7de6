using static Pirou.Content.Parts;

namespace Pirou.Content;

internal sealed class LogoScene : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddScene(GameCatalog.LogoScene, Build);

    private static SceneObject[] Build() =>
    [
        new("Camera", new Camera { HalfHeight = Canvas.Size.Y / 2, Background = Palette.Cream }),
        ReadySkeleton("Logo", "logo", "Appear", loop: false).With(new SoundSource(Clips.Effect("Logo")) { PlayOnWake = true }),
    ];
}
