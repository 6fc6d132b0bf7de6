namespace Pirou.Bake;

/// <summary>One spoken count, and the arrival of the thing or the ten that it counts.</summary>
/// <param name="First">The index of its first thing.</param>
/// <param name="Lands">When that thing lands.</param>
/// <param name="Spread">Seconds from there until its last thing lands.</param>
internal sealed record Beat(int First, int Count, float Lands, float Spread, float Spoken, float Ends)
{
    public int Size => Count - First;

    public float LandingOf(int thing) => Lands + Spread * (thing - First) / Math.Max(1, Size - 1);
}
