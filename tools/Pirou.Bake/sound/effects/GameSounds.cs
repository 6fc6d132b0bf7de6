/*
 * Orders the effects of the three games, one group for each. Numbered clips come from loops, where
 * the number becomes part of the clip name and the loop's values pick the notes. Several recipes
 * place a second layer with At by counting the steps of the first, so a change of tempo or tune
 * has to move both.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;
using static Pirou.Bake.Tune;

namespace Pirou.Bake;

/// <summary>The touch game, the counting game and tracing.</summary>
internal sealed class GameSounds : IRecipes
{
    /// <summary>
    /// Sets both how many Correct clips are ordered and how high they climb: the eighth rung
    /// reaches degree 14.
    /// </summary>
    private const int LadderRungs = 8;

    public void AddTo(Bakery bakery)
    {
        AddTouching(bakery);
        AddCounting(bakery);
        AddTracing(bakery);
    }

    private static void AddTouching(Bakery bakery)
    {
        // These start together with a number's voice, so they are over before its vowel.
        foreach ((int index, double pitch) in new[] { G5, A5, C6 }.Index())
            bakery.Effect($"Bot-Touch-{index + 1}", () => Bubble(pitch, 0.09) + Bleep(pitch * 2, 0.05).At(0.04) * 0.25, Usual - 2);

        bakery.Effect("Bot-Idle-1", () => Play(Bleep, 0.08, "E5 G5 . E5 A5 -").InRoom(), Soft);
        bakery.Effect("Bot-Idle-2", () => Play(Bleep, 0.07, "C6 G5 .").Then(Whistle(0.25, Glide(E5, D5, C6))).InRoom(), Soft);
        bakery.Effect("Bot-Idle-3", () => Sine(0.45, Glide(G5, C6, E5).Wobble(18, 0.06)).Faded(0.03, 0.2).InRoom(), Soft);
        // The chimes enter at 6 * 0.08 = 0.48 s, on the held last C6 of the bleeps.
        bakery.Effect("Bot-Final", () =>
            (Play(Bleep, 0.08, "C5 E5 G5 C6 . G5 C6 - -") + Play(Chime, 0.08, "E6 G6 C7").At(0.48) * 0.4).InRoom(), Bold);
        bakery.Effect("Fly-thought2", () => Air(0.7, Glide(400, 1000, 2600)) + Whistle(0.7, Glide(G4, G6).Wobble(12, 0.03)) * 0.35);
        bakery.Effect("Multimedia-Pop", () => Bubble(C5, 0.14) + Puff(0.025, 1500) * 0.4 + Marimba(C6).At(0.03) * 0.3);
        bakery.Click("Counter", () => WoodBlock(G5) + Marimba(G5) * 0.4);
        bakery.Effect("Counter-Done", () => Play(Marimba, 0.08, "G5 G5 C6+E6").InRoom());
    }

    private static void AddCounting(Bakery bakery)
    {
        bakery.Effect("Bubble-slide-fast", () => Play(Bubble, 0.045, "C5 E5 G5 A5 C6 - -") + Air(0.3, Glide(700, 2200)) * 0.3);
        bakery.Effect("nhun", () => Tom(C3, 0.14) * 0.7 + Spring(G3, 0.3));
        bakery.Effect("Zoom-Out", () => Whistle(0.5, Glide(C6, C4)) * 0.5 + Air(0.5, Glide(2000, 400)), Soft);

        // The game plays the ladder at 0.6 of its volume.
        foreach (int rung in Enumerable.Range(1, LadderRungs))
            bakery.Effect($"Correct-{rung}", () => Correct(rung), Bold);

        // The second spring starts at 0.2 s, before the 0.35 s of the first are over, so the two
        // overlap.
        bakery.Effect("Incorrect-1", () => Spring(A3, 0.35) + Spring(E3, 0.5).At(0.2));
        bakery.Effect("Incorrect-2", () => Whistle(0.55, Glide(G5, C6, E5, G4).Wobble(9, 0.03)));
        bakery.Effect("Incorrect-3", () => Voice(0.16, A4, "ua").Then(Voice(0.4, Glide(G4, E4).Wobble(8, 0.03), "uau"), gap: 0.03));
        // Four bubbles of 0.08 s take 0.32 s, and the spring comes in just then.
        bakery.Effect("Incorrect-4", () => Play(Bubble, 0.08, "A5 G5 E5 D5") + Spring(C4, 0.4).At(0.32));
    }

    private static Sound Correct(int rung)
    {
        // Rung 1 plays degrees 5 and 7, rung 8 plays 12 and 14. Each rung moves both notes up by
        // one, so right answers in a row keep rising.
        int top = 6 + rung;
        return (Marimba(Degree(top - 2)) * 0.7 + Chime(Degree(top)).At(0.08)).InRoom();
    }

    /// <summary>
    /// In the Paint clips two notes of 0.16 s fill the 0.32 s given to Air and Within; a longer
    /// tune or step needs both of those lengths changed with it.
    /// </summary>
    private static void AddTracing(Bakery bakery)
    {
        // Played round and round while a finger draws, so each is as long as the others and ends in silence.
        foreach ((int index, string notes) in new[] { "C5 E5", "G5 E5", "A5 G5", "E5 D5" }.Index())
            bakery.Effect($"Paint-{index + 1}", () => (Play(Kalimba, 0.16, notes) + Air(0.32, 2400) * 0.1).Within(0.32), Soft);

        // A digit's last stroke plays it twice at once, which doubles it.
        bakery.Effect("Success-Cute", () => (Play(Marimba, 0.07, "E5 G5 C6") + Play(Chime, 0.07, ". . . E6") * 0.6).InRoom(), Usual - 2);
    }
}
