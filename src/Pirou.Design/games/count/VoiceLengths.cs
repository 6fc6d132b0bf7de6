namespace Pirou.Design;

/// <summary>How much time to leave for a spoken number. A test holds these against the clips.</summary>
public static class VoiceLengths
{
    /// <summary>Seconds in which any number up to this one is said, in either reading and in the slowest language, with a breath to spare.</summary>
    public static float UpTo(int number) => number switch
    {
        <= 10 => 0.73f,
        <= 20 => 0.88f,
        _ => 1.41f,
    };
}
