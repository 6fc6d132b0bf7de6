namespace Pirou.Design;

/// <summary>The beats of the touch game's ending in seconds, which the robot, the wind and the number all keep.</summary>
public static class VacuumTimes
{
    /// <summary>The motor starts.</summary>
    public const float SwitchOn = 0.3f;

    /// <summary>The last digit disappears into the nozzle.</summary>
    public const float LastGulp = 1.4f;

    /// <summary>From a digit's disappearing to its turning up in the balloon.</summary>
    public const float Swallow = 0.14f;

    /// <summary>The balloon runs away with the robot.</summary>
    public const float TakeOff = 2.1f;

    public const float End = 3.45f;

    /// <summary>The fade is meant to begin here, with the flight well under way.</summary>
    private const float Fade = 2.95f;

    private const float BetweenGulps = 0.26f;

    /// <summary>When the game may go on: early by the time that it takes to preload the next row, which the flight fills.</summary>
    public static float Finish(int rowLength) => Fade - MathF.Max(0.5f, rowLength * 0.12f);

    /// <summary>When a digit, counted from the left, disappears.</summary>
    public static float Gulp(int digit, int digits) => LastGulp - (digits - 1 - digit) * BetweenGulps;
}
