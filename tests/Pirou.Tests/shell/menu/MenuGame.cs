namespace Pirou.Tests;

/// <summary>Opens the menu for a test.</summary>
internal static class MenuGame
{
    public static HeadlessGame Open(out MenuCtrl menu, int stored = 1, GameSetup? setup = null, string scene = GlobalDefine.MORVEX123_MENU_100)
    {
        var game = new HeadlessGame(setup);
        game.Open(scene, stored);
        menu = MenuChild.WaitForRest(game);
        return game;
    }

    public static MenuNumber Tile(this MenuCtrl menu, int number) => menu.m_arrMenuNumber[number - 1];

    /// <summary>Waits for the ring to rest, checks it, and returns the centred number.</summary>
    public static int Settle(this HeadlessGame game)
    {
        MenuCtrl menu = MenuChild.WaitForRest(game);
        MenuChild.ExpectInOrder(game);
        return menu.m_nMainNumber;
    }
}
