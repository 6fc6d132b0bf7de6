/*
 * Checks how UserCache reads absent and odd values, and that its changes reach saved.json only
 * through Save. The folder is declared before the game and is therefore disposed after it.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Tests;

public class SettingsCacheTests
{
    [Fact]
    public void TheSettingsCacheReadsOddValuesAndWritesOnlyWhenSaved()
    {
        using var data = new TemporaryFolder();
        using var game = new HeadlessGame(new() { DataFolder = data.Path });
        Assert.Equal((true, "Puzzle", -1), (UserCache.FirstTimePlayIntro(), UserCache.GetActivityName(), UserCache.GetZandrelTraceTypeIndex()));

        Saved.Set("SOUND_TOGGLE_SETTINGS", 2);
        Saved.Set("FIRST_TIME_PLAYING", 2);
        // The same stored 2 turns the sound off but counts as a first play, so the two flags are
        // not tested alike.
        Assert.Equal((false, true), (UserCache.GetSoundSettings(), UserCache.GetFirstTimePlayingStatus()));
        // Names must match in case, or the language falls back to 0; a number given as text is
        // taken as it is.
        foreach ((string text, int language) in new[] { ("VIETNAMESE", 1), ("vietnamese", 0), ("-1", -1) })
        {
            Saved.Set("LANGUAGE_CHOICE_SETTINGS", text);
            Assert.Equal((ZANDREL_LANGUAGE)language, UserCache.GetSelectedLanguage());
        }

        UserCache.PlayedIntro();
        Assert.False(UserCache.FirstTimePlayIntro() || File.Exists(data["saved.json"]));
        UserCache.Save();
        Assert.Contains("\"FIRST_TIME_PLAY_INTRO\": 0", File.ReadAllText(data["saved.json"]));

        UserCache_Pirou123_New.SetCurrentLanguage("Korean");
        UserCache.ClearSaves();
        Assert.Equal("English", UserCache_Pirou123_New.GetCurrentLanguage());
    }
}
