namespace Pirou.Bake;

/// <summary>The colours that stand out on a setting's floor.</summary>
/// <param name="Band">Under a ten.</param>
/// <param name="Light">Behind whatever is being counted.</param>
internal sealed record Lighting(Color Band, Color Light)
{
    private static readonly Color Sunny = "#fff08c", Cool = "#92e6ff";

    public static Lighting In(Setting setting) => setting.Name switch
    {
        "beach" or "farm" or "forest" => new("#ffffffc8", Cool),
        "snow" or "sky" => new("#86b8f6b8", Sunny),
        "pond" => new("#5fbceeb0", Sunny),
        "bakery" => new("#bdeccdd8", Sunny),
        "party" or "railway" => new("#a4dcf2c8", Sunny),
        "playroom" => new("#fffaf0d0", Sunny),
        "night" or "space" => new("#dfe4ff68", Sunny),
        _ => new("#ffffffa0", Sunny),
    };
}
