using System.Diagnostics;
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

    /// <summary>Then the number of the process that made it.</summary>
    private const string FolderPrefix = "pirou-rehearsal-";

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

    /// <summary>Its progress is kept in a folder of its own that goes with it, so the player's is never read or written.</summary>
    private static void Run(string package, Action<LogLine> log, string[] scenes)
    {
        ClearFoldersLeft();
        DirectoryInfo folder = Directory.CreateTempSubdirectory($"{FolderPrefix}{Environment.ProcessId}-");
        try
        {
            using var app = new App(GameCatalog.Create(scenes[0]), new()
            {
                PackageFolder = package,
                DataFolder = folder.FullName,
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
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A game that ends during a rehearsal leaves its folder behind; the next rehearsal clears those whose process has gone.</summary>
    private static void ClearFoldersLeft()
    {
        foreach (string left in Directory.EnumerateDirectories(Path.GetTempPath(), FolderPrefix + "*"))
        {
            if (int.TryParse(Path.GetFileName(left)[FolderPrefix.Length..].Split('-')[0], out int process) && !IsRunning(process))
            {
                try
                {
                    Directory.Delete(left, recursive: true);
                }
                catch (IOException)
                {
                    // Another game is clearing it too.
                }
            }
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Play(App app)
    {
        for (int frame = 0; frame < FramesPerScene; frame++)
            app.Step(FrameTime);
    }
}
