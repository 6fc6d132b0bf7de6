namespace Pirou.Engine;

/// <summary>Samples as they are kept, in 16 bits, which halves the memory that a piece of music takes.</summary>
internal static class Pcm
{
    public static short FromSample(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float ToSample(short pcm) => pcm / (float)short.MaxValue;
}
