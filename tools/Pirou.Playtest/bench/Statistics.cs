/*
 * Ranks values by sorting, without interpolation: 50 percent of seven gives index 3.
 */
namespace Pirou.Playtest;

internal static class Statistics
{
    public static T Percentile<T>(this IEnumerable<T> values, int percent)
    {
        List<T> sorted = [.. values.Order()];
        // Needs at least one value and a percent below 100, as 100 would give an index past the
        // end.
        return sorted[sorted.Count * percent / 100];
    }
}
