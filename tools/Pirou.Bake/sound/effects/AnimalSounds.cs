/*
 * Orders the animal calls as effects: AddTo hands one bakery to three groups, and each order pairs
 * a clip name with a recipe that Effect then levels. Notes are frequencies, so a factor such as C3
 * * 0.85 bends one and plain hertz can stand beside them in a Glide. Chirp and Rough hold what
 * several calls share.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;

namespace Pirou.Bake;

/// <summary>The stories' animals, as a toy would do them.</summary>
internal sealed class AnimalSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        AddFarm(bakery);
        AddGarden(bakery);
        AddWild(bakery);
    }

    private static void AddFarm(Bakery bakery)
    {
        bakery.Effect("Meow", () => Voice(0.7, Glide(C5, G5, E5, A4).Wobble(6, 0.01), "mieaau", size: 0.85));
        bakery.Effect("Woof", () => Rough(Voice(0.17, Glide(A3, G4, E4, G3), "uaou", size: 1.3), 70, 0.4).Repeat(2, every: 0.27).InRoom());
        bakery.Effect("Moo", () => Voice(1.1, Glide(C3 * 0.85, D3, E3, D3, C3 * 0.85).Wobble(5, 0.008), "mmuoou", size: 1.1));
        // Pitch and loudness both shake 10 times a second, so the two rates need to change
        // together.
        bakery.Effect("Baa", () => Rough(Voice(0.8, Glide(D4, E4, E4, D4).Wobble(10, 0.04), "meaaae"), 10, 0.55));
        bakery.Effect("Oink", () => Rough(Voice(0.19, Glide(C3, A3, E4), "ooim", size: 1.1), 45, 0.7).Repeat(2, every: 0.27));
        bakery.Effect("Quack", () => Rough(Voice(0.18, Glide(D4, E4, A3), "oaae", size: 0.85).HighPass(700), 90, 0.4).Repeat(2, every: 0.25));
        bakery.Effect("Cluck", () =>
            Voice(0.07, Glide(A4, E4), "oa").Repeat(3, every: 0.15).Then(Voice(0.28, Glide(A4, G5, E5, D5), "oaao"), gap: 0.09));
        bakery.Effect("Neigh", () => Rough(Voice(0.9, Glide(C5, A5, E5, C5, E4).Wobble(12, Glide(0.02, 0.12)), "iieea"), 12, 0.45));
    }

    private static void AddGarden(Bakery bakery)
    {
        bakery.Effect("Tweet", () =>
            Chirp(0.07, G6, C7 * 1.5).Repeat(2, every: 0.12).Then(Chirp(0.2, C7 * 1.5, C7, C7 * 1.7), gap: 0.06).InRoom(), Soft);
        // Notes 1 to 7 sing degrees 7 to 13. The contour holds factors of that pitch, so each
        // whistle slides up from 0.85 of it.
        foreach (int note in Enumerable.Range(1, 7))
            bakery.Effect($"Sing-{note}", () => Whistle(0.3, Glide(0.85, 1, 1, 1).Wobble(11, 0.015) * Degree(note + 6)).InRoom());
        bakery.Effect("Squeak", () => Chirp(0.11, E6, C7, A6).Repeat(2, every: 0.16), Soft);
        bakery.Effect("Hoot", () =>
            Whistle(0.22, Glide(G4, A4, G4)).Then(Whistle(0.5, Glide(G4, A4, G4, E4).Wobble(7, 0.01)), gap: 0.1).InRoom(0.35));
        // Each syllable is roughened before they are joined, so that they can rattle at different
        // rates, 38 and 48.
        bakery.Effect("Ribbit", () => Rough(Voice(0.17, Glide(G3, C4), "oe"), 38, 1).Then(Rough(Voice(0.12, Glide(C4, G4), "ei"), 48, 1), gap: 0.04));
        bakery.Effect("Buzz", () => Saw(1, Glide(G3, C4, A3, C4, G3).Wobble(13, 0.025)).BandPass(1100, 1).LowPass(3000).Faded(0.2, 0.35), Soft);
    }

    private static void AddWild(Bakery bakery)
    {
        bakery.Effect("Trumpet", () => Rough(Voice(0.8, Glide(E4, C5, D5, D5, A4).Wobble(8, 0.015), "oaaeo", size: 0.8), 55, 0.35).InRoom());
        // Saw and noise are added before the vowels shape them, so the breath takes on the same
        // mouth as the growl.
        bakery.Effect("Roar", () =>
            Rough(Vowels.Shape(Saw(0.9, Glide(95, G3, D3, 85)) + Noise(0.9) * 1.5, "uaaou", size: 1.3), 28, 0.55).Faded(0.08, 0.4));
    }

    /// <summary>
    /// The closing fade is half the chirp, 0.035 s for one of 0.07 s, so short and long ones keep
    /// the same outline.
    /// </summary>
    private static Sound Chirp(double seconds, params double[] pitches) => Harmonics(seconds, Glide(pitches), 1, 0.1).Faded(0.012, seconds / 2);

    /// <summary>A rattle in the throat, so many times a second.</summary>
    private static Sound Rough(Sound call, double rate, double depth) => call.Shaped(Steady(1).Wobble(rate, depth));
}
