namespace Pirou.Design;

/// <summary>The runs of numbers that the counting game shows.</summary>
public static class CountRows
{
    public const int Largest = 100;
    public const int LongestRow = 10;

    /// <summary>The widest that a row is laid out: the narrowest screen, less a margin.</summary>
    public const float RowWidth = 1900;

    /// <summary>The scale of the bursts at a match. The game adds 4 to it for wide numbers, which this makes a modest share.</summary>
    public const float EffectScale = 10;

    /// <summary>Seconds from a row's last match until its characters begin to read it out.</summary>
    public const float SettleDelay = 0.6f;

    /// <summary>Every run that may be drawn for a played number; each holds that number once.</summary>
    public static IEnumerable<int[]> For(int number) => Spans(number)
        .Where(span => span.First >= 1 && span.Last <= Largest)
        .Distinct()
        .Select(span => Enumerable.Range(span.First, span.Last - span.First + 1).ToArray());

    public static IEnumerable<int[]> OfSize(int size) => Enumerable.Range(1, Largest).SelectMany(For).Where(row => row.Length == size);

    /// <summary>Rows of one size share their scale, so the long rows are kept to the narrow numbers.</summary>
    private static (int First, int Last)[] Spans(int number) => number switch
    {
        1 => [(1, 1)],
        2 => [(1, 2), (1, 5)],
        <= 5 => [(1, number), (1, 5), (2, 6)],
        <= LongestRow => [(1, number), (number - 4, number)],
        _ => [(number - 2, number), (number - 1, number + 1), (number - 3, number), (number - 2, number + 1)],
    };
}
