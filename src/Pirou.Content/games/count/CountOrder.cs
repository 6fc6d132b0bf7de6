namespace Pirou.Content;

/// <summary>What is drawn over what in the counting scene.</summary>
internal static class CountOrder
{
    public const int Scenery = -40;
    public const int Rays = -30;

    /// <summary>Behind the sum and its clouds, so that it can still be read.</summary>
    public const int Confetti = -28;

    public const int Clouds = -25;
    public const int Footprints = -20;
    public const int Beads = -10;

    /// <summary>Characters that have their place in the row.</summary>
    public const int Row = 0;

    /// <summary>Characters at large have this less their height on the screen, so the lower ones are in front.</summary>
    public const int Roaming = 2000;

    public const int Held = 4000;
    public const int Robots = 5000;
}
