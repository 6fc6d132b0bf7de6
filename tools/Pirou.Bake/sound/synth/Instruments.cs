using static Pirou.Bake.Contour;
using static Pirou.Bake.Synth;

namespace Pirou.Bake;

/// <summary>The toy band. A method that takes a pitch and seconds is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    public static Sound Marimba(double pitch, double seconds = 0) => Struck(pitch, (1, 1, 0.45), (4, 0.3, 0.12), (9.9, 0.08, 0.03));

    public static Sound Kalimba(double pitch, double seconds = 0) => Struck(pitch, (1, 1, 0.9), (2, 0.12, 0.4), (5.9, 0.12, 0.07));

    public static Sound Chime(double pitch, double seconds = 0) => Struck(pitch, (1, 1, 1.1), (2, 0.18, 0.7), (3, 0.08, 0.35), (5.4, 0.07, 0.12));

    public static Sound Ukulele(double pitch, double seconds = 0) =>
        Struck(pitch, (1, 1, 0.7), (2, 0.6, 0.45), (3, 0.35, 0.3), (4, 0.12, 0.2), (5, 0.1, 0.12), (7, 0.05, 0.06));

    public static Sound Pizzicato(double pitch, double seconds = 0) => Struck(pitch, (1, 1, 0.3), (2, 0.5, 0.2), (3, 0.25, 0.12), (4, 0.12, 0.07));

    /// <summary>Rich in its second and third harmonics, which are all that a small speaker gives back.</summary>
    public static Sound Bass(double pitch, double seconds) =>
        Struck(pitch, (1, 1, seconds + 0.35), (2, 0.6, seconds + 0.2), (3, 0.3, seconds), (4, 0.12, 0.15));

    public static Sound Flute(double pitch, double seconds) =>
        Harmonics(seconds + 0.04, Steady(pitch).Wobble(5.5, Glide(0, 0.007)), 1, 0.22, 0.07).Faded(0.035, 0.09);

    public static Sound Brass(double pitch, double seconds) =>
        Saw(seconds + 0.03, Steady(pitch).Wobble(6, Glide(0, 0.008))).LowPass(Glide(2, 4, 3.5, 3, 2) * pitch).Faded(0.02, 0.07);

    /// <summary>Two tones a hair apart, which shimmer; slow to come and go.</summary>
    public static Sound Pad(double pitch, double seconds) =>
        (Harmonics(seconds + 0.4, pitch * 0.998, 1, 0.3, 0.1) + Sine(seconds + 0.4, pitch * 1.002) * 0.5).Faded(0.4, 0.5);

    /// <summary>A robot's rounded square wave.</summary>
    public static Sound Bleep(double pitch, double seconds) => Harmonics(seconds, pitch, 1, 0, 0.2, 0, 0.05).Faded(0.005, seconds / 2);

    /// <summary>A bubble that rises into its note.</summary>
    public static Sound Bubble(double pitch, double seconds = 0.12) => Sine(seconds, Glide(0.6, 1, 1.04, 1.06) * pitch).Dying(attack: 0.006);

    /// <summary>A twanged spring.</summary>
    public static Sound Spring(double pitch, double seconds) =>
        Harmonics(seconds, (Glide(0.7, 1, 1, 1.02) * pitch).Wobble(17, Glide(0.22, 0.04)), 1, 0.45, 0.2, 0.08).Dying();

    /// <summary>A slide whistle.</summary>
    public static Sound Whistle(double seconds, Contour pitch) =>
        (Harmonics(seconds, pitch, 1, 0.08, 0.04) + Noise(seconds).BandPass(pitch, resonance: 12) * 0.9).Faded(seconds / 8, seconds / 3);

    /// <summary>Rushing air that swells and fades, about as loud as the tuned instruments.</summary>
    public static Sound Air(double seconds, Contour centre, double resonance = 2.5) =>
        (Noise(seconds).BandPass(centre, resonance).LowPass(centre * 2).Shaped(Glide(0.05, 1, 0.5, 0)) * 6).Faded(0.01, 0.01);

    /// <summary>A short puff of noise: a clap, a crackle, a footfall in gravel.</summary>
    public static Sound Puff(double seconds, double centre) =>
        Noise(seconds, seed: (int)centre).BandPass(centre, 1.2).LowPass(centre * 2).Dying() * 4;

    public static Sound WoodBlock(double pitch) => Struck(pitch, (1, 1, 0.07), (2.4, 0.35, 0.035), (4.1, 0.12, 0.02));

    public static Sound Tom(double pitch, double seconds = 0.22) => Harmonics(seconds, Glide(1.7, 1.1, 1, 0.95, 0.9) * pitch, 1, 0.3, 0.1).Dying();

    public static Sound Shaker() => Noise(0.09).BandPass(6000, 1.5).LowPass(9000).Dying(attack: 0.015) * 4;
}
