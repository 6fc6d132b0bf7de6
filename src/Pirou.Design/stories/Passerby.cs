using System.Globalization;

namespace Pirou.Design;

/// <summary>A background picture that a story's script moves across its setting, behind everything that is counted.</summary>
/// <param name="OnlyInOpening">It is put away when the first animation ends.</param>
public sealed record Passerby(string Name, Vector2 From, Vector2 To, int Frames, bool OnlyInOpening = false)
{
    /// <summary>These pictures are baked as coarsely as a backdrop.</summary>
    public const float Scale = 1 / BackdropSize.PixelsPerUnit;

    public static readonly Passerby Clouds = new("clouds", new(-500, 560), new(2100, 560), 4200);
    public static readonly Passerby Comet = new("comet", new(-1600, 740), new(1650, 200), 70, OnlyInOpening: true);
    public static readonly Passerby Bubbles = new("bubbles", new(-900, -900), new(-620, 1200), 1200);

    public string Path => $"Backdrops/{Name}";

    /// <summary>The event name that sets it off.</summary>
    public string Command => string.Create(CultureInfo.InvariantCulture, $"move_{Name}_{Frames}_{From.X:0}.{From.Y:0}_{To.X:0}.{To.Y:0}");

    /// <summary>Nothing passes by indoors or under trees.</summary>
    public static Passerby? In(string setting) => setting switch
    {
        "pond" or "beach" or "farm" or "meadow" or "garden" or "snow" or "sky" or "town" or "railway" or "harbour" => Clouds,
        "night" or "space" => Comet,
        "sea" => Bubbles,
        _ => null,
    };
}
