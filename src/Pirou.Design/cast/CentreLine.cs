using System.Globalization;

namespace Pirou.Design;

/// <summary>One stroke of a pen: a line through points, measured along its length.</summary>
public sealed class CentreLine
{
    private const int StepsPerCurve = 24;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public CentreLine(IEnumerable<Vector2> through)
    {
        points = [.. through];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>Enough points to draw the line smoothly, its corners among them.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    /// <summary>Reads SVG path data of the form "Mx,y Lx,y Cx,y x,y x,y".</summary>
    public static CentreLine Parse(string data)
    {
        string[] words = data.Split(' ');
        List<Vector2> points = [ParsePoint(words[0])];
        for (int i = 1; i < words.Length; i++)
        {
            if (words[i][0] == 'C')
                points.AddRange(Curve(points[^1], ParsePoint(words[i]), ParsePoint(words[++i]), ParsePoint(words[++i])));
            else
                points.Add(ParsePoint(words[i]));
        }

        return new(points);
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];

        int next = ~found;
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>Evenly spaced points about <paramref name="spacing"/> apart, both ends included.</summary>
    public Vector2[] Sample(float spacing)
    {
        int steps = Math.Max(1, (int)MathF.Round(Length / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(step => At((float)step / steps))];
    }

    private static IEnumerable<Vector2> Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        for (int step = 1; step <= StepsPerCurve; step++)
        {
            float t = (float)step / StepsPerCurve, u = 1 - t;
            yield return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
        }
    }

    private static Vector2 ParsePoint(string word)
    {
        string[] parts = word.TrimStart('M', 'L', 'C').Split(',');
        return new(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
