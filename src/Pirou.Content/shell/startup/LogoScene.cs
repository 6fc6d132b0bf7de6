/*
 * Builds the logo scene, in which a skeleton appears once with a sound on waking; it is made
 * before the controller, which takes its player, and the way out leads to the intro.
 */
using static Pirou.Content.Parts;

namespace Pirou.Content;

internal sealed class LogoScene : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddScene(GameCatalog.LogoScene, Build, wayOut: GlobalDefine.MORVEX123_NEW_INTRO);

    private static SceneObject[] Build() =>
    [
        MainCamera(Palette.Cream),
        ReadySkeleton("Logo", "logo", "Appear", loop: false).With(new SoundSource(Clips.Effect("Logo")) { PlayOnWake = true })
            .As(out SceneObject logo),
        new("LogoController", new LogoController_Pirou123_New { spineRuntime = logo.Need<SkeletonPlayer>() }),
    ];
}
