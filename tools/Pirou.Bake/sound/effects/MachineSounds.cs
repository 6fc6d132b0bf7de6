/*
 * Orders the robot and vehicle effects, with the longer recipes in methods of their own. Motors
 * are a Saw whose loudness is shaped by a wobbling contour around 1, which makes them throb.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;
using static Pirou.Bake.Tune;

namespace Pirou.Bake;

/// <summary>Robots and things that go.</summary>
internal sealed class MachineSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        bakery.Effect("Beep", () => Bleep(A5, 0.14));
        bakery.Effect("RobotChirp", () => Play(Bleep, 0.055, "G5 C6 E5 A5 . D6 E6 -").InRoom());
        bakery.Effect("RocketLaunch", RocketLaunch);
        bakery.Effect("Propeller", () => Saw(1.4, Glide(C3, E3, D3)).LowPass(900).Shaped(Steady(1).Wobble(19, 0.8)).Faded(0.3, 0.5), Soft);
        bakery.Effect("Engine", () =>
            Saw(1.2, Glide(50, 105, 70, 130, 110)).LowPass(Glide(450, 1000), 2).Shaped(Steady(1).Wobble(23, 0.5)).Faded(0.06, 0.4));
        bakery.Effect("Honk", () => (Voice(0.15, G4, "a") + Voice(0.15, C5, "a")).Repeat(2, every: 0.21));
        bakery.Effect("Horn", () => Play(Brass, 0.9, "C3+G3").Faded(0.08, 0.25).InRoom(0.4, ring: 1.2));
        bakery.Effect("Siren", () => Play(Flute, 0.28, "A5 E5 A5 E5").InRoom(), Soft);
        bakery.Effect("TrainWhistle", () => SteamWhistle(0.22).Then(SteamWhistle(0.6), gap: 0.06).InRoom(0.3));
        // The softer puff comes at 0.16 s, half of the 0.32 s between repeats, so eight puffs
        // follow evenly, strong and weak in turn.
        bakery.Effect("Chug", () => (Puff(0.16, 800) + Tom(C3, 0.1) * 0.3 + Puff(0.12, 1500).At(0.16) * 0.45).Repeat(4, every: 0.32));
    }

    private static Sound RocketLaunch()
    {
        const double Length = 2;
        // The loudness factor falls from 9 to 2 while the filter opens, since a wider band of
        // noise is louder by itself.
        Sound rumble = Noise(Length).LowPass(Glide(220, 600, 1800), resonance: 1.5).Shaped(Glide(9, 6, 2));
        return (rumble + Whistle(Length, Glide(C3, G4, C6)) * 0.25).Faded(0.15, 0.9);
    }

    /// <summary>
    /// Every whistle starts at 0 and follows the same factors, so the chord bends as a whole.
    /// </summary>
    private static Sound SteamWhistle(double seconds) =>
        Sound.Mix(new[] { E5, G5, C6 }.Select(pitch => (0.0, Whistle(seconds, Glide(0.95, 1, 1, 1, 0.98) * pitch)))) + Air(seconds, 2500) * 0.3;
}
