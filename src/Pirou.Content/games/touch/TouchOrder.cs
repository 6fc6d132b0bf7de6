namespace Pirou.Content;

/// <summary>The touch game's drawing order.</summary>
internal static class TouchOrder
{
    public const int Sky = 0, Firework = 1, Shadow = 2, Cargo = 3, Robot = 4, Digit = 5, GreyVirus = 6, Virus = 7, Glitter = 8, CountPlate = 9, Count = 10;
}
