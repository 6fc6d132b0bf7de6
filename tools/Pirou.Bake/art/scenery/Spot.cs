namespace Pirou.Bake;

/// <summary>A place in a seeded scatter. <paramref name="Chance"/> runs from 0 to 1, for varying what stands there.</summary>
internal readonly record struct Spot(float X, float Y, float Chance)
{
    private const int Candidates = 6;

    /// <summary>Spots that look random but do not clump, from back to front.</summary>
    public static IEnumerable<Spot> Scatter(int seed, int count, float top, float bottom, float left = -Scenery.Edge, float right = Scenery.Edge)
    {
        var random = new Random(seed);
        var spots = new List<Spot>();
        Spot Any() => new(float.Lerp(left, right, random.NextSingle()), float.Lerp(top, bottom, random.NextSingle()), random.NextSingle());
        float Room(Spot spot) => spots.Select(other => float.Hypot(other.X - spot.X, other.Y - spot.Y)).DefaultIfEmpty().Min();

        while (spots.Count < count)
            spots.Add(Enumerable.Range(0, Candidates).Select(_ => Any()).MaxBy(Room));
        return spots.OrderBy(spot => spot.Y);
    }

    /// <summary>Spots in a line from left to right, a step apart.</summary>
    public static IEnumerable<Spot> Row(int seed, float y, float step, float left = -Scenery.Edge, float right = Scenery.Edge)
    {
        var random = new Random(seed);
        for (float x = left; x <= right; x += step)
            yield return new(x, y, random.NextSingle());
    }

    public float Between(float least, float most) => float.Lerp(least, most, Chance);

    public Color OneOf(params ReadOnlySpan<Color> colors) => colors[(int)(Chance * 997) % colors.Length];
}
