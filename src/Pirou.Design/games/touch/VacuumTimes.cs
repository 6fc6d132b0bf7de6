namespace Pirou.Design;

/// <summary>The beats of the touch game's ending in seconds, which the robot, the wind and the number all keep.</summary>
public static class VacuumTimes
{
    /// <summary>The motor starts.</summary>
    public const float SwitchOn = 0.3f;

    /// <summary>The last digit disappears into the nozzle.</summary>
    public const float LastGulp = 1.5f;

    /// <summary>From a digit's disappearing to its turning up in the balloon.</summary>
    public const float Swallow = 0.14f;

    /// <summary>The balloon runs away with the robot.</summary>
    public const float TakeOff = 2.25f;

    /// <summary>The rules go on. They wait half a second to a second more before they fade, which the flight fills.</summary>
    public const float Finish = 2.65f;

    public const float End = 3.7f;

    private const float BetweenGulps = 0.3f;

    /// <summary>When a digit, counted from the left, disappears.</summary>
    public static float Gulp(int digit, int digits) => LastGulp - (digits - 1 - digit) * BetweenGulps;
}
