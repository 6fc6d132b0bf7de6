namespace Pirou.Design;

/// <summary>The digits as they stand on the easel, in scene coordinates.</summary>
public static class TracingShapes
{
    public const float DigitScale = 1.65f;
    public const float StrokeWidth = DigitShapes.StrokeWidth * DigitScale;

    /// <summary>About how far apart a path's points are.</summary>
    public const float PointSpacing = 8;

    public const int PointsPerDot = 10;

    /// <summary>From the middle of a digit's figure down to its soles, before scaling.</summary>
    public const float FigureFoot = 335;

    /// <summary>0 and 8 stop this far short of their start, so that the reward is not hidden under the mascot.</summary>
    private const float LoopGap = 175;

    // Lines through each digit's holes and crooks, as far from its strokes as they can be; before scaling.
    private static readonly Vector2[][][] WallLines =
    [
        [[new(-19, 60), new(-19, -60)], [new(0, 60), new(0, -60)], [new(19, 60), new(19, -60)]],
        [[new(-70, -10), new(-70, -150)]],
        [[new(-12, 84), new(-62, 12), new(-150, -20)]],
        [[new(-5, 98), new(-120, 48)], [new(0, -92), new(-120, -44)]],
        [[new(-12, 40), new(-6, 110)]],
        [[new(5, -80), new(-150, -70)]],
        [[new(0, -84)], [new(20, 106), new(140, 84)]],
        [[new(-140, 70), new(-50, 70)]],
        [[new(0, 99)], [new(0, -91)]],
        [[new(0, 84)], [new(-20, -106), new(-140, -84)]],
    ];

    /// <summary>Each stroke's points, so many that a guide dot, and with it the reward, falls on the last.</summary>
    public static Vector2[][] Paths(int digit) => [.. DigitShapes.Strokes(digit).Select(stroke => PathAlong(stroke, Middle(digit)))];

    /// <summary>Where a finger that cuts across the digit is stopped.</summary>
    public static Vector2[][] Walls(int digit) => [.. WallLines[digit].Select(line => line.Select(point => point * DigitScale).ToArray())];

    /// <summary>Bars a later stretch that lies within a short cut's reach of the start, until the tracer has set off the right way.</summary>
    public static (Vector2[] Line, float Reach)? Gate(int digit) => digit switch
    {
        1 => ([new(80, -50), new(80, -310)], 200),
        2 => ([new(0, -110), new(180, -310)], 200),
        8 => ([new(175, 90)], 150),
        9 => ([new(-70, -110)], 190),
        _ => null,
    };

    /// <summary>
    /// The share of a stroke's length that the first half of its points covers. The tracer is kept to that half until it
    /// reaches the middle point, which must therefore lie well clear of any place where the digit meets itself.
    /// </summary>
    public static float Middle(int digit) => digit switch
    {
        3 => 0.615f, // Also puts one dot on its cusp, not two side by side.
        6 => 0.58f,
        9 => 0.42f,
        _ => 0.5f,
    };

    private static Vector2[] PathAlong(CentreLine stroke, float middle)
    {
        float whole = stroke.Length * DigitScale, length = stroke.Points[0] == stroke.Points[^1] ? whole - LoopGap : whole;
        int steps = (int)MathF.Round(length / PointSpacing / PointsPerDot) * PointsPerDot;
        float Covered(float share) => share < 0.5f ? share * 2 * middle : float.Lerp(middle, 1, share * 2 - 1);
        Vector2[] path = [.. Enumerable.Range(0, steps + 1).Select(step => stroke.At(length / whole * Covered((float)step / steps)) * DigitScale)];

        // A corner that fell between two points would be left with a bare sliver outside the paint.
        foreach (Vector2 corner in Corners(stroke.Points))
            path[path.Index().MinBy(point => Vector2.Distance(point.Item, corner * DigitScale)).Index] = corner * DigitScale;
        return path;
    }

    private static IEnumerable<Vector2> Corners(IReadOnlyList<Vector2> line) => Enumerable.Range(1, line.Count - 2)
        .Where(i => Vector2.Dot(Vector2.Normalize(line[i] - line[i - 1]), Vector2.Normalize(line[i + 1] - line[i])) < 0.7f)
        .Select(i => line[i]);
}
