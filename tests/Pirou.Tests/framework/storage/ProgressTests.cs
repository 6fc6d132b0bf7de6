/*
 * Checks that progress is kept apart for each language, is written to disk without a separate
 * save, and that a stored language name cannot reach voices in other folders. The setters and
 * getters are static and use the current language, so each SetCurrentLanguage call decides which
 * values the lines after it see.
 */
using static Pirou.Game.UserCache_Pirou123_New;

namespace Pirou.Tests;

public class ProgressTests
{
    [Fact]
    public void ProgressIsKeptForEachLanguageAndIsOnDiskAtOnce()
    {
        using var game = new HeadlessGame();
        SetCurrentNumberPlayed(12);
        SetNumberWasPlayed(7);
        SetLastRandomSequence("1,2");
        SetStoryboardNumberPlayed(5);
        SetMenuZoomInStatus(true);
        Assert.Equal(
            """{"7english":1,"CurrentNumberenglish":12,"LastSequenceenglish":"1,2","MenuZoomInStatus":1,"Storyboard_5":1}""",
            ConfigJson.Write(ConfigJson.Parse(Utilities.ReadDataFromFile("saved.json"))));

        SetCurrentLanguage(ENumCollection.Language.Korean);
        // Nothing is stored for Korean yet, so these are the defaults.
        Assert.Equal((1, false, ""), (GetCurrentNumberPlayed(), GetNumberWasPlayed(7), GetLastRandomSequence()));
        SetNumberWasPlayed(100);
        EraseAllNumberWasPlayed();
        Assert.False(GetNumberWasPlayed(100));

        SetCurrentLanguage("English");
        Assert.Equal((12, true), (GetCurrentNumberPlayed(), GetNumberWasPlayed(7)));
    }

    [Fact]
    public void AStoredLanguageCannotLeadAVoiceOutOfItsFolder()
    {
        using var game = new HeadlessGame();
        // Shows that the voice exists, so a null below is due to the language name.
        // "korean/../english" would even lead back to an existing folder.
        Assert.NotNull(Clips.RisingVoice(7));
        foreach (string language in new[] { "korean/../english", "../../../../etc" })
        {
            SetCurrentLanguage(language);
            Assert.Equal(language, GetCurrentLanguage());
            Assert.Null(Clips.RisingVoice(7));
        }
    }
}
