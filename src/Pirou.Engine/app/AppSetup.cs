namespace Pirou.Engine;

/// <summary>What a host hands to an app: all that the engine knows of the machine.</summary>
public sealed record AppSetup
{
    public required string PackageFolder { get; init; }
    /// <summary>Where the saved settings are kept; null keeps them in memory alone, for a game that must leave nothing behind.</summary>
    public required string? DataFolder { get; init; }
    public required Action<LogLine> LogSink { get; init; }
    public required Action<Uri> OpenAddress { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int? Seed { get; init; }

    /// <summary>Without graphics the game runs the same, but no picture is ever decoded.</summary>
    public IGraphics? Graphics { get; init; }

    /// <summary>Without a network every download and ping fails at once.</summary>
    public INetwork? Network { get; init; }
}
