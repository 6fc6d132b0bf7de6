namespace Pirou.Playtest;

/// <summary>The spoken numbers by name and path, spelled out apart from the game so that checks can catch it asking wrongly.</summary>
public static class Voices
{
    private const string SeriesStart = "S2-", RisingEnd = "-r";

    /// <summary>A number as it is said while counting.</summary>
    public static string Series(int number) => SeriesStart + number;

    /// <summary>A number as it is said at the end of a count.</summary>
    public static string Rising(int number) => number + RisingEnd;

    public static string SeriesPath(string language, int number) => $"Sounds/NumberSeries_2/{language.ToLowerInvariant()}/{Series(number)}";

    public static string RisingPath(string language, int number) => $"Sounds/NumberRising/{language.ToLowerInvariant()}/{Rising(number)}";

    public static bool IsSeries(string name) => name.StartsWith(SeriesStart, StringComparison.Ordinal);

    public static bool IsNumber(string name) => IsSeries(name) || name.EndsWith(RisingEnd, StringComparison.Ordinal);
}
