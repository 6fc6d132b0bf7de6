using System.Globalization;

namespace Pirou.Playtest;

/// <summary>How busy the whole machine was over a run, so that its times can be read against what else was running.</summary>
internal sealed class MachineLoad
{
    private const string CpuTimes = "/proc/stat", LoadAverage = "/proc/loadavg";

    private readonly (long Busy, long Idle)? start = ReadCpuTimes();
    private readonly string? loadAtStart = ReadLoadAverage();

    /// <summary>One line; where the system keeps no such counts, it says so.</summary>
    public string Report()
    {
        string cores = $"{Environment.ProcessorCount} cores";
        if (start is not { } before || ReadCpuTimes() is not { } after || after.Busy + after.Idle == before.Busy + before.Idle)
            return $"machine: {cores}; how busy they were is not known here";

        double busy = (after.Busy - before.Busy) * 100.0 / (after.Busy + after.Idle - before.Busy - before.Idle);
        return $"machine: {cores}, {busy:0}% busy over the run; load average {loadAtStart} at its start, {ReadLoadAverage()} at its end";
    }

    /// <summary>The sums over all cores of the time spent working and waiting, from the first line of the kernel's counts.</summary>
    private static (long Busy, long Idle)? ReadCpuTimes()
    {
        if (!File.Exists(CpuTimes))
            return null;
        string[] fields = File.ReadLines(CpuTimes).First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields is not ["cpu", ..] || fields.Length < 6)
            return null;

        // user, nice, system, idle, iowait, irq, softirq, steal; guest time is already counted in user.
        long[] ticks = [.. fields.Skip(1).Take(8).Select(field => long.Parse(field, CultureInfo.InvariantCulture))];
        long idle = ticks[3] + ticks[4];
        return (ticks.Sum() - idle, idle);
    }

    /// <summary>Over the last one, five and fifteen minutes.</summary>
    private static string? ReadLoadAverage() =>
        File.Exists(LoadAverage) ? string.Join(' ', File.ReadAllText(LoadAverage).Split(' ').Take(3)) : null;
}
