/*
 * Tests what choosing a language changes, what of it outlasts a restart, and that an open panel
 * keeps touches from the menu beneath. Progress is written through the user cache or choices are
 * tapped in Settings, and the menu is then examined. Closing the panel is what reloads the menu,
 * so a changed language shows up as a destroyed MenuCtrl.
 */
namespace Pirou.Tests;

public class LanguagePanelTests
{
    [Fact]
    public void AFlagBringsItsLanguagesNumberTicksAndVoicesAlsoAfterARestart()
    {
        using var data = new TemporaryFolder();
        // The first game is disposed at the end of this block, before the second opens the same
        // data folder.
        using (var game = new HeadlessGame(new() { DataFolder = data.Path }))
        {
            // Progress belongs to the language current when it is set: 42 and 41 go to Spanish, 7
            // to English. A leaked 7 would tick a second tile and make Single fail.
            UserCache_Pirou123_New.SetCurrentLanguage("Spanish");
            UserCache_Pirou123_New.SetCurrentNumberPlayed(42);
            UserCache_Pirou123_New.SetNumberWasPlayed(41);
            UserCache_Pirou123_New.SetCurrentLanguage("English");
            UserCache_Pirou123_New.SetNumberWasPlayed(7);
            game.Open(GlobalDefine.MORVEX123_MENU_25);
            ParentChild.ChooseLanguage(game, "Spanish");
            ExpectSpanishMenu(game);
        }

        using var restarted = new HeadlessGame(new() { DataFolder = data.Path });
        restarted.Open(GlobalDefine.MORVEX123_MENU_100);
        ExpectSpanishMenu(restarted);
        ParentChild.OpenSettings(restarted);
        Assert.Equal("spanish", restarted.Find<LanguagePanel>().languageObjList?.Single(marker => marker.IsShown).Name);

        static void ExpectSpanishMenu(HeadlessGame game)
        {
            MenuCtrl menu = MenuChild.WaitForRest(game);
            Assert.Equal(42, menu.m_nMainNumber);
            Assert.Equal(41, menu.m_arrMenuNumber.Single(tile => tile.WasNumberPlayed).Number);
            Assert.Same(Assets.Clip("Sounds/NumberSeries_2/spanish/S2-42"), menu.m_arrVoiceNumber[42]);
            game.ExpectNoTrouble();
        }
    }

    /// <summary>
    /// Picking English in a fresh game changes nothing. Chinese and then English ends where it
    /// began, yet still reloads, because a choice in between changed the language.
    /// </summary>
    [Theory]
    [InlineData(false, "English")]
    [InlineData(true, "Japanese", "Japanese")]
    [InlineData(true, "Chinese", "English")]
    public void ClosingReloadsOnceAnyChoiceHasChangedTheLanguage(bool reloads, params string[] choices)
    {
        using var game = new HeadlessGame();
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        // Held from before the panel opens, since a lookup after a reload would find the new menu.
        MenuCtrl before = game.Find<MenuCtrl>();
        ParentChild.OpenSettings(game);
        foreach (string language in choices)
            game.Tap($"{language}Btn");
        ParentChild.CloseAnyPanel(game);
        Assert.Equal(reloads, before.IsDestroyed);
    }

    [Fact]
    public void FingersOnAPanelNeverReachTheMenu()
    {
        using var game = new HeadlessGame();
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        MenuCtrl menu = game.Find<MenuCtrl>();
        ParentChild.OpenSettings(game);
        // Lands on the screen's edge rather than on a named button, to see whether the menu
        // beneath reacts.
        game.Tap(Camera.View.Min + new Vector2(60, 300));
        game.Tap("KoreanBtn");
        game.Wait(1.5f);
        Assert.Equal(MenuCtrl.MenuState._ALL, menu.Menu_State);

        // As when Settings is tapped just before the menu's own first zoom.
        menu.ZoomIn();
        // Even with the menu zoomed in and at rest, a tap on a tile and a long swipe must leave it
        // on number 1 with no story started.
        MenuChild.WaitForRest(game);
        MenuChild.TapTile(game, 1);
        MenuChild.Swipe(game, share: -0.8f, seconds: 0.4f);
        game.Wait(3);
        Assert.Equal((1, true), (menu.m_nMainNumber, MenuChild.IsAtRest(menu)));
        Assert.False(menu.IsDestroyed);
    }
}
