using System.Runtime.CompilerServices;

namespace Pirou.Bake;

/// <summary>
/// Orders sounds at their place in the mix, so that the game plays everything at volume 1 and a recipe need not mind how loud it comes out.
/// Levels are decibels of a clip's loudest tenth of a second; the voices reach about -10.
/// </summary>
internal static class SoundOrders
{
    /// <summary>For rewards, which no voice has to be heard over.</summary>
    public const double Bold = -14;

    public const double Usual = -17;

    /// <summary>For what goes on for long, or comes again and again.</summary>
    public const double Soft = -21;

    /// <summary>Music is levelled over its whole length, or a smooth tune would be far louder than a bouncy one.</summary>
    private const double MusicLevel = -28;

    private const double LongestClick = 0.3;

    /// <summary>A very short sound would need a sharp spike to reach its level; it stays quieter instead.</summary>
    private const double HighestPeak = 0.6;

    /// <summary>"Sounds/Effects/" + name, played once. Animation events cannot name a clip that has "_" in it.</summary>
    public static void Effect(this Bakery bakery, string name, Func<Sound> recipe, double level = Usual, [CallerFilePath] string source = "") =>
        bakery.Sound($"Effects/{name}", () => Master(recipe().HighPass(50).Trimmed(), level), source);

    /// <summary>An effect that a button waits for, and so is cut short.</summary>
    public static void Click(this Bakery bakery, string name, Func<Sound> recipe, [CallerFilePath] string source = "") =>
        bakery.Effect(name, () => recipe().Within(LongestClick), Usual, source);

    /// <summary>An effect whose ends are left alone; the recipe finishes with <see cref="Sound.Looped"/>.</summary>
    public static void EffectLoop(this Bakery bakery, string name, Func<Sound> recipe, [CallerFilePath] string source = "") =>
        bakery.Sound($"Effects/{name}", () => Master(recipe(), Soft), source);

    /// <summary>"Sounds/Music/" + name, a bed under speech.</summary>
    public static void Music(this Bakery bakery, string name, Func<Song> song, [CallerFilePath] string source = "") =>
        bakery.Sound($"Music/{name}", () => [.. song().Loop().AtAverageLevel(MusicLevel).Samples], source);

    private static float[] Master(Sound sound, double level)
    {
        Sound levelled = sound.AtLevel(level);
        return [.. (levelled * Math.Min(1, HighestPeak / levelled.Peak)).Samples];
    }
}
