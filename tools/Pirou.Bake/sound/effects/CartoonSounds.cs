/*
 * Orders general-purpose effects in three groups, built by layering short synthesized sounds.
 * Within a recipe the factors only balance the layers against each other, because Effect sets the
 * level of the finished mix. Method calls bind before * and +, so a factor after At or Dying
 * scales that one layer.
 */
using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;
using static Pirou.Bake.Tune;

namespace Pirou.Bake;

/// <summary>Things that bounce, fly, splash and bump, for any scene or story.</summary>
internal sealed class CartoonSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        AddMoves(bakery);
        AddBumps(bakery);
        AddWater(bakery);
    }

    private static void AddMoves(Bakery bakery)
    {
        bakery.Effect("Pop", () => Bubble(G5, 0.09) + Puff(0.02, 1800) * 0.4);
        bakery.Effect("Boing", () => Spring(C4, 0.6));
        bakery.Effect("Hop", () => Harmonics(0.16, Glide(G4, E5), 1, 0.2).Faded(0.008, 0.1));
        bakery.Effect("Whoosh", () => Air(0.6, Glide(350, 1500, 500)));
        bakery.Effect("Swish", () => Air(0.22, Glide(1200, 3200)), Soft);
        bakery.Effect("SlideUp", () => Whistle(0.55, Glide(C5, G6)));
        bakery.Effect("SlideDown", () => Whistle(0.55, Glide(G6, C5)));
        // The negative gap makes the bubble overlap the 0.6 s of suction: it pops at about 0.48 s.
        bakery.Effect("Suck", () =>
            (Air(0.6, Glide(400, 700, 2600), resonance: 5) + Whistle(0.6, Glide(C4, G4, C6)) * 0.25).Then(Bubble(C6), gap: -0.12));
        bakery.Effect("Flutter", () => Sprinkle(9, 0.65, chance => Air(0.08, 700 + 500 * chance)).Faded(0.05, 0.3), Soft);
        bakery.Effect("Wind", () => Air(2.2, Glide(380, 760, 520, 900, 420), resonance: 7), Soft);
    }

    private static void AddBumps(Bakery bakery)
    {
        bakery.Effect("Thud", () => Tom(A3 / 2) + Puff(0.07, 350) * 1.2);
        bakery.Effect("Step", () => Tom(G3, 0.08) + Puff(0.04, 900) * 0.3, Soft);
        bakery.Effect("Knock", () => (WoodBlock(E4) + Puff(0.03, 700) * 0.4).Repeat(2, every: 0.16).InRoom());
        bakery.Effect("Clank", () => Struck(G4, (1, 1, 0.2), (1.59, 0.8, 0.3), (2.83, 0.6, 0.22), (4.4, 0.35, 0.12), (6.7, 0.15, 0.06)).InRoom());
        bakery.Effect("Tick", () => WoodBlock(C6), Soft);
        // Repeat takes the finished cluster, so the second crunch has the same random grains as
        // the first.
        bakery.Effect("Crunch", () => Sprinkle(9, 0.13, chance => Puff(0.04, 800 + 2000 * chance)).Faded(0.004, 0.08).Repeat(2, every: 0.26));
        // Three puffs 0.12 s apart land on the three drum strokes at 0, 0.12 and 0.24 s; the step
        // of the tune and the spacing of the puffs must stay equal.
        bakery.Effect("Drum", () => (Play(Tom, 0.12, "G3 G3 C3 - -") + Puff(0.08, 1600).Repeat(3, every: 0.12) * 0.35).InRoom());
        bakery.Effect("Ding", () => Chime(E6).InRoom());
        bakery.Effect("Bell", () =>
            Struck(C5, (0.5, 0.3, 1.8), (1, 1, 1.7), (1.003, 0.4, 1.5), (1.5, 0.3, 1), (2, 0.5, 1), (2.52, 0.2, 0.6), (4.1, 0.15, 0.2)));
    }

    private static void AddWater(Bakery bakery)
    {
        bakery.Effect("Plop", () => Sine(0.18, Glide(E4, A3, G4, E5)).Dying().InRoom());
        bakery.Effect("Bubbles", () => Drops(9, 0.8).InRoom());
        bakery.Effect("Splash", () =>
            Noise(0.7).BandPass(Glide(1000, 2800, 2000), 1).LowPass(5000).Dying(0.02) * 4 + Tom(G3) * 0.5 + Drops(7, 0.5).At(0.1) * 0.3);
        bakery.Effect("Rain", () => (Noise(2).BandPass(2800, 0.7).LowPass(5000) * 0.5 + Drops(26, 1.9) * 0.3).Faded(0.3, 0.6), Soft);
    }

    /// <summary>
    /// The cast rounds down, so a chance of 0 gives degree 5, 0.5 gives 9 and 0.99 gives 12. Every
    /// drop thus falls on a note of the scale.
    /// </summary>
    private static Sound Drops(int count, double seconds) => Sprinkle(count, seconds, chance => Bubble(Degree(5 + (int)(chance * 8)), 0.09));
}
