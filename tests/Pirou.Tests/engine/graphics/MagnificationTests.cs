/*
 * Compares Magnification with a plain calculation of the same value, over random and odd inputs.
 * Its Value must match to the bit, and IsBelow and IsWithin must answer as ordinary float
 * comparisons with that value would, even when a bound lies one bit away.
 */
namespace Pirou.Tests;

public class MagnificationTests
{
    /// <summary>What the draw list compared before it told most comparisons by products: the value itself.</summary>
    private static float ValueOf(float zoom, Vector2 across, float pixelsAcross, Vector2 down, float pixelsDown) =>
        zoom * MathF.Sqrt(MathF.Max(across.LengthSquared() / (pixelsAcross * pixelsAcross), down.LengthSquared() / (pixelsDown * pixelsDown)));

    [Fact]
    public void ComparisonsToldByProductsAgreeWithTheValueToTheBit()
    {
        var rng = new Random(5);
        float Any(float most) => (float)(rng.NextDouble() * most);
        // A size of zero or infinity drives the quotients to infinity, zero or NaN, and these must
        // come out alike on both sides.
        float[] oddSizes = [0, float.Epsilon, float.NaN, float.PositiveInfinity, 1e30f];
        float[] zooms = [1, 2, 0.5f, 0, -1];
        for (int i = 0; i < 10000; i++)
        {
            // Every tenth round takes a special zoom, where 0 and -1 give values that are not
            // positive; the others lie from 1 to 3.
            float zoom = i % 10 == 0 ? zooms[rng.Next(zooms.Length)] : 1 + Any(2);
            (Vector2 across, Vector2 down) = (new(Any(900) - 450, Any(90)), new(Any(90), Any(900) - 450));
            float pixelsAcross = i % 50 == 0 ? oddSizes[rng.Next(oddSizes.Length)] : 1 + Any(2048);
            float pixelsDown = i % 70 == 0 ? oddSizes[rng.Next(oddSizes.Length)] : 1 + Any(2048);
            var magnification = Magnification.Of(zoom, across, pixelsAcross, down, pixelsDown);
            float value = ValueOf(zoom, across, pixelsAcross, down, pixelsDown);
            // Comparing bits tells 0 from -0, which float equality does not.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(magnification.Value));

            // Bounds far off and on the value itself, to the last bit either side, as the levels' bounds may fall.
            float[] bounds =
            [
                float.NegativeInfinity, 0, value, MathF.BitDecrement(value), MathF.BitIncrement(value), value * 0.99999f, value * 1.00001f,
                value / 2, value * 2, 0.56f, 0.28f, float.PositiveInfinity, float.NaN,
            ];
            foreach (float from in bounds)
            {
                // The inputs stand on both sides only so that a failure shows them. A NaN bound or
                // value must answer false, as float comparisons do.
                Assert.Equal((value, from, value < from), (value, from, magnification.IsBelow(from)));
                // The range takes in its lower bound and leaves out its upper one; pairs in the
                // wrong order are tried too and hold nothing.
                foreach (float below in bounds)
                    Assert.Equal((value, from, below, value >= from && value < below), (value, from, below, magnification.IsWithin(from, below)));
            }
        }
    }

    [Fact]
    public void AKnownValueIsComparedAsItStands()
    {
        // Neighbouring ranges share a bound, so 0.56 belongs to the range that starts there and
        // not to the one that ends there.
        var magnification = Magnification.Of(0.56f);
        Assert.True(magnification.IsWithin(0.56f, 1.12f));
        Assert.False(magnification.IsWithin(0.28f, 0.56f));
        Assert.True(magnification.IsBelow(MathF.BitIncrement(0.56f)));
        Assert.False(magnification.IsBelow(0.56f));
    }
}
