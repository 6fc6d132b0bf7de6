namespace Pirou.Playtest;

/// <summary>Something measured, and the most that it may be.</summary>
internal sealed record Figure(string What, double Value, double Budget)
{
    public bool IsMissed => Value > Budget;

    public override string ToString() => $"{What}: {Value:0.##} (at most {Budget})";
}

internal static class Statistics
{
    public static T Percentile<T>(this IEnumerable<T> values, int percent)
    {
        List<T> sorted = [.. values.Order()];
        return sorted[sorted.Count * percent / 100];
    }
}
