namespace Pirou.Bake;

/// <summary>What a thing ends up on.</summary>
/// <param name="Sprite">Lies behind the thing, with its origin under the feet.</param>
/// <param name="Front">Lies in front of it.</param>
internal sealed record Seat(string? Sprite, string? Front = null)
{
    public static readonly IReadOnlyDictionary<string, Seat> ByName = new Dictionary<string, Seat>
    {
        ["air"] = new(Sprite: null) { Floats = true },
        ["shadow"] = new("cast/sparkles/shadow") { Follows = true, Tint = Palette.Ink.WithAlpha(0.2f) },
        ["ripple"] = new("props/water/ripple") { Follows = true, Floats = true, IsWet = true },
        ["lilypad"] = new("props/water/lilypad") { IsWet = true },
        ["floe"] = new("props/water/floe") { IsWet = true },
        ["nest"] = new("props/nest/nest", "props/nest/nest-front"),
        ["mound"] = new(null, "props/garden/mound"),
        ["hole"] = new("props/garden/hole"),
        ["pot"] = new(null, "props/garden/pot"),
        ["stump"] = new("props/woods/stump"),
        ["branch"] = new("props/woods/branch"),
        ["basket"] = new("props/woods/basket", "props/woods/basket-front"),
        ["launchpad"] = new("props/air/launchpad") { Sink = 20 },
        ["cloud"] = new("props/air/cloudseat") { Sink = 30 },
        ["plate"] = new("props/party/plate"),
        ["blossom"] = new("props/orchard/blossom"),
    };

    /// <summary>It travels with the thing instead of waiting for it.</summary>
    public bool Follows { get; init; }

    /// <summary>The thing bobs rather than stands.</summary>
    public bool Floats { get; init; }

    public bool IsWet { get; init; }

    /// <summary>How far the thing's foot sinks into it, where a thing is <see cref="Thing.Size"/> high: a rocket's flame into its cloud.</summary>
    public float Sink { get; init; }

    public Color? Tint { get; init; }
}
