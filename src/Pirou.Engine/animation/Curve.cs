using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>A value over time. It holds before its first key and after its last, unless it repeats.</summary>
/// <param name="Keys">In order of time; two keys at one time make a jump.</param>
/// <param name="Period">Above 0, the curve starts over after this many seconds.</param>
/// <param name="Offset">Seconds by which a repeating curve runs ahead.</param>
public sealed record Curve(Key[] Keys, float Period = 0, float Offset = 0)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float time)
    {
        if (Period > 0)
            time += Offset - Period * MathF.Floor((time + Offset) / Period);

        // Most curves of a playing animation are held at one end, which needs no search.
        ReadOnlySpan<Key> keys = Keys;
        if (!(time >= keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        int next = FirstKeyAfter(keys, time);
        (Key from, Key to) = (keys[next - 1], keys[next]);
        return from.Value == to.Value ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private static int FirstKeyAfter(ReadOnlySpan<Key> keys, float time)
    {
        int low = 0, high = keys.Length;
        while (low < high)
        {
            int middle = (int)((uint)(low + high) >> 1);
            if (keys[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
