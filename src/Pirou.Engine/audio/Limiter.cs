namespace Pirou.Engine;

/// <summary>
/// Holds the mix under a ceiling however many sounds pile up. It hears a little ahead, so that the gain eases down
/// before a peak, no faster than <see cref="MaxGainStep"/> a sample, instead of jumping at it with a click.
/// </summary>
internal sealed class Limiter
{
    /// <summary>How far ahead it hears, and so how late the mix comes out.</summary>
    public const int Lookahead = 64;

    public const float MaxGainStep = 1f / Lookahead;

    private const float ReleaseSeconds = 0.2f;

    private readonly float ceiling;
    private readonly float recovery;

    // Rings of the samples waiting to go out and of the gain that each needs; the oldest is at head.
    private readonly float[] waiting = new float[Lookahead + 1];
    private readonly float[] needed = [.. Enumerable.Repeat(1f, Lookahead + 1)];
    private int head, loudWaiting;
    private float gain = 1;

    public Limiter(float ceiling, int sampleRate) => (this.ceiling, recovery) = (ceiling, 1 / (ReleaseSeconds * sampleRate));

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            loudWaiting -= needed[head] < 1 ? 1 : 0;
            (waiting[head], needed[head]) = (sample, MathF.Min(1, ceiling / MathF.Abs(sample)));
            loudWaiting += needed[head] < 1 ? 1 : 0;
            head = head == Lookahead ? 0 : head + 1;

            gain = MathF.Min(gain + (1 - gain) * recovery, loudWaiting > 0 ? Allowed() : 1);
            sample = waiting[head] * gain;
        }
    }

    /// <summary>The most that the oldest sample may be given: a peak k samples ahead lets the gain down by a straight ramp.</summary>
    private float Allowed()
    {
        float allowed = 1;
        for (int k = 0, i = head; k <= Lookahead; k++, i = i == Lookahead ? 0 : i + 1)
            allowed = MathF.Min(allowed, needed[i] + (1 - needed[i]) * k / Lookahead);

        return allowed;
    }
}
