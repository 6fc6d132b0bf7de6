using Pirou.Content;
using Pirou.Game;

namespace Pirou.Desktop;

/// <summary>
/// Plays the first second of every scene in a game of its own, with nothing to draw on or hear, so that the code that a
/// scene's first load runs for the first time, most of it made for the game's own types as it is first called, is ready
/// before the player's game meets it.
/// </summary>
public static class Rehearsal
{
    /// <summary>Logged with each scene's name as its rehearsal begins.</summary>
    public const string RehearsedLine = "rehearsed: ";

    private const float FrameTime = 1 / 60f;

    /// <summary>Long enough for each scene's starts, and for the characters that the counting game makes over its first frames.</summary>
    private const int FramesPerScene = 60;

    /// <summary>Two digits and a sum, so that the counting game makes every kind of character.</summary>
    private const int Number = 10;

    private static readonly string[] Scenes =
    [
        GlobalDefine.MORVEX123_NEW_INTRO, GlobalDefine.MORVEX123_MENU_25, GlobalDefine.MORVEX123_MENU_100,
        GlobalDefine.MORVEX123_TOUCH, GlobalDefine.MORVEX123_COUNT, GlobalDefine.MORVEX123_STORYBOARD,
        GlobalDefine.MORVEX123_MENU_TV, GlobalDefine.MORVEX123_SCREEN_TV,
        GlobalDefine.MORVEX123_MENU_TRACING, GlobalDefine.MORVEX123_SCENE_TRACING,
    ];

    /// <summary>Every scene after the first, while the logo plays.</summary>
    /// <param name="log">Where its game's lines go; the player's game has no use for them.</param>
    public static void Run(string package, Action<LogLine> log) => Run(package, log, Scenes);

    /// <summary>The first scene alone, beside the window as it opens, so that the first frame does not wait for the compiler.</summary>
    /// <inheritdoc cref="Run(string, Action{LogLine})"/>
    public static void RunFirstScene(string package, Action<LogLine> log) => Run(package, log, [GameCatalog.LogoScene]);

    /// <summary>Its progress is kept in memory alone, so the player's is never read or written and nothing is left behind.</summary>
    private static void Run(string package, Action<LogLine> log, string[] scenes)
    {
        using var app = new App(GameCatalog.Create(scenes[0]), new()
        {
            PackageFolder = package,
            DataFolder = null,
            LogSink = log,
            OpenAddress = static _ => { },
        });
        app.Scenes.SceneLoaded += scene => app.Log.Info($"{RehearsedLine}{scene.Name}");
        UserCache_Pirou123_New.SetCurrentNumberPlayed(Number);
        Play(app);
        foreach (string scene in scenes.Skip(1))
        {
            app.Scenes.Load(scene);
            Play(app);
        }
    }

    private static void Play(App app)
    {
        for (int frame = 0; frame < FramesPerScene; frame++)
            app.Step(FrameTime);
    }
}
