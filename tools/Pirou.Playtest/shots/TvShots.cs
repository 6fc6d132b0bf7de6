namespace Pirou.Playtest;

/// <summary>From the TV menu through a story and the waiting screen, and back.</summary>
internal sealed class TvShots : IShotScript
{
    private const int Story = 23;

    public string Name => "tv";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup with { FirstScene = GlobalDefine.MORVEX123_MENU_TV });
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TV);
        studio.Snap("1-menu");
        game.Tap(TvChild.ScrollTo(game, Story));
        game.Wait(0.25f);
        studio.Snap("2-chosen");

        game.WaitForScene(GlobalDefine.MORVEX123_SCREEN_TV);
        game.Wait(5);
        studio.Snap("3-story");
        WaitingScreen waiting = game.Find<WaitingScreen>();
        game.WaitUntil(() => waiting.dimScreen is { IsShown: true });
        game.Wait(0.6f);
        studio.Snap("4-sentence");
        game.WaitUntil(() => waiting.content is { IsShown: true });
        game.Wait(0.8f);

        // Its thumbnail is decoded on another thread, which a headless frame can outrun.
        game.WaitUntil(() => waiting.imgRenderer?.Sprite?.Texture.Prepare() != false);
        studio.Snap("5-waiting");

        TvChild.Back(game);
        game.Wait(0.5f);
        studio.Snap("6-back");
    }
}
