namespace Pirou.Design;

/// <summary>The places and moments that the counting game's rigs share with its clips.</summary>
public static class CountStage
{
    /// <summary>Seconds into the black robot's animation at which its magnet takes hold.</summary>
    public const float Grab = 1.1f;

    /// <summary>Seconds for which it then strains, before it gets the number off the ground.</summary>
    public const float Heave = 0.45f;

    /// <summary>Seconds into a pink robot's animation at which it lets go, and at which its character hits the sand.</summary>
    public const float LetGo = 0.72f, Touchdown = 0.85f;

    /// <summary>The height of the middle of the sum's result.</summary>
    public const float ResultY = -170;
}
