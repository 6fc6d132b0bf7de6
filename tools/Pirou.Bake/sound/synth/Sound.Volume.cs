namespace Pirou.Bake;

internal sealed partial class Sound
{
    /// <summary>The shortest fade that leaves no click.</summary>
    public const double Instant = 0.003;

    /// <summary>The ear adds up about this much of a sound before it judges how loud it is.</summary>
    private const double LoudnessWindow = 0.1;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>The volume follows a contour.</summary>
    public Sound Shaped(Contour volume) => Scaled(i => volume.At((double)i / Rate, (double)i / samples.Length));

    /// <summary>Fades in and out. The fades keep equal power, so noise that overlaps by one fade stays level.</summary>
    public Sound Faded(double attack, double release)
    {
        static double Ramp(double share) => share < 1 ? Math.Sin(share * Math.PI / 2) : 1;
        return Scaled(i => Ramp(i / (attack * Rate)) * Ramp((samples.Length - 1 - i) / (release * Rate)));
    }

    /// <summary>Starts at once and dies away over its length, like something struck.</summary>
    public Sound Dying(double attack = Instant) => Scaled(i => Math.Exp(-4.0 * i / samples.Length)).Faded(attack, Seconds / 4);

    /// <summary>Faded out early, if it is any longer than this.</summary>
    public Sound Within(double seconds) => Seconds <= seconds ? this : new Sound(samples[..CountOf(seconds)]).Faded(Instant, seconds / 3);

    /// <summary>Without the end that is too faint to hear: the game waits for some clips to finish.</summary>
    public Sound Trimmed()
    {
        float faint = Peak / 200;
        return new Sound(samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > faint) + 1)]).Faded(Instant, 0.02);
    }

    /// <summary>Scaled so that its loudest moment is this many decibels from full scale.</summary>
    public Sound AtLevel(double decibels) => Levelled(decibels, CountOf(LoudnessWindow));

    public Sound AtAverageLevel(double decibels) => Levelled(decibels, samples.Length);

    private Sound Levelled(double decibels, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i < window ? 0 : samples[i - window];
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        if (most is not > 0)
            throw new InvalidOperationException("The recipe makes no sound.");
        return this * (Math.Pow(10, decibels / 20) / Math.Sqrt(most / window));
    }

    private Sound Scaled(Func<int, double> gainAt)
    {
        float[] scaled = new float[samples.Length];
        for (int i = 0; i < scaled.Length; i++)
            scaled[i] = (float)(samples[i] * gainAt(i));
        return new(scaled);
    }
}
