/*
 * Orders the rewarding sounds and the children's voices. Glitter, Hooray and Applause each scatter
 * many small sounds through Sprinkle, which hands every one a chance to vary it by, and the larger
 * recipes mix them. AtLevel inside a recipe only sets its parts against each other, as Effect
 * levels the result again.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;
using static Pirou.Bake.Tune;

namespace Pirou.Bake;

/// <summary>Sparkles, fanfares and children's voices.</summary>
internal sealed class CheerSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        bakery.Effect("Twinkle", () => Play(Chime, 0.09, "G6 E6 C7").InRoom(0.3), Soft);
        bakery.Effect("Sparkle", () => Glitter(10, 0.55).InRoom(0.3), Soft);
        bakery.Effect("Magic", () => Play(Kalimba, 0.045, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7").InRoom(0.35));
        // The second chord falls on step 2, at 2 * 0.11 = 0.22 s, where the chime joins it. Within
        // comes after InRoom so that the echo is cut at 1.2 s too.
        bakery.Effect("TaDa", () => (Play(Brass, 0.11, "G4+C5+E5 . C5+E5+G5 - - - -") + Chime(C6).At(0.22)).InRoom().Within(1.2), Bold);
        bakery.Effect("Fanfare", Fanfare, Bold);
        bakery.Effect("Firework", Firework);
        bakery.Effect("Cheer", () => Hooray(0.9).InRoom(0.3), Bold);
        bakery.Effect("Cheering", () => (Hooray(1.3).AtLevel(0) + Applause(2.1).AtLevel(-7) + Glitter(12, 1.2).AtLevel(-11)).InRoom(0.3), Bold);

        bakery.Effect("Surprised-Kid", () => Voice(0.6, Glide(E4, C5, D5, G4).Wobble(6, 0.01), "uaao").InRoom());
        bakery.Effect("Surprised-B", () => Voice(0.45, Glide(C4, D4, C5), "uoo").InRoom());
        bakery.Effect("Giggle", () =>
            Play((pitch, seconds) => Voice(seconds * 0.75, Glide(1.08, 0.95) * pitch, "ei"), 0.11, "D5 E5 D5 C5 A4").InRoom());
        bakery.Effect("Yawn", () => Voice(1, Glide(E4, A4, E4, A3), "oaaom"), Soft);
        bakery.Effect("Snore", () =>
            Voice(0.6, Glide(42, 55), "oa", size: 1.4).AtLevel(0).Then(Whistle(0.6, Glide(A5, D5)).AtLevel(-4), gap: 0.1), Soft);
    }

    private static Sound Glitter(int count, double seconds) =>
        Sprinkle(count, seconds, chance => Chime(Degree(11 + (int)(chance * 7))).Within(0.4)).Faded(Sound.Instant, seconds);

    private static Sound Fanfare()
    {
        const double Step = 0.11;
        Sound brass = Play(Brass, Step, "G4 C5 E5 G5+E5 - . E5+C5 G5+E5+C5 - - - - -");
        // The last chord is on step 7, so the chimes start at 7 * 0.11 = 0.77 s, together with the
        // low drum.
        return (brass + Play(Tom, Step, ". . . G3 . . G3 C3 - -") * 0.6 + Play(Chime, Step / 2, "C6 E6 G6 C7").At(7 * Step) * 0.35).InRoom();
    }

    private static Sound Firework()
    {
        const double Climb = 0.4;
        Sound burst = Tom(A3 / 2, 0.4) + Puff(0.5, 600) * 1.4 + Glitter(9, 0.7).At(0.08) * 0.3;
        return (Whistle(Climb, Glide(G5, A6)) * 0.2).Then(burst).InRoom(0.3);
    }

    /// <summary>A small class shouting "yay", no two children alike.</summary>
    private static Sound Hooray(double seconds) => Sprinkle(11, 0.2, chance =>
    {
        // One chance drives pitch, wobble, length and size, so higher voices are also shorter and
        // smaller. At 0.5 the pitch is around 445 Hz, the length 0.95 of seconds and the size 0.9.
        Contour pitch = (Glide(0.8, 1.1, 1.08, 1, 0.82) * (330 + 230 * chance)).Wobble(4.5 + 3 * chance, 0.015);
        return Voice(seconds * (1.1 - 0.3 * chance), pitch, "ieeeei", size: 1 - 0.2 * chance);
    });

    /// <summary>
    /// About 32 claps a second, rounded down: 2.1 s gives 67.
    /// </summary>
    private static Sound Applause(double seconds) =>
        Sprinkle((int)(seconds * 32), seconds, chance => Puff(0.05, 900 + 1300 * chance)).Faded(0.15, seconds / 2);
}
