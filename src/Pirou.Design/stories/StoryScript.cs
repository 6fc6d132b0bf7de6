namespace Pirou.Design;

/// <summary>What the stories' baked events and their templates have to agree on.</summary>
public static class StoryScript
{
    /// <summary>The sound name under which story 11 says ten, since the story board gives "10" a meaning of its own there.</summary>
    public const string TenOfEleven = "Ten";

    /// <summary>The height of the number texts.</summary>
    public const float TextSize = 76;
}
