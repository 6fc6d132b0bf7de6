/*
 * Checks the shapes of the digits 0 to 9 by measuring points sampled along their strokes. One test
 * fits the virus places of a digit to its body, the other checks the extent and the even spacing
 * of the samples.
 */
namespace Pirou.Tests;

public class DigitGeometryTests
{
    public static TheoryData<int> Digits => [.. Enumerable.Range(0, 10)];

    [Theory, MemberData(nameof(Digits))]
    public void ADigitCarriesItsValueInLargePlacesOnItsBodyAndApart(int digit)
    {
        const float SmallestRadius = 48;
        Vector2[] line = [.. DigitShapes.Strokes(digit).SelectMany(stroke => stroke.Sample(2))];
        IReadOnlyList<VirusPlace> places = VirusPlaces.Of(digit);

        Assert.Equal(digit, places.Count);
        foreach ((int i, VirusPlace place) in places.Index())
        {
            float offCentre = line.Min(point => Vector2.Distance(point, place.Position));
            // The further a place lies from the nearest stroke point, the smaller it must be: 3
            // off the line leaves a radius of at most Reach - 1.
            Assert.InRange(place.Radius, SmallestRadius, DigitShapes.Reach + 2 - offCentre);
            // Comparing only with the places before it tests each pair once.
            Assert.All(places.Take(i), other => Assert.True(Vector2.Distance(place.Position, other.Position) > place.Radius + other.Radius));
        }
    }

    [Theory, MemberData(nameof(Digits))]
    public void StrokesStartInTheUpperHalfAndAreSampledEvenlyOverTheDigitsHeight(int digit)
    {
        const float Spacing = 4, Top = DigitShapes.Height / 2 - DigitShapes.Reach;
        Vector2[][] strokes = [.. Enumerable.Range(0, DigitShapes.Strokes(digit).Count).Select(stroke => DigitShapes.Sample(digit, stroke, Spacing))];

        Assert.Equal(Top, strokes.Max(points => points.Max(point => point.Y)), Spacing);
        Assert.Equal(-Top, strokes.Min(points => points.Min(point => point.Y)), Spacing);
        foreach (Vector2[] points in strokes)
        {
            float[] steps = [.. points.Zip(points.Skip(1), Vector2.Distance)];
            Assert.True(points[0].Y > 0);
            // With a spacing of 4, steps stay under 4.2, and one under 3.8 counts as short.
            Assert.True(steps.Max() < Spacing * 1.05f);

            // A step round a corner is shorter, and no stroke has more than one corner.
            Assert.True(steps.Count(step => step < Spacing * 0.95f) <= 1);
        }
    }
}
