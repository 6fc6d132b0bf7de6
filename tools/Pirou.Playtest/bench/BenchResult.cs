namespace Pirou.Playtest;

/// <summary>One case's figures; times are in milliseconds.</summary>
/// <param name="OwnStep">The median step in this thread's processor time, which other programs on the machine barely change.</param>
/// <param name="OwnSlowStep">The 99th percentile of the same.</param>
/// <param name="Allocated">Bytes in the median frame.</param>
/// <param name="AllocatingFrames">Per cent of frames that allocated at all; each may set off a collection that stalls a later one.</param>
/// <param name="Opening">The slowest of the frames that follow the load, where they were timed.</param>
internal sealed record BenchResult(
    string Name, double Load, double Step, double SlowStep, double OwnStep, double OwnSlowStep, double WholeFrame, long Allocated, double AllocatingFrames, int Batches, long TextureBytes,
    double? Opening)
{
    public const string Heading =
        "case                    load ms  step ms  99% ms  cpu ms  cpu 99%  frame ms  x bare  bytes  allocating  batches  texture MiB  opening ms";

    public string Row(BenchResult bare) =>
        $"{Name,-22} {Load,8:0} {Step,8:0.00} {SlowStep,7:0.00} {OwnStep,7:0.00} {OwnSlowStep,8:0.00} {WholeFrame,9:0.00} {WholeFrame / bare.WholeFrame,7:0.0} "
        + $"{Allocated,6} {AllocatingFrames,10:0.#}% {Batches,8} {TextureBytes / 1048576.0,12:0.0}"
        + $" {Opening,11:0}";

    public IEnumerable<Figure> Figures(BenchResult bare)
    {
        yield return new($"{Name}, load", Load, 160);
        yield return new($"{Name}, median step", Step, Name == EngineCases.Crowd ? 0.75 : 1);

        // A hitch is a step far slower than the usual one; below a millisecond none is seen.
        yield return new($"{Name}, 99th percentile step", SlowStep, Math.Min(4, Math.Max(2 * Step, 1)));
        yield return new($"{Name}, bytes a frame", Allocated, 0);
        yield return new($"{Name}, per cent of frames that allocate", AllocatingFrames, 0);
        if (Opening is double slowest)
            yield return new($"{Name}, slowest opening frame", slowest, 50);

        // The crowd is no scene: it measures the step alone.
        if (Name != EngineCases.Crowd)
            yield return new($"{Name}, whole frame x bare", WholeFrame / bare.WholeFrame, 2.5);
    }
}
