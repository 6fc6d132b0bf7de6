/*
 * Orders the sounds of the touch game's ending. Motor and raspberry take their lengths from
 * VacuumTimes, so a change to those times reaches the clips when they are baked again.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.Synth;

namespace Pirou.Bake;

/// <summary>The ending of the touch game.</summary>
internal sealed class VacuumSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        // The extra 0.2 s equals the closing fade in Motor, so the motor holds its strength until
        // the last gulp.
        bakery.Effect("VacuumMotor", () => Motor(VacuumTimes.LastGulp - VacuumTimes.SwitchOn + 0.2));
        bakery.Effect("BalloonStretch", () => Voice(0.38, Glide(G4, C5, G5).Wobble(30, 0.04), "ui", size: 0.8));
        bakery.Effect("BalloonRaspberry", () => Raspberry(VacuumTimes.End - VacuumTimes.TakeOff));
    }

    private static Sound Motor(double seconds)
    {
        Sound hum = Saw(seconds, Glide(C3 / 2, C3, E3, G3, C4, C3)).LowPass(Glide(400, 900, 1400, 500), 2);
        return (hum * 0.6 + Air(seconds, Glide(500, 1100, 1900))).Faded(0.08, 0.2);
    }

    /// <summary>A balloon let go: lips that flap faster and higher as it empties.</summary>
    private static Sound Raspberry(double seconds)
    {
        Sound lips = Saw(seconds, Glide(C3, G3, E3, C4, G3, E4, C5).Wobble(9, 0.07)).LowPass(Glide(700, 1500, 1000, 2200), 3);
        // Only the lips are made to flap, 27 times a second; the air is added afterwards and stays
        // steady.
        return (lips.Shaped(Steady(1).Wobble(27, 0.75)) + Air(seconds, 1800) * 0.2).Faded(0.02, 0.3);
    }
}
