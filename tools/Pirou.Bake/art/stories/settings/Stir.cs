namespace Pirou.Bake;

/// <summary>The endless little motion of a decoration. Periods are in seconds, distances in units with y down.</summary>
internal abstract record Stir(float Period)
{
    /// <summary>Rocks to either side of its rest.</summary>
    public sealed record Sway(float Degrees, float Period) : Stir(Period);

    /// <summary>Makes one clockwise turn a period.</summary>
    public sealed record Spin(float Period) : Stir(Period);

    /// <summary>Floats to either side of its rest.</summary>
    public sealed record Bob(float Dx, float Dy, float Period) : Stir(Period);

    /// <summary>Swells and shrinks by a fraction of its size.</summary>
    public sealed record Pulse(float Amount, float Period) : Stir(Period);

    /// <summary>Dims and brightens.</summary>
    public sealed record Twinkle(float Period) : Stir(Period);

    /// <summary>Appears at its rest, travels away while it fades, and starts again.</summary>
    public sealed record Drift(float Dx, float Dy, float Period) : Stir(Period);
}
