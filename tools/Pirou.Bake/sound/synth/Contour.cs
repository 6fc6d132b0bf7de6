namespace Pirou.Bake;

/// <summary>A pitch, a cut-off or a volume that moves while a sound lasts. A plain number is one that stays put.</summary>
/// <param name="valueAt">The value at a time in seconds, which is also given as a share of the sound's length.</param>
internal sealed class Contour(Func<double, double, double> valueAt)
{
    public static implicit operator Contour(double value) => Steady(value);

    public static Contour operator *(Contour contour, double factor) => new((seconds, progress) => contour.At(seconds, progress) * factor);

    public static Contour Steady(double value) => new((_, _) => value);

    /// <summary>Passes smoothly through the stops, which are spread evenly over the sound.</summary>
    public static Contour Glide(params double[] stops) => new((_, progress) =>
    {
        double place = progress * (stops.Length - 1);
        int stop = Math.Min((int)place, stops.Length - 2);
        double share = place - stop;
        return double.Lerp(stops[stop], stops[stop + 1], share * share * (3 - 2 * share));
    });

    public double At(double seconds, double progress) => valueAt(seconds, progress);

    /// <summary>Vibrato or tremolo, <paramref name="rate"/> times a second; a depth of 0.06 is about a semitone.</summary>
    public Contour Wobble(double rate, Contour depth) =>
        new((seconds, progress) => At(seconds, progress) * (1 + depth.At(seconds, progress) * Math.Sin(Math.Tau * rate * seconds)));
}
