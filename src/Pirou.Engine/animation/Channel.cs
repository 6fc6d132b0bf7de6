using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>All that an animation does to one property. Its curves stack, so a bob can ride on a walk.</summary>
public sealed record Channel(Property Property, Curve[] Curves)
{
    /// <summary>The value that changes nothing: positions and turns add up, the rest multiply.</summary>
    public static float Neutral(Property property) => AddsUp(property) ? 0 : 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float time)
    {
        ReadOnlySpan<Curve> curves = Curves;
        float value = curves[0].At(time);
        if (curves.Length == 1)
            return value;
        bool addsUp = AddsUp(Property);
        for (int i = 1; i < curves.Length; i++)
            value = addsUp ? value + curves[i].At(time) : value * curves[i].At(time);
        return value;
    }

    private static bool AddsUp(Property property) => property is Property.X or Property.Y or Property.Rotation;
}
