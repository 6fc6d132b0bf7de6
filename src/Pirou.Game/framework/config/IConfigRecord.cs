namespace Pirou.Game;

/// <summary>A record with a JSON text asset of its own.</summary>
public interface IConfigRecord
{
    /// <summary>Adds what the text holds; a text that is missing or of the wrong kind adds nothing.</summary>
    void LoadJson();

    string SaveJson();
}
