namespace Pirou.Engine;

/// <summary>A value over time. It holds before its first key and after its last, unless it repeats.</summary>
/// <param name="Keys">In order of time; two keys at one time make a jump.</param>
/// <param name="Period">Above 0, the curve starts over after this many seconds.</param>
/// <param name="Offset">Seconds by which a repeating curve runs ahead.</param>
public sealed record Curve(Key[] Keys, float Period = 0, float Offset = 0)
{
    public float At(float time)
    {
        if (Period > 0)
            time += Offset - Period * MathF.Floor((time + Offset) / Period);

        int next = 0;
        for (int end = Keys.Length; next < end;)
        {
            int middle = (next + end) / 2;
            (next, end) = Keys[middle].Time <= time ? (middle + 1, end) : (next, middle);
        }

        if (next == 0 || next == Keys.Length)
            return Keys[next == 0 ? 0 : ^1].Value;
        (Key from, Key to) = (Keys[next - 1], Keys[next]);
        return from.Value == to.Value ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
