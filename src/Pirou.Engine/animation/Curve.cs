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

        int next = FirstKeyAfter(time);
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length)
            return Keys[^1].Value;
        (Key from, Key to) = (Keys[next - 1], Keys[next]);
        return from.Value == to.Value ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private int FirstKeyAfter(float time)
    {
        int low = 0, high = Keys.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (Keys[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
