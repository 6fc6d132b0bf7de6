/*
 * Measures scenes and the whole process, and fails if a figure misses its budget. Run filters the
 * cases by name; MeasureScenes opens one window for them all, warms up the assets, and has Measure
 * play each case and then a bare frame, each in a fresh game. Measure comes to the scene through
 * Arrive, then times a fixed number of frames. BenchResult turns the timings into a table row and
 * budgeted figures, which Run judges together with those for launch and memory.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pirou.Playtest;

internal sealed class BenchVerb() : Verb("bench", "Frame cost, allocation, load times and memory per scene, beside a bare frame in the same run")
{
    /// <summary>
    /// One per cent of 240 is 2.4, so the 99th percentile rests on a few slow frames, and each
    /// allocating frame adds about 0.42 per cent.
    /// </summary>
    private const int Frames = 240;

    /// <summary>These count as part of a load, since some scenes build their contents a frame or two after they start.</summary>
    private const int LoadingFrames = 3;

    /// <summary>
    /// Must not fall below LoadingFrames: Measure slices that many from the front of the same
    /// array.
    /// </summary>
    private const int OpeningFrames = 120;

    private readonly Option<string> only = new("--only") { Description = "Only the cases whose names begin with this; also launch or memory" };

    protected override void AddOptions(Command command) => command.Add(only);

    protected override string Run(ParseResult line, GameSetup setup)
    {
        // The match is by prefix and minds case: "mem" picks memory as well as any scene whose
        // name begins so, "Mem" does not.
        bool Wanted(string name) => name.StartsWith(line.GetValue(only) ?? "", StringComparison.Ordinal);
        var machine = new MachineLoad();

        List<Figure> figures = MeasureScenes(Discovery.All<IBenchCases>().SelectMany(set => set.Cases).Where(each => Wanted(each.Name)), setup);
        IEnumerable<Figure> launch = Wanted("launch") ? [WholeProcess.PackageCheck(), WholeProcess.Launch(setup.Size)] : [];
        foreach (Figure figure in launch.Concat(Wanted("memory") ? WholeProcess.Memory(setup.Size) : []))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        Console.WriteLine(machine.Report());
        // Judged only after everything is measured and printed, so one miss does not hide the
        // rest.
        Figure[] missed = [.. figures.Where(figure => figure.IsMissed)];
        return missed.Length == 0
            ? $"all {figures.Count} figures are within their budgets"
            : throw new PlaytestFailure(string.Join<Figure>('\n', missed));
    }

    private static List<Figure> MeasureScenes(IEnumerable<BenchCase> cases, GameSetup setup)
    {
        using GameWindow window = OpenWindow(setup.Size);
        setup = setup with { Graphics = window.Graphics };

        // What has happened in the game by the time the logo is over.
        using (var start = new HeadlessGame(setup with { FirstScene = GameCatalog.LogoScene }))
        {
            start.Wait(1);
            WarmUp.Start(Assets).Wait();
        }

        Console.WriteLine(BenchResult.Heading);
        List<Figure> figures = [];
        // Select is lazy, so each case is followed at once by its bare frame; a list made here
        // would measure all the cases first.
        foreach (BenchResult result in cases.Select(each => Measure(each, setup, window)))
        {
            // Measured anew beside each case, since the machine's speed drifts.
            BenchResult bare = Measure(EngineCases.Bare, setup, window);
            Console.WriteLine(result.Row(bare));
            figures.AddRange(result.Figures(bare));
        }

        return figures;
    }

    /// <summary>A whole frame ends on the display, so a real window is measured wherever there can be one.</summary>
    private static GameWindow OpenWindow(ScreenSize size)
    {
        if (OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null)
        {
            Console.WriteLine("There is no display, so frames are drawn but never shown. Under xvfb-run they are measured whole.");
            return OffscreenWindow.Open(size);
        }

        var window = new GameWindow(size);
        window.StopWaitingForDisplay();
        return window;
    }

    private static BenchResult Measure(BenchCase benchCase, GameSetup setup, GameWindow window)
    {
        using var game = new HeadlessGame(setup);
        Housekeeping.Start(Scenes);
        double first = Arrive(game, benchCase);
        // An arrival of 80 ms followed by frames of 5, 3 and 2 ms gives a load of 90. Where the
        // opening is timed, those three frames also count towards its slowest.
        double[] next = [.. Enumerable.Range(0, benchCase.TimesOpening ? OpeningFrames : LoadingFrames).Select(_ => Time(() => game.Step()))];
        (double load, double? opening) = (first + next[..LoadingFrames].Sum(), benchCase.TimesOpening ? next.Max() : null);
        benchCase.Reach?.Invoke(game);

        double[] steps = new double[Frames], wholes = new double[Frames], processor = new double[Frames];
        long[] allocations = new long[Frames];

        // The list of sounds heard is the harness's, not the game's, so it is given room before the frames are counted.
        game.Sounds.EnsureCapacity(game.Sounds.Count + Frames * 4);
        for (int frame = 0; frame < Frames; frame++)
        {
            benchCase.EachFrame?.Invoke(game, frame);
            (double ran, long start) = (ThreadTime.Now, Stopwatch.GetTimestamp());
            // Read right around the step and for this thread alone, so EachFrame and the drawing
            // add nothing to the count.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocations[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            steps[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            processor[frame] = ThreadTime.Now - ran;
            window.Graphics.Draw(game.App.DrawList);
            window.Graphics.Finish();
            window.Present();
            // Shares its start with the step's time, so it holds the step as well as drawing and
            // presenting.
            wholes[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new(
            benchCase.Name, load, steps.Percentile(50), steps.Percentile(99), processor.Percentile(50), processor.Percentile(99), wholes.Percentile(50),
            allocations.Percentile(50),
            allocations.Count(bytes => bytes > 0) * 100.0 / Frames, game.App.DrawList.Batches.Length, game.App.Assets.TextureBytes, opening);
    }

    /// <summary>Comes to the scene as a player does, behind a fade for all that follow the intro, and times the frame that loads it.</summary>
    private static double Arrive(HeadlessGame game, BenchCase benchCase)
    {
        // These open directly, without a fade, and Before is not called for them.
        if (benchCase.Scene is HeadlessGame.EmptyScene or EngineCrowd.Scene or GameCatalog.LogoScene or GlobalDefine.MORVEX123_NEW_INTRO)
            return Time(() => game.Open(benchCase.Scene));

        game.Open(GlobalDefine.MORVEX123_NEW_INTRO);
        game.WaitUntil(game.IsUncovered);
        benchCase.Before?.Invoke(game);
        CSceneTransitionManager.FadeTo(benchCase.Scene);
        double frame = 0;
        // Each pass overwrites the time, so only the step that changes the scene is returned and
        // the fade's earlier frames are dropped.
        while (game.SceneName != benchCase.Scene)
            frame = Time(() => game.Step());
        return frame;
    }

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
