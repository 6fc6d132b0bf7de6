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

    /// <summary>Its progress is kept in a folder of its own that goes with it, so the player's is never read or written.</summary>
    /// <param name="log">Where its game's lines go; the player's game has no use for them.</param>
    public static void Run(string package, Action<LogLine> log)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("pirou-rehearsal-");
        try
        {
            using var app = new App(GameCatalog.Create(Scenes[0]), new()
            {
                PackageFolder = package,
                DataFolder = folder.FullName,
                LogSink = log,
                OpenAddress = static _ => { },
            });
            UserCache_Pirou123_New.SetCurrentNumberPlayed(Number);
            Play(app);
            foreach (string scene in Scenes.Skip(1))
            {
                app.Scenes.Load(scene);
                Play(app);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Play(App app)
    {
        for (int frame = 0; frame < FramesPerScene; frame++)
            app.Step(FrameTime);
    }
}
