namespace Pirou.Bake;

/// <summary>The raw sources of sound. Those that do not die away by themselves want <see cref="Sound.Faded"/> or <see cref="Sound.Dying"/>.</summary>
internal static class Synth
{
    /// <summary>Partials above this would only add a glassy edge.</summary>
    private const double HighestPartial = 9000;

    /// <summary>A pure, round tone.</summary>
    public static Sound Sine(double seconds, Contour pitch) => Oscillate(seconds, pitch, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A bright, buzzing tone to carve with filters. Its edge is rounded off, or it would alias.</summary>
    public static Sound Saw(double seconds, Contour pitch) => Oscillate(seconds, pitch, (phase, step) =>
    {
        double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    /// <summary>A tone of the given strengths of its first, second, third... harmonics.</summary>
    public static Sound Harmonics(double seconds, Contour pitch, params double[] strengths) => Oscillate(seconds, pitch, (phase, _) =>
    {
        double sum = 0;
        for (int i = 0; i < strengths.Length; i++)
            sum += strengths[i] * Math.Sin(Math.Tau * phase * (i + 1));
        return sum;
    });

    /// <summary>White noise, the same at every bake.</summary>
    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new([.. Enumerable.Range(0, Sound.CountOf(seconds)).Select(_ => random.NextSingle() * 2 - 1)]);
    }

    /// <summary>Something struck or plucked: partials at multiples of the pitch, each ringing for its own time.</summary>
    public static Sound Struck(double pitch, params (double Multiple, double Strength, double Seconds)[] partials) => Sound.Mix(partials
        .Where((partial, index) => index == 0 || pitch * partial.Multiple < HighestPartial)
        .Select(partial => (0.0, Sine(partial.Seconds, pitch * partial.Multiple).Dying() * partial.Strength)));

    /// <summary>A creature's voice, moving through <paramref name="vowels"/> as in "iau" for a cat; see <see cref="Vowels"/>.</summary>
    /// <param name="size">Below 1 for a mouth smaller than a child's, above for a larger one.</param>
    public static Sound Voice(double seconds, Contour pitch, string vowels, double size = 1) =>
        Vowels.Shape(Saw(seconds, pitch), vowels, size).Faded(Math.Min(0.03, seconds / 5), seconds / 3);

    /// <summary>Many little sounds at chance moments, the same at every bake: bubbles, claps, raindrops.</summary>
    /// <param name="make">Makes one of them from a chance number between 0 and 1.</param>
    public static Sound Sprinkle(int count, double seconds, Func<double, Sound> make)
    {
        var random = new Random(1);
        double StartOf(int turn) => turn == 0 ? 0 : (turn + random.NextDouble() - 0.5) * seconds / count;
        return Sound.Mix(Enumerable.Range(0, count).Select(turn => (StartOf(turn), make(random.NextDouble()))));
    }

    /// <param name="wave">The sample at a phase from 0 to 1, also given how far the phase moves per sample.</param>
    private static Sound Oscillate(double seconds, Contour pitch, Func<double, double, double> wave)
    {
        const int SamplesPerRetuning = 8;
        float[] samples = new float[Sound.CountOf(seconds)];
        double phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
                step = pitch.At((double)i / Sound.Rate, (double)i / samples.Length) / Sound.Rate;
            samples[i] = (float)wave(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return new(samples);
    }
}
