/*
 * Checks the settings cache, the build label and the connection check through a running
 * HeadlessGame. The settings test looks at both the values in memory and the file in its data
 * folder. The connection test replaces the network with a FakeNetwork and measures in game time
 * when the report arrives.
 */
using System.Threading;
using static Pirou.Game.ENumCollection;

namespace Pirou.Tests;

public class StudioServiceTests
{
    [Fact]
    public void TheSettingsCacheReadsOddValuesAndWritesOnlyWhenSaved()
    {
        using var data = new TemporaryFolder();
        using var game = new HeadlessGame(new() { DataFolder = data.Path });
        Assert.Equal((true, "Puzzle", -1), (UserCache.FirstTimePlayIntro(), UserCache.GetActivityName(), UserCache.GetZandrelTraceTypeIndex()));

        // The same odd number is read in two ways: 2 counts as off for the sound but as true for
        // the first time playing.
        Saved.Set("SOUND_TOGGLE_SETTINGS", 2);
        Saved.Set("FIRST_TIME_PLAYING", 2);
        Assert.Equal((false, true), (UserCache.GetSoundSettings(), UserCache.GetFirstTimePlayingStatus()));
        // Names must match in case, so "vietnamese" falls back to 0, while a number written as
        // text is taken as it is, even -1.
        foreach ((string text, int language) in new[] { ("VIETNAMESE", 1), ("vietnamese", 0), ("-1", -1) })
        {
            Saved.Set("LANGUAGE_CHOICE_SETTINGS", text);
            Assert.Equal((ZANDREL_LANGUAGE)language, UserCache.GetSelectedLanguage());
        }

        UserCache.PlayedIntro();
        // The change is seen at once in memory, but no file exists until Save is called.
        Assert.False(UserCache.FirstTimePlayIntro() || File.Exists(data["saved.json"]));
        UserCache.Save();
        Assert.Contains("\"FIRST_TIME_PLAY_INTRO\": 0", File.ReadAllText(data["saved.json"]));

        UserCache_Pirou123_New.SetCurrentLanguage("Korean");
        // Clearing also removes the language set through the other cache class, which then gives
        // its default.
        UserCache.ClearSaves();
        Assert.Equal("English", UserCache_Pirou123_New.GetCurrentLanguage());
    }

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
        Assert.Matches(@"^BUILD VERSION: 22\nBUILD ID: .+\.\.\d\d-\d\d-\d{4} \d\d:\d\d:\d\d$", label.Text);
        Assert.Matches("^[0-9a-f]{40}$", BUILD_VERSION_GENERATED.CONFIG_HASH);
    }

    [Theory]
    [InlineData(false, false, INTERNET_CONNECTION_STATUS.NO_CONNECTION, 0)]
    [InlineData(true, true, INTERNET_CONNECTION_STATUS.CONNECTED, 2)]
    [InlineData(true, false, INTERNET_CONNECTION_STATUS.NO_CONNECTION, 1 + 3 + 5)]
    public void TheConnectionCheckReportsInItsTime(bool isReachable, bool echoes, INTERNET_CONNECTION_STATUS expected, float seconds)
    {
        var network = new FakeNetwork { IsReachable = isReachable, Echoes = echoes };
        using var game = new HeadlessGame(new() { Network = network });
        INTERNET_CONNECTION_STATUS? report = null;
        NetworkHelper.Instance.CheckConnection(status => report = status, timeout: 2, numOfRetries: 3);

        // The echo comes from another thread, which the game's clock would outrun.
        if (echoes)
        {
            Assert.True(SpinWait.SpinUntil(() => !network.Asked.IsEmpty, TimeSpan.FromSeconds(30)));
            // Slows each step by 5 ms of real time, so the echo can arrive before too many game
            // seconds have passed.
            game.Stepped += () => Thread.Sleep(5);
        }

        Assert.Equal(seconds, game.WaitUntil(() => report != null), tolerance: 0.1f);
        Assert.Equal((expected, echoes), (report, NetworkHelper.Instance.IsConnected));

        // IsConnected follows the loss of the network at once, without a new check.
        network.IsReachable = false;
        Assert.False(NetworkHelper.Instance.IsConnected);
    }
}
