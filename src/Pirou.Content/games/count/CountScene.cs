using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The counting scene is only the cove; its manager brings the characters.</summary>
internal sealed class CountScene : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_COUNT, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        Vector2 corner = Canvas.Size / 2;
        var manager = new GameManager_Pirou123_New();
        return
        [
            MainCamera(Palette.Cream),
            ConfiguredSounds(["nhun", "Bubble-slide-fast", "Zoom-Out", .. CharacterClips.Sounds, Antics.Snore]),
            SoundBank([Clips.Phrase("Plus-0"), Clips.Phrase("Equal-1")]),
            Music("Count"),

            // Hung from the top, so that every shape of screen shows the same strip of sea and the rest is sand.
            new SceneObject("Cove", Backdrop("Backdrops/cove"), Scenery("shore")).At(0, corner.Y - BackdropSize.Height / 2),
            Scenery("dune-left").At(-corner),
            Scenery("dune-right").At(corner.X, -corner.Y),
            new("Sand", new SandThings([Dune("dune-left", -corner), Dune("dune-right", new(corner.X, -corner.Y))])),

            Ui.Shell(TopBar.Back),
            new("GameManager", manager),
            Picture("Hand", "ui/hand/hand", CountOrder.Held).With(new HelpingHand(manager)),
        ];
    }

    /// <summary>What a dune in a corner covers, with its grass.</summary>
    private static Rect Dune(string name, Vector2 corner)
    {
        const float Grass = 60;
        Rect mound = Assets.Sprite($"count/cove/{name}").Bounds;
        return Rect.Around(corner + mound.Center, mound.Size + new Vector2(Grass * 2));
    }

    private static SceneObject Scenery(string name) => ReadySkeleton(name, $"count/{name}", "Idle", order: CountOrder.Scenery);
}
