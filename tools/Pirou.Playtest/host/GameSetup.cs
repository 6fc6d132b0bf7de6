namespace Pirou.Playtest;

/// <summary>How a headless game starts.</summary>
public sealed record GameSetup
{
    public static readonly IReadOnlyList<string> Languages = ["English", "Japanese", "Korean", "Spanish", "Portuguese", "Chinese"];

    /// <summary>4:3, 16:9 and the widest that is filled, 2.4:1.</summary>
    public static readonly IReadOnlyList<ScreenSize> Shapes = [new(1024, 768), ScreenSize.Usual, new(2592, 1080)];

    public ScreenSize Size { get; init; } = ScreenSize.Usual;
    public int Seed { get; init; } = 1;

    /// <summary>Stored before the first frame, unless the data folder already holds a choice.</summary>
    public string Language { get; init; } = "English";

    /// <summary>By default a scene with nothing in it, from which to <see cref="HeadlessGame.Open(string)"/> another or spawn objects.</summary>
    public string FirstScene { get; init; } = HeadlessGame.EmptyScene;

    /// <summary>By default a temporary folder that goes with the game.</summary>
    public string? DataFolder { get; init; }

    public string? PackageFolder { get; init; }

    /// <summary>A file that cannot be read fails the step, as an exception does, unless the package was damaged on purpose.</summary>
    public bool ToleratesDamage { get; init; }
    public IGraphics? Graphics { get; init; }

    /// <summary>By default the game is offline.</summary>
    public INetwork? Network { get; init; }
}
