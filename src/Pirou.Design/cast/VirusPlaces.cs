namespace Pirou.Design;

/// <summary>Where a digit carries its viruses or eyes: as many as its value, on its body and apart.</summary>
public static class VirusPlaces
{
    /// <summary>The width of a virus as drawn, knobs included.</summary>
    public const float VirusSize = 150;

    /// <summary>The width of an eye as drawn.</summary>
    public const float EyeSize = 100;

    private const float Clearance = 3;

    // Rough spots, each moved onto the nearest centre line.
    private static readonly Vector2[][] Spots =
    [
        [],
        [new(48, 90)],
        [new(70, 160), new(-60, -130)],
        [new(25, 188), new(40, 3), new(20, -188)],
        [new(-106, 150), new(76, 110), new(-124, -64), new(76, -110)],
        [new(70, 190), new(-84, 150), new(0, 30), new(104, -118), new(-52, -183)],
        [new(40, 188), new(-86, 108), new(30, 20), new(112, -112), new(-8, -190), new(-118, -70)],
        [new(-122, 190), new(0, 190), new(122, 190), new(83, 95), new(45, 0), new(6, -95), new(-32, -190)],
        [new(-62, 173), new(62, 173), new(-76, 48), new(76, 48), new(-116, -68), new(116, -68), new(-64, -177), new(64, -177)],
        [new(102, 138), new(0, 190), new(-102, 138), new(-100, 26), new(0, -22), new(114, 24), new(96, -92), new(26, -182), new(-84, -179)],
    ];

    private static readonly VirusPlace[][] Places = [.. Spots.Select(OnBody)];

    /// <summary>The places of a digit from 0 to 9, all of one size.</summary>
    public static IReadOnlyList<VirusPlace> Of(int digit) => Places[digit];

    /// <summary>The bone of a digit's rig on which the game looks for a place, counted from 0.</summary>
    public static string BoneName(int index) => $"Virus_{index + 1}";

    private static VirusPlace[] OnBody(Vector2[] spots, int digit)
    {
        Vector2[] line = [.. DigitShapes.Strokes(digit).SelectMany(stroke => stroke.Sample(1))];
        Vector2[] centres = [.. spots.Select(spot => Vector2.Round(line.MinBy(point => Vector2.DistanceSquared(point, spot))))];

        float radius = DigitShapes.Reach;
        for (int i = 0; i < centres.Length; i++)
        {
            for (int j = 0; j < i; j++)
                radius = MathF.Min(radius, MathF.Floor((Vector2.Distance(centres[i], centres[j]) - Clearance) / 2));
        }

        return [.. centres.Select(centre => new VirusPlace(centre.X, centre.Y, radius))];
    }
}
