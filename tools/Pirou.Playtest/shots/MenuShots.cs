/*
 * Goes through the number menu in one game: close-up, drag, overview, zoom to a tile and start of
 * a number, and then the menu of 25 while it loads. The progress is written to the cache before
 * the menu opens, and each picture starts from the view that the step before it left.
 */
namespace Pirou.Playtest;

internal sealed class MenuShots : IShotScript
{
    public string Name => "menu";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup);
        foreach (int played in Enumerable.Range(1, 22).Concat([30, 47, 64, 100]))
            UserCache_Pirou123_New.SetNumberWasPlayed(played);
        UserCache_Pirou123_New.SetCurrentNumberPlayed(23);

        game.Open(GlobalDefine.MORVEX123_MENU_100);
        MenuChild.WaitForRest(game);
        studio.Snap("close-up");

        game.Press(Vector2.Zero);
        // The finger is still down when the picture is taken, so it shows the menu in mid-drag;
        // Release comes only after it.
        game.Slide(Vector2.Zero, new(-Camera.View.Width * 0.13f, 0), 0.6f);
        studio.Snap("dragging");
        game.Release(Vector2.Zero);

        MenuChild.ZoomOut(game);
        studio.Snap("overview");
        MenuChild.TapTile(game, 98);
        game.Wait(0.4f);
        studio.Snap("zooming");
        MenuChild.WaitForRest(game);
        studio.Snap("98");
        MenuChild.BringToCentre(game, 48);
        studio.Snap("48");
        MenuChild.TapTile(game, 48);
        game.Wait(0.3f);
        studio.Snap("started");

        // Loading is over before the overlay has opened, so that has to be seen through.
        CSceneTransitionManager.Instance?.Object.Opacity = 0;
        game.Open(GlobalDefine.MORVEX123_MENU_25);
        game.Step();
        studio.Snap("loading");
        MenuChild.ZoomOut(game);
        studio.Snap("overview-of-25");
    }
}
