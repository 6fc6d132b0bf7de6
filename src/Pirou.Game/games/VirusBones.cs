namespace Pirou.Game;

/// <summary>The bones of a digit's skeleton that carry viruses.</summary>
public static class VirusBones
{
    // The first three are all names for the first virus.
    private static readonly string[] Names = ["Virus_!", "Virus1", .. Enumerable.Range(1, 9).Select(number => $"Virus_{number}")];

    public static bool Includes(string boneName) => Names.Contains(boneName);

    /// <summary>Those of the bone followers that stand for virus bones, in the order in which placements are given to them.</summary>
    public static List<SceneObject> InOrder(IEnumerable<SceneObject> followers) =>
        [.. followers.Where(follower => Includes(follower.Name)).OrderBy(follower => Array.IndexOf(Names, follower.Name))];
}
