namespace Pirou.Game;

/// <summary>Every outside address that the game knows, from one settings file. An address that the file lacks is empty.</summary>
public static class Addresses
{
    private const string SettingsPath = "Config/Addresses";

    private static readonly PerApp<Dictionary<string, object?>> settings = new(Load);

    public static string Facebook => Read(nameof(Facebook));
    public static string Youtube => Read(nameof(Youtube));

    /// <summary>The list of apps for the menu's banner.</summary>
    public static string PromotionList => Read(nameof(PromotionList));

    /// <summary>The banner's picture until the list names one; likewise the store pages.</summary>
    public static string PromotionPicture => Read(nameof(PromotionPicture));

    public static string AndroidStore => Read(nameof(AndroidStore));
    public static string AppleStore => Read(nameof(AppleStore));
    public static string AmazonStore => Read(nameof(AmazonStore));

    /// <summary>The base of the server that holds downloadable content, of which this game has none.</summary>
    public static string ContentServer => Read(nameof(ContentServer));

    /// <summary>The host that the connectivity check pings.</summary>
    public static string Ping => Read(nameof(Ping));

    private static string Read(string name) => settings.Value.GetValueOrDefault(name) as string ?? "";

    /// <summary>The game does without its links, so a file that cannot be read leaves them out.</summary>
    private static Dictionary<string, object?> Load()
    {
        object? file;
        try
        {
            file = ConfigJson.Load(SettingsPath);
        }
        catch (DamagedAssetException damage)
        {
            Log.Warning($"'{SettingsPath}' could not be read, so no link will open: {(damage.InnerException ?? damage).Message}");
            return [];
        }

        if (file is null)
            Log.Warning($"'{SettingsPath}' could not be read, so no link will open.");
        return ConfigJson.Members(file);
    }
}
