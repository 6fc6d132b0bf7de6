namespace Pirou.Content;

/// <summary>The touch game's drawing order.</summary>
internal static class TouchOrder
{
    /// <summary>What glints on the digits lies under every virus, so that it never covers the worth on a crown.</summary>
    public const int Sky = 0, Firework = 1, Shadow = 2, Cargo = 3, Robot = 4, Digit = 5, Sparkle = 6, GreyVirus = 7, Virus = 8, Glitter = 9;

    public const int CountPlate = 10, Count = 11;
}
