namespace Pirou.Content;

/// <summary>Where the package keeps its sounds.</summary>
internal static class Clips
{
    private static string Language => UserCache_Pirou123_New.LowerCaseLanguage;

    public static AudioClip? Effect(string name) => Assets.Clip($"Sounds/Effects/{name}");

    public static AudioClip? Music(string name) => Assets.Clip($"Sounds/Music/{name}");

    /// <summary>A number as it is said while counting, in the stored language.</summary>
    public static AudioClip? SeriesVoice(int number) => Assets.Clip($"Sounds/NumberSeries_2/{Language}/S2-{number}");

    /// <summary>A number as it is said at the end of a count, in the stored language.</summary>
    public static AudioClip? RisingVoice(int number) => Assets.Clip($"Sounds/NumberRising/{Language}/{number}-r");

    /// <summary>"Plus-0", "Equal-1" or "Touch-0", in the stored language.</summary>
    public static AudioClip? Phrase(string name) => Assets.Clip($"Sounds/Phrases/{Language}/{name}");
}
