namespace Pirou.Desktop;

/// <summary>The game in a window: joins the engine to SDL and runs the loop.</summary>
public static class DesktopGame
{
    /// <summary>Logged once there is something on the screen; the benchmark times the launch by it.</summary>
    public const string FirstFrameLine = "first frame shown";

    private const uint MinimisedNapMilliseconds = 50;

    public static void Run(LaunchOptions options)
    {
        string package = HostException.NeedPackage();

        // A second copy would only play without saving, since the first holds the progress.
        if (SavedSettings.IsOpenElsewhere(options.DataFolder))
            throw new HostException($"Pirou 123 is already open with the progress in {options.DataFolder}.");
        HeadStart ahead = HeadStart.Begin(package);
        using var quit = new QuitSignals();
        using GameWindow window = OpenWindow(options, ahead);
        HeadStart.Ready ready = ahead.Finish();
        using var app = new App(ready.Catalog, new()
        {
            PackageFolder = package,
            DataFolder = options.DataFolder,
            Width = options.Size.Width,
            Height = options.Size.Height,
            Graphics = window.Graphics,
            Network = new SystemNetwork(),
            OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
            LogSink = line => Print(line, options.Verbose),
        });
        using var sound = new SoundDevice(app.Mixer);

        if (ready.Icon is { } icon)
            window.SetIcon(icon);
        else
            app.Log.Warning("The game's icon cannot be read, so its window has none.");
        if (window.DrawsInSoftware)
            app.Log.Warning("No graphics driver was found, so the game will be slow and jagged.");
        if (!app.Mixer.IsHeard)
            app.Log.Warning("No sound device was found, so the game will be silent.");
        app.Scenes.SceneLoaded += scene => app.Log.Info($"scene: {scene.Name}");

        window.Show();
        ShowFrame(app, window, seconds: 0);
        app.Log.Info(FirstFrameLine);
        WarmUp.Start(app.Assets);
        Housekeeping.Start(app.Scenes);
        Loop(app, window, sound, quit);
    }

    /// <summary>
    /// The window opens hidden beside the check of the package, and is shown only when the package is whole, so that a
    /// damaged install ends with one line and no flash of a window.
    /// </summary>
    private static GameWindow OpenWindow(LaunchOptions options, HeadStart ahead)
    {
        try
        {
            return new GameWindow(options.Size, options.FullScreen, hidden: true);
        }
        catch (HostException)
        {
            ahead.ThrowIfDamaged();
            throw;
        }
    }

    private static void Loop(App app, GameWindow window, SoundDevice sound, QuitSignals quit)
    {
        var events = new WindowEvents(window, app);
        var pacer = new FramePacer();
        bool paused = false, keptAwake = false;
        while (events.Pump() && !quit.HasCome)
        {
            if (paused != window.IsMinimised)
            {
                paused = !paused;
                sound.SetPaused(paused);
            }
            if (keptAwake != (app.Screen.KeepAwake && !paused))
            {
                keptAwake = !keptAwake;
                _ = keptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
            if (paused)
            {
                SDL_Delay(MinimisedNapMilliseconds);
                continue;
            }

            ShowFrame(app, window, pacer.NextFrame(app.Screen.TargetFrameRate));
        }
    }

    private static void ShowFrame(App app, GameWindow window, float seconds)
    {
        app.Step(seconds);
        window.Graphics.Draw(app.DrawList);
        window.Present();
    }

    private static void Print(LogLine line, bool verbose)
    {
        if (verbose || line.Level != LogLevel.Info)
            Console.Error.WriteLine(line.Text);
    }
}
