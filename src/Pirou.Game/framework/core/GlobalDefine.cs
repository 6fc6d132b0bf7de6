/*
 * Derives each scene's text from the SceneName member with nameof, so text and enumeration cannot
 * drift apart and a removed member fails to compile.
 */
namespace Pirou.Game;

/// <summary>The scenes' names as texts.</summary>
public static class GlobalDefine
{
    /// <summary>
    /// nameof yields only the last part, here "Intro_Pirou123_New", the same text as the member's
    /// ToString. Being compile-time constants, these also fit in case labels and attribute
    /// arguments, where a ToString call would not.
    /// </summary>
    public const string MORVEX123_NEW_INTRO = nameof(ENumCollection_Pirou123_New.SceneName.Intro_Pirou123_New);
    public const string MORVEX123_MENU_25 = nameof(ENumCollection_Pirou123_New.SceneName.Menu25_Pirou123_New);
    public const string MORVEX123_MENU_100 = nameof(ENumCollection_Pirou123_New.SceneName.Menu100_Pirou123_New);
    public const string MORVEX123_TOUCH = nameof(ENumCollection_Pirou123_New.SceneName.Touch_Pirou123_New);
    public const string MORVEX123_COUNT = nameof(ENumCollection_Pirou123_New.SceneName.Count_Pirou123_New);
    public const string MORVEX123_STORYBOARD = nameof(ENumCollection_Pirou123_New.SceneName.Storyboard_Pirou123_New);
    public const string MORVEX123_MENU_TV = nameof(ENumCollection_Pirou123_New.SceneName.MenuTV_Pirou123_New);
    public const string MORVEX123_SCREEN_TV = nameof(ENumCollection_Pirou123_New.SceneName.ScreenTV_Pirou123_New);
    public const string MORVEX123_MENU_TRACING = nameof(ENumCollection_Pirou123_New.SceneName.MenuTracing_Pirou123_New);
    public const string MORVEX123_SCENE_TRACING = nameof(ENumCollection_Pirou123_New.SceneName.SceneTracing_Pirou123_New);
}
