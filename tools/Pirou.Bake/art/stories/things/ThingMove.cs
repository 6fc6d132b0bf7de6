namespace Pirou.Bake;

/// <summary>
/// How one part of a thing keeps moving about its joint, in drawing coordinates (y down, clockwise). <see cref="Degrees"/>,
/// <see cref="Stretch"/> and <see cref="Shift"/> are each multiplied by sin(2π (time / period + phase)).
/// </summary>
/// <param name="Period">In seconds; it divides <see cref="Loop"/>.</param>
/// <param name="Phase">In periods, from 0 to 1.</param>
internal sealed record ThingMove(string Part, float Period, float Phase = 0)
{
    /// <summary>The seconds after which every move is back where it began.</summary>
    public const float Loop = 2.4f;

    public float Degrees { get; init; }

    /// <summary>Added to a scale of one.</summary>
    public Vector2 Stretch { get; init; }

    public Vector2 Shift { get; init; }

    /// <summary>The part does not swing but turns steadily clockwise, once a period.</summary>
    public bool Spins { get; init; }
}
