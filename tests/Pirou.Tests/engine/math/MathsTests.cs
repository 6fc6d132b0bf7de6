/*
 * Holds two hand-written maths routines to the plain formulas they stand for, bit for bit. Each
 * test mixes awkward floats with random ones from a fixed seed, so a failure comes back on the
 * next run.
 */
namespace Pirou.Tests;

public class MathsTests
{
    [Fact]
    public void WrappingDegreesGivesWhatTheRemainderGivesToTheBit()
    {
        // The first remainder keeps the sign, so -90 becomes 270 after adding 360, and the second
        // folds 450 back to 90. A tiny negative such as -1e-30 rounds to 360 when added and so
        // ends at 0.
        static float ByRemainder(float degrees) => (degrees % 360 + 360) % 360;
        float justUnder360 = MathF.BitDecrement(360);
        float[] edges =
        [
            0, -0f, 0.1f, 1e-30f, -1e-30f, 90, 359.5f, justUnder360, 360, MathF.BitIncrement(360), 719.99f, MathF.BitDecrement(720), 720,
            -0.1f, -justUnder360, -360, -MathF.BitIncrement(360), -719.9f, 1e7f, -1e7f, 123456.7f,
            float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, float.Epsilon,
        ];
        var rng = new Random(7);
        IEnumerable<float> angles = edges.Concat(Enumerable.Range(0, 20000).Select(_ => (float)(rng.NextDouble() * 2200 - 1100)));
        foreach (float degrees in angles)
            Assert.Equal((degrees, BitConverter.SingleToInt32Bits(ByRemainder(degrees))), (degrees, BitConverter.SingleToInt32Bits(Maths.WrapDegrees(degrees))));
    }

    [Fact]
    public void ThenGivesTheLibrarysProductToTheBit()
    {
        var rng = new Random(11);
        float[] edges = [0, -0f, 1, -1, 0.5f, 1e-20f, -3e5f, float.Epsilon, float.MaxValue, float.NaN, float.PositiveInfinity];
        // One number in four is an edge value; the others are scaled by a power of ten from -6 to
        // 3.
        float Any() => rng.Next(4) == 0 ? edges[rng.Next(edges.Length)] : (float)(rng.NextDouble() * 2000 - 1000) * MathF.Pow(10, rng.Next(-6, 4));
        Matrix3x2 AnyMatrix() => new(Any(), Any(), Any(), Any(), Any(), Any());
        for (int i = 0; i < 20000; i++)
        {
            (Matrix3x2 first, Matrix3x2 then) = (AnyMatrix(), AnyMatrix());
            Assert.Equal(Bits(first * then), Bits(Maths.Then(first, then)));
        }

        static int[] Bits(Matrix3x2 m) => [.. new[] { m.M11, m.M12, m.M21, m.M22, m.M31, m.M32 }.Select(BitConverter.SingleToInt32Bits)];
    }
}
