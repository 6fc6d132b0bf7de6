/*
 * Checks a curve's value between, at and beyond its keys, and when it repeats.
 */
namespace Pirou.Tests;

public class CurveTests
{
    /// <summary>Rises from 2 to 4, jumps to 10 at one second, and holds.</summary>
    private static readonly Curve RiseAndJump = new([new(0.5f, 2), new(0.75f, 4), new(1, 4), new(1, 10), new(1.5f, 10)]);

    /// <summary>
    /// At 0.625, halfway from 2 to 4, it gives 3; at 1 the later key wins.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.625f, 3)]
    [InlineData(0.9f, 4)]
    [InlineData(1, 10)]
    [InlineData(1.5f, 10)]
    [InlineData(9, 10)]
    [InlineData(float.NaN, 2)]
    public void HoldsAtEachEndAndJumpsWhereTwoKeysMeet(float time, float expected) => Assert.Equal(expected, RiseAndJump.At(time));

    /// <summary>
    /// The offset is added first: -0.75 becomes -0.25, which wraps to 0.75 and gives 270.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 270)]
    [InlineData(1.25f, 270)]
    [InlineData(-0.75f, 270)]
    [InlineData(0, 180)]
    public void ARepeatingCurveStartsOverAtEachPeriod(float time, float expected) =>
        Assert.Equal(expected, new Curve([new(0, 0), new(1, 360)], Period: 1, Offset: 0.5f).At(time), 3);
}
