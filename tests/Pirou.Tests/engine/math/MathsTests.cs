namespace Pirou.Tests;

public class MathsTests
{
    [Fact]
    public void WrappingDegreesGivesWhatTheRemainderGivesToTheBit()
    {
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
}
