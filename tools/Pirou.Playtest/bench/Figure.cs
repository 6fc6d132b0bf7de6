namespace Pirou.Playtest;

/// <summary>Something measured, and the most that it may be.</summary>
internal sealed record Figure(string What, double Value, double Budget)
{
    public bool IsMissed => Value > Budget;

    public override string ToString() => $"{What}: {Value:0.##} (at most {Budget})";
}
