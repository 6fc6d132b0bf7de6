/*
 * Measures launch time, the package check and peak memory, and returns each as a Figure with its
 * budget. Launch and memory start child processes through Start and set the game against a bare
 * probe, while the package check runs in this process. Launch time ends at the first-frame line on
 * standard error; memory is the number that the probe prints on standard output.
 */
using System.Diagnostics;
using System.Globalization;

namespace Pirou.Playtest;

/// <summary>The figures that belong to a whole process, each beside those of a bare window that draws one picture.</summary>
internal static class WholeProcess
{
    /// <summary>
    /// Being odd, it gives Percentile(50) a true middle: 7 * 50 / 100 is index 3, with three values
    /// on either side.
    /// </summary>
    private const int Launches = 7;

    public static Figure Launch(ScreenSize size)
    {
        // One new directory serves all the launches of the game, which run one after another, in
        // turn with the bare ones.
        string data = Directory.CreateTempSubdirectory("pirou-").FullName;
        (double Bare, double Game)[] times =
        [
            .. Enumerable.Range(0, Launches).Select(_ => (
                UntilFirstFrame("Pirou.Playtest", "probe", ProbeVerb.Bare, "--size", $"{size}"),
                UntilFirstFrame("Pirou123", "--verbose", "--data-dir", data, "--size", $"{size}"))),
        ];
        // The array is already filled and each process has been waited for, so no launch is still
        // using the directory.
        Directory.Delete(data, recursive: true);

        (double bare, double game) = (times.Select(time => time.Bare).Percentile(50), times.Select(time => time.Game).Percentile(50));
        // The ratio is of two separate medians, not of one pair: 600 ms against 500 gives 1.2,
        // within the budget of 1.3.
        return new($"launch to first frame, {game:0} ms against {bare:0}, x bare", game / bare, 1.3);
    }

    /// <summary>The launch's look at every file that the baker listed, which comes before the window.</summary>
    public static Figure PackageCheck()
    {
        string package = HostException.NeedPackage();
        double[] times =
        [
            .. Enumerable.Range(0, Launches).Select(_ =>
            {
                var watch = Stopwatch.StartNew();
                // Damage ends the benchmark, so that the time of a failed check never enters the
                // figure.
                if (PackageList.Check(package) is { } damage)
                    throw new PlaytestFailure(damage);
                return watch.Elapsed.TotalMilliseconds;
            }),
        ];
        return new("the check of the package's files at launch, ms", times.Percentile(50), 25);
    }

    /// <summary>
    /// Runs lazily: a probe starts only when its figure is asked for, and going through the
    /// sequence again repeats them all. The bare peak is measured once and taken off both figures.
    /// </summary>
    public static IEnumerable<Figure> Memory(ScreenSize size)
    {
        double bare = PeakMebibytes(ProbeVerb.Bare, size);
        yield return new($"peak memory in the TV menu, MiB above {bare:0}", PeakMebibytes(ProbeVerb.TvMenu, size) - bare, 170);
        yield return new($"peak memory over all 100 numbers, MiB above {bare:0}", PeakMebibytes(ProbeVerb.Numbers, size) - bare, 100);
    }

    private static double UntilFirstFrame(string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using Process process = Start(program, arguments);
        for (string? line = ""; line != DesktopGame.FirstFrameLine; line = process.StandardError.ReadLine())
        {
            // ReadLine gives null once the stream has ended, so a program that dies early fails
            // here instead of being waited for.
            if (line is null)
                throw new PlaytestFailure($"{program} ended before its first frame.");
        }

        // Stopped first, so that ending the process is not counted.
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double PeakMebibytes(string job, ScreenSize size)
    {
        using Process probe = Start("Pirou.Playtest", "probe", job, "--size", $"{size}");
        // Kept for the failure's message, in case the output turns out not to be a number.
        string errors = probe.StandardError.ReadToEnd();
        return long.TryParse(probe.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture, out long bytes)
            ? bytes / 1048576.0
            : throw new PlaytestFailure(errors);
    }

    /// <summary>
    /// Runs a program from this one's own directory, with drivers that need neither a screen nor a
    /// sound device. Both outputs are redirected because the callers read them.
    /// </summary>
    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        }) ?? throw new PlaytestFailure($"{program} did not start.");
}
