/*
 * Fills a dictionary of sizes from a JSON object whose members pair a name with a vector text, and
 * serialises it again.
 */
namespace Pirou.Game;

/// <summary>The width and height of each digit's picture, by texture name.</summary>
public sealed class TextureSizeData : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__texture_size_config";

    private readonly Dictionary<string, Vector2> m_TextureSizeDic = [];

    public Dictionary<string, Vector2> TextureSizeDic => m_TextureSizeDic;

    public void LoadJson() => ConfigJson.Read(m_JsonDataPath, json =>
    {
        // A text "(120, 80)" becomes X 120 and Y 80, and a repeated name overwrites the earlier
        // size.
        foreach ((string name, object? size) in ConfigJson.Members(json))
            m_TextureSizeDic[name] = Vector2.Zero.Parse(ConfigJson.Text(size));
    });

    public string SaveJson() => ConfigJson.Write(m_TextureSizeDic);
}
