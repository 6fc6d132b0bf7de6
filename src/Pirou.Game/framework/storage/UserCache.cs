/*
 * Holds the settings, the download confirmations and the last connection popup as numbers or text
 * in Saved, and supplies the flag helpers that the rest of the class relies on. SetBool writes 1
 * or 0 and GetFlag takes only 1 as true, with its caller choosing what a missing entry means. Enum
 * values are stored as text and turned back by GetNamed.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

/// <summary>The settings that the studio's apps share. A change stays in memory until <see cref="Save"/>.</summary>
public static partial class UserCache
{
    /// <summary>
    /// The given name is appended, so "Pack1" is kept under ALREADY_CONFIRM_DOWNLOAD_DLC_Pack1. The
    /// other prefix keeps the second confirmation for the same name in an entry of its own.
    /// </summary>
    private const string DownloadConfirmedPrefix = "ALREADY_CONFIRM_DOWNLOAD_DLC_";
    private const string DoneConfirmedPrefix = "ALREADY_CONFIRM_DONE_DLC_";
    private const string LastPopupKey = "LAST_POPUP_CONNECTION_STATUS_TYPE";
    private const string LanguageKey = "LANGUAGE_CHOICE_SETTINGS";
    private const string ConnectionKey = "INTERNET_CONNECTION_STATUS";
    private const string SoundKey = "SOUND_TOGGLE_SETTINGS";
    private const string NewsKey = "NEWS_TOGGLE_SETTINGS";
    private const string NotificationKey = "NOTIFICATION_TOGGLE_SETTINGS";
    private const string PowerSavingKey = "POWER_SAVING_TOGGLE_SETTINGS";

    public static bool GetBool(string key) => GetFlag(key, otherwise: false);

    public static void SetBool(string key, bool flag) => Saved.Set(key, flag ? 1 : 0);

    public static bool GetConfirmDownloadDLC(string name) => GetBool(DownloadConfirmedPrefix + name);

    /// <summary>
    /// Stores the number as it comes, but the getter is true for 1 alone: after a 2 it answers
    /// false. SetConfirmDoneDLC works the same way.
    /// </summary>
    public static void SetConfirmDownloadDLC(string name, int value) => Saved.Set(DownloadConfirmedPrefix + name, value);

    public static bool GetConfimDoneDLC(string name) => GetBool(DoneConfirmedPrefix + name);

    public static void SetConfirmDoneDLC(string name, int value) => Saved.Set(DoneConfirmedPrefix + name, value);

    public static POPUP_CONNECTION_STATUS_TYPE GetLastPopupConnectionStatusType() => GetNamed<POPUP_CONNECTION_STATUS_TYPE>(LastPopupKey);

    /// <summary>
    /// The text is stored unchecked. GetNamed matches case, so text that is neither an exact member
    /// name nor a number reads back as value 0.
    /// </summary>
    public static void SetLastPopupConnectionStatusType(string text) => Saved.Set(LastPopupKey, text);

    public static ZANDREL_LANGUAGE GetSelectedLanguage() => GetNamed<ZANDREL_LANGUAGE>(LanguageKey);

    public static void SetSelectedLanguage(ZANDREL_LANGUAGE language) => Saved.Set(LanguageKey, language.ToString());

    public static bool GetInternetConnectionStatus() => GetBool(ConnectionKey);

    public static void SetInternetConnectionStatus(bool flag) => SetBool(ConnectionKey, flag);

    /// <summary>
    /// Sound, news and notifications count as on until switched off, whereas power saving, read
    /// through GetBool, is off until switched on.
    /// </summary>
    public static bool GetSoundSettings() => GetFlag(SoundKey, otherwise: true);

    public static void SetSoundSettings(bool flag) => SetBool(SoundKey, flag);

    public static bool GetNewsSettings() => GetFlag(NewsKey, otherwise: true);

    public static void SetNewsSettings(bool flag) => SetBool(NewsKey, flag);

    public static bool GetNotificationSettings() => GetFlag(NotificationKey, otherwise: true);

    public static void SetNotificationSettings(bool flag) => SetBool(NotificationKey, flag);

    public static bool GetPowerSavingSettings() => GetBool(PowerSavingKey);

    public static void SetPowerSavingSettings(bool flag) => SetBool(PowerSavingKey, flag);

    public static void Save() => Saved.Save();

    /// <summary>Deletes everything that is stored, this app's progress too.</summary>
    public static void ClearSaves() => Saved.DeleteAll();

    /// <summary>
    /// Needs the whole stored key, prefix included. The getter then gives its fallback again, so
    /// clearing the sound entry turns the sound on.
    /// </summary>
    public static void ClearSpecificSave(string key) => Saved.Delete(key);

    /// <summary>
    /// The fallback becomes 1 or 0 so that one comparison serves both cases: with otherwise true a
    /// missing entry gives 1 == 1, while a stored 0 or 7 gives false.
    /// </summary>
    private static bool GetFlag(string key, bool otherwise) => Saved.GetInt(key, otherwise ? 1 : 0) == 1;

    /// <summary>The value that the stored text names or numbers, or else value 0.</summary>
    private static T GetNamed<T>(string key)
        where T : struct, Enum => Enum.TryParse(Saved.GetText(key), out T value) ? value : default;
}
