namespace Pirou.Engine;

/// <summary>The game's only source of chance, so that a seed replays a whole run.</summary>
public sealed class RandomSource(int? seed)
{
    private readonly Random random = seed is int fixedSeed ? new(fixedSeed) : new();

    /// <summary>A fresh number from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
