using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.Synth;

namespace Pirou.Bake;

/// <summary>What a number sings while it is held: its last digit picks the tune and its tens the voice, and bigger numbers sing lower.</summary>
internal sealed class Wiggles : IRecipes
{
    private const double StepSeconds = 0.12;

    /// <summary>Steps up the scale from the number's own note; a dot is a breath.</summary>
    private static readonly string[] Tunes =
        ["0202420.", "010101..", "02.02.4.", "012.210.", "3210123.", "00224.2.", "420.420.", "0314202.", "22.0013.", "4342101."];

    private static readonly Instrument[] Singers =
    [
        (pitch, seconds) => Voice(seconds, Glide(0.9, 1, 1) * pitch, "uiu"),
        (pitch, seconds) => Bubble(pitch, seconds * 1.5),
        (pitch, seconds) => Voice(seconds, Glide(1, 1, 0.92) * pitch, "mao"),
        (pitch, seconds) => Spring(pitch, seconds * 1.8),
    ];

    public void AddTo(Bakery bakery)
    {
        foreach (int number in Enumerable.Range(1, 100))
            bakery.EffectLoop($"{number}-wiggle", () => Sing(Singers[number / 10 % Singers.Length], Tunes[number % 10], lowest: 5 - number / 20));
        bakery.EffectLoop("Plus-Wiggle", () => Sing(Bleep, "03.03.25", lowest: 5));
    }

    private static Sound Sing(Instrument singer, string tune, int lowest) => Sound.Mix(
        from note in tune.Index()
        where note.Item != '.'
        select (note.Index * StepSeconds, singer(Degree(lowest + note.Item - '0'), StepSeconds))).Looped(tune.Length * StepSeconds);
}
