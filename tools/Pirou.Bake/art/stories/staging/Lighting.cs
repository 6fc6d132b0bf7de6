namespace Pirou.Bake;

/// <summary>The colours that set a story's things off from its floor.</summary>
/// <param name="Band">Under a ten.</param>
/// <param name="Light">Behind whatever is being counted.</param>
internal sealed record Lighting(Color Band, Color Light)
{
    private static readonly Color Sunny = "#fff08c", Cool = "#92e6ff";

    /// <summary>Mostly white, and so lost on a light band.</summary>
    private static readonly string[] PaleThings = ["rabbit", "rocket", "plane", "snowman", "swan", "sheep", "cow"];

    public static Lighting In(Story story) => story.Setting.Name switch
    {
        "space" => new("#dfe4ff60", Sunny),
        "night" when story.Thing.Name != "butterfly" => new("#dfe4ff60", Sunny),
        "meadow" when PaleThings.Contains(story.Thing.Name) => new("#58b56ce0", Sunny),
        _ when PaleThings.Contains(story.Thing.Name) => new("#5a9ce8f0", Sunny),
        "beach" or "farm" or "forest" => new("#ffffffd8", Cool),
        "railway" => new("#b8e6f8e0", Sunny),
        "snow" or "sky" or "playroom" or "bakery" or "party" => new("#fffdf2f8", Sunny),
        _ => new("#ffffffc0", Sunny),
    };
}
