/*
 * Remembers, with one stored number per subject, whether the player has still to meet it. A
 * missing entry reads as true, so a new player starts with everything unseen; the Played methods
 * write 0, after which the matching question answers false. The writes go through SetBool and wait
 * in memory until Save is called.
 */
namespace Pirou.Game;

// What the player has yet to see for the first time.
public static partial class UserCache
{
    /// <summary>
    /// These texts are the keys in storage, so changing one cuts it off from what was saved under
    /// it, and its flag reads true again.
    /// </summary>
    private const string SubmarineKey = "FIRST_TIME_CLICK_MENU_SUBMARINE";
    private const string UfoKey = "FIRST_TIME_CLICK_MENU_UFO";
    private const string PracticeKey = "FIRST_TIME_CLICK_MENU_PRACTICE";
    private const string MenuGameKey = "FIRST_TIME_CLICK_MENU_GAME";
    private const string MenuActivityKey = "FIRST_TIME_CLICK_MENU_ACTIVITY";
    private const string IntroKey = "FIRST_TIME_PLAY_INTRO";
    private const string FirstPlayKey = "FIRST_TIME_PLAYING";

    public static bool FirstTimePlaySubmarine() => GetFlag(SubmarineKey, otherwise: true);

    public static void PlayedMenuSubmarine() => SetBool(SubmarineKey, false);

    public static bool FirstTimePlayUFO() => GetFlag(UfoKey, otherwise: true);

    public static void PlayedMenuUFO() => SetBool(UfoKey, false);

    public static bool FirstTimePlayPractice() => GetFlag(PracticeKey, otherwise: true);

    public static void PlayedMenuPractice() => SetBool(PracticeKey, false);

    public static bool FirstTimePlayMenuGame() => GetFlag(MenuGameKey, otherwise: true);

    public static void PlayedMenuGame() => SetBool(MenuGameKey, false);

    public static bool FirstTimePlayMenuActivity() => GetFlag(MenuActivityKey, otherwise: true);

    public static void PlayedMenuActivity() => SetBool(MenuActivityKey, false);

    public static bool FirstTimePlayIntro() => GetFlag(IntroKey, otherwise: true);

    public static void PlayedIntro() => SetBool(IntroKey, false);

    /// <summary>
    /// Writes 1 where deleting the entry would do as well, since FirstTimePlayIntro also falls back
    /// on true.
    /// </summary>
    public static void ResetFirstTimePlayIntro() => SetBool(IntroKey, true);

    /// <summary>Unlike the other flags, true for any stored number but 0.</summary>
    public static bool GetFirstTimePlayingStatus() => Saved.GetInt(FirstPlayKey, 1) != 0;

    public static void SetFirstTimePlayingStatus(bool flag) => SetBool(FirstPlayKey, flag);
}
