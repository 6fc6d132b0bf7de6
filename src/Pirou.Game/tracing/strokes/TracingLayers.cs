namespace Pirou.Game;

/// <summary>The layers on which a finger is tested while it traces.</summary>
public static class TracingLayers
{
    /// <summary>Where a finger picks the tracer up.</summary>
    public const int Tracing = 13;

    /// <summary>Where it may drag it.</summary>
    public const int Number = 14;

    /// <summary>Where it loses it.</summary>
    public const int Wall = 15;
}
