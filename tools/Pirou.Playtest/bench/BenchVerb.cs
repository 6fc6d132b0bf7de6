using System.CommandLine;
using System.Diagnostics;

namespace Pirou.Playtest;

internal sealed class BenchVerb() : Verb("bench", "Frame cost, allocation, load times and memory per scene, beside a bare frame in the same run")
{
    private const int Frames = 240;
    private const int OpeningFrames = 120;

    private readonly Option<string> only = new("--only") { Description = "Only the cases whose names begin with this" };

    protected override void AddOptions(Command command) => command.Add(only);

    protected override string Run(ParseResult line, GameSetup setup)
    {
        using GameWindow window = OffscreenWindow.Open(setup.Size);
        setup = setup with { Graphics = window.Graphics };
        BenchResult bare = Measure(EngineCases.Bare, setup, window);
        Console.WriteLine(BenchResult.Heading);
        Console.WriteLine(bare.Row(bare));

        List<BenchResult> results = [];
        foreach (BenchCase benchCase in Discovery.All<IBenchCases>().SelectMany(set => set.Cases)
            .Where(benchCase => benchCase.Name.StartsWith(line.GetValue(only) ?? "", StringComparison.Ordinal)))
        {
            results.Add(Measure(benchCase, setup, window));
            Console.WriteLine(results[^1].Row(bare));
        }

        string[] misses = [.. results.SelectMany(result => result.Misses(bare))];
        return misses.Length == 0 ? $"{results.Count} cases within their budgets" : throw new PlaytestFailure(string.Join("; ", misses));
    }

    private static BenchResult Measure(BenchCase benchCase, GameSetup setup, GameWindow window)
    {
        using var game = new HeadlessGame(setup);
        benchCase.Before?.Invoke(game);
        double load = Time(() => game.Open(benchCase.Scene));
        double? opening = benchCase.TimesOpening ? Enumerable.Range(0, OpeningFrames).Max(_ => Time(() => game.Step())) : null;
        benchCase.Reach?.Invoke(game);

        double[] steps = new double[Frames], wholes = new double[Frames];
        long[] allocations = new long[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            benchCase.EachFrame?.Invoke(game, frame);
            (long allocated, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            steps[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocations[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            window.Graphics.Draw(game.App.DrawList);
            window.Graphics.Finish();
            wholes[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new(
            benchCase.Name, load, Percentile(steps, 50), Percentile(steps, 99), Percentile(wholes, 50), Percentile(allocations, 50),
            allocations.Count(bytes => bytes > 0) * 100 / Frames, game.App.DrawList.Batches.Length, game.App.Assets.TextureBytes, opening);
    }

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static T Percentile<T>(T[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);
}
