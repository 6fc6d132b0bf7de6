using System.Globalization;

namespace Pirou.Game;

/// <summary>The player's progress, most of it kept apart for each language. Every setter saves at once.</summary>
public static class UserCache_Pirou123_New
{
    private const string LanguageKey = "Current_Language";
    private const string MenuZoomKey = "MenuZoomInStatus";
    private const string EffectIndexKey = "CurrentEffectIndex";
    private const int LastNumber = 100;

    /// <summary>The stored language as keys, voice folders and markers spell it.</summary>
    public static string LowerCaseLanguage => GetCurrentLanguage().ToLowerInvariant();

    private static string CurrentNumberKey => "CurrentNumber" + LowerCaseLanguage;
    private static string LastSequenceKey => "LastSequence" + LowerCaseLanguage;

    /// <summary>The text as it was stored, which need not be a language's name.</summary>
    public static string GetCurrentLanguage() => Saved.GetText(LanguageKey, nameof(ENumCollection.Language.English));

    public static void SetCurrentLanguage(string text) => Store(LanguageKey, text);

    public static void SetCurrentLanguage(ENumCollection.Language language) => SetCurrentLanguage(language.ToString());

    public static int GetCurrentNumberPlayed() => Saved.GetInt(CurrentNumberKey, 1);

    public static void SetCurrentNumberPlayed(int number) => Store(CurrentNumberKey, number);

    public static bool GetNumberWasPlayed(int number) => Saved.GetInt(PlayedKey(number)) != 0;

    public static void SetNumberWasPlayed(int number) => Store(PlayedKey(number), 1);

    /// <summary>
    /// Every road into a number's games goes through here, so that the menu ticks it however it was reached. The tick and
    /// the current number are written in one save, so that neither is ever kept without the other.
    /// </summary>
    public static void StartPlaying(int number)
    {
        Saved.Set(PlayedKey(number), 1);
        Store(CurrentNumberKey, number);
    }

    /// <summary>In the current language only.</summary>
    public static void EraseAllNumberWasPlayed()
    {
        for (int number = 1; number <= LastNumber; number++)
            Saved.Delete(PlayedKey(number));
        Save();
    }

    /// <summary>Whether the menu is to open zoomed in.</summary>
    public static bool GetMenuZoomInStatus() => Saved.GetInt(MenuZoomKey) != 0;

    public static void SetMenuZoomInStatus(bool flag) => Store(MenuZoomKey, flag ? 1 : 0);

    /// <summary>The counting game's last drawn sequence, or the empty text.</summary>
    public static string GetLastRandomSequence() => Saved.GetText(LastSequenceKey);

    public static void SetLastRandomSequence(string text) => Store(LastSequenceKey, text);

    public static int GetCurrentEffectIndex() => Saved.GetInt(EffectIndexKey);

    public static void SetCurrentEffectIndex(int number) => Store(EffectIndexKey, number);

    public static bool CheckStoryboardNumberPlayed(int number) => Saved.GetInt(StoryboardKey(number)) != 0;

    public static void SetStoryboardNumberPlayed(int number) => Store(StoryboardKey(number), 1);

    public static void Save() => Saved.Save();

    private static string PlayedKey(int number) => number.ToString(CultureInfo.InvariantCulture) + LowerCaseLanguage;

    private static string StoryboardKey(int number) => "Storyboard_" + number.ToString(CultureInfo.InvariantCulture);

    private static void Store(string key, int value)
    {
        Saved.Set(key, value);
        Save();
    }

    private static void Store(string key, string value)
    {
        Saved.Set(key, value);
        Save();
    }
}
