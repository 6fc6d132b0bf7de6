/*
 * Registers the TV story scene, whose objects Build makes on demand. Build creates the manager and
 * the waiting screen first and links each to the other, then fills the waiting screen's fields,
 * and only then puts those same instances on the canvas. Button handlers call the manager or the
 * waiting screen, either directly or through Sounding, which adds a click.
 */
namespace Pirou.Content;

/// <summary>The stories one after another, in a TV's frame.</summary>
internal sealed class TvScreenScene : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_SCREEN_TV, Build, wayOut: GlobalDefine.MORVEX123_MENU_TV);

    private static SceneObject[] Build()
    {
        SceneObject camera = Parts.MainCamera();
        var manager = new PlayStoryboardManager { dimDisplay = TvFrame.Vignette().Hidden() };
        var waiting = new WaitingScreen { manager = manager, dimScreen = manager.dimDisplay };
        manager.waitingScreen = waiting;

        // Replay comes and goes with Back, since it belongs to the story view too.
        waiting.btnBackUI = new("StoryButtons",
            Ui.IconButton("BackBtn", "back", Ui.TopLeft, manager.OnClickBackScreenMenu),
            Ui.IconButton("ReplayBtn", "replay", Ui.TopRight, Sounding("Click-Replay", manager.ReplaySTB)));
        waiting.btnBackTv = Ui.IconButton("BackTvBtn", "back", Ui.TopLeft, manager.OnClickBackScreenMenu);
        waiting.btnPre = Ui.IconButton("PreviousBtn", "previous", Ui.BottomLeft, Sounding("Click-Previous", waiting.OnClickPrevious));
        waiting.btnNext = UpNext.Countdown(waiting, Sounding("Click-Next", waiting.OnClickNext));
        // Besides returning the room, the call sets the waiting screen's imgRenderer and tmpro.
        waiting.content = UpNext.Room(waiting);
        return
        [
            camera,
            Parts.SoundBank("next-pre", "Click-Next", "Click-Previous", "Click-Replay"),
            Parts.Music("Story"),
            Ui.NewCanvas("UICanvas", order: 0,
                waiting, manager.dimDisplay, TvFrame.Bezel(), waiting.btnBackUI,
                waiting.content.Hidden(), waiting.btnBackTv, waiting.btnPre, waiting.btnNext),
            StoryPlayers.Equipped("PlayStoryboardManager", manager, camera),
        ];
    }

    /// <summary>
    /// Wraps act without running anything yet. AudioManager.Instance is looked up at the click, so
    /// it need not exist while the scene is being built.
    /// </summary>
    private static Action Sounding(string click, Action act) => () =>
    {
        AudioManager.Instance.PlayNewSoundV1(click);
        act();
    };
}
