namespace Pirou.Playtest;

/// <summary>The road of one number, from its touch game to the end of its story.</summary>
public static class Road
{
    /// <summary>From the logo into the menu, as a child who presses Play.</summary>
    public static void FromLogoToMenu(HeadlessGame game)
    {
        game.WaitUntilOpen(GlobalDefine.MORVEX123_NEW_INTRO);
        game.Tap("PlayBtn");
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_100);
    }

    /// <summary>Starts with the number's touch game on its way and ends on the direction panel.</summary>
    public static void Travel(HeadlessGame game, int number, bool clumsy)
    {
        game.Expect(TouchChild.WaitUntilReady(game) == number, $"the touch game of {number}");
        TouchChild.Play(game);
        CountChild.Play(game, clumsy);
        StoryChild.Watch(game, number);
        game.ExpectNoTrouble();
    }

    /// <summary>From a game or a story.</summary>
    public static void BackToMenu(HeadlessGame game)
    {
        game.Tap("BackBtn");
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_100);
    }
}
