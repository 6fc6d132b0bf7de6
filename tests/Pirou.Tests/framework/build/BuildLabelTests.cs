/*
 * Checks the build label in the settings and the content server's address. The label is opened by
 * way of the menu's settings, while the address is read first from the game's package and then
 * from a test package that sets it.
 */
namespace Pirou.Tests;

public class BuildLabelTests
{
    [Fact]
    public void TheBuildLabelIsHiddenUntilAskedForAndNamesThisBuild()
    {
        using var game = new HeadlessGame();
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        ParentChild.OpenSettings(game);
        TextRenderer label = game.Find<BuildVersion>().Need<TextRenderer>();
        Assert.False(label.Object.IsShown);

        game.Tap("InfoBtn");
        Assert.True(label.Object.IsShown);
        // The label has two lines: the version number, then an id, two dots and a date with time.
        Assert.Matches(@"^BUILD VERSION: 22\nBUILD ID: .+\.\.\d\d-\d\d-\d{4} \d\d:\d\d:\d\d$", label.Text);
        Assert.Matches("^[0-9a-f]{40}$", BUILD_VERSION_GENERATED.CONFIG_HASH);
        Assert.NotEqual(new string('0', 40), BUILD_VERSION_GENERATED.CONFIG_HASH);
    }

    [Fact]
    public void TheContentServerIsASettingThatShipsEmpty()
    {
        // The game is disposed of before the test package is made, so the second read gets its
        // address from the new package.
        using (new HeadlessGame())
            Assert.Equal("", BuildConfig.DLC_BASE_ADDRESS);

        using var package = new TestPackage(("Config/Addresses.json", """{ "ContentServer": "https://content.example/dlc/" }"""));
        Assert.Equal("https://content.example/dlc/", BuildConfig.DLC_BASE_ADDRESS);
    }
}
