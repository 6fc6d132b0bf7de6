namespace Pirou.Playtest;

/// <summary>A way of moving along a stroke.</summary>
/// <param name="Seconds">How long a stroke of a given length takes.</param>
/// <param name="Wobble">How far the finger strays to either side.</param>
public sealed record TracingHand(string Name, Func<float, float> Seconds, float Wobble = 0)
{
    public static readonly TracingHand Slow = new("slowly", length => length / 150);
    public static readonly TracingHand Quick = new("in a second", _ => 1);
    public static readonly TracingHand Wobbly = new("with a wobble", length => length / 260, TracingShapes.StrokeWidth / 4);

    /// <summary>A flung mouse: a tenth of the screen's width in each frame.</summary>
    public static readonly TracingHand Jumping = new("in jumps", length => length / 12000);

    public static readonly IReadOnlyList<TracingHand> All = [Slow, Quick, Wobbly, Jumping];

    /// <summary>Where the finger is in each frame, up to a share of the line.</summary>
    public Vector2[] Moves(CentreLine line, float share, float frameTime)
    {
        const float SwingsPerSecond = 1.7f;
        int frames = Math.Max(2, (int)MathF.Ceiling(Seconds(line.Length) * share / frameTime));
        return [.. Enumerable.Range(0, frames + 1).Select(At)];

        Vector2 At(int frame)
        {
            float along = share * frame / frames;
            Vector2 heading = Vector2.Normalize(line.At(along + 0.002f) - line.At(along - 0.002f));
            return line.At(along) + new Vector2(-heading.Y, heading.X) * Wobble * float.SinPi(frame * frameTime * SwingsPerSecond * 2);
        }
    }
}
