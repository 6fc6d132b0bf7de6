/*
 * Loads a JSON list of texts into one list, which callers get by reference, and turns that list
 * back into JSON text.
 */
namespace Pirou.Game;

/// <summary>A text for each number's pronunciation.</summary>
public sealed class NumberPronunciationData : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__number_count_Pronunciation";

    private readonly List<string> m_NumberPronunciationList = [];

    public List<string> NumberPronunciationList => m_NumberPronunciationList;

    /// <summary>
    /// Entries are appended, so a second load on the same instance repeats them.
    /// </summary>
    public void LoadJson() =>
        ConfigJson.Read(m_JsonDataPath, json => m_NumberPronunciationList.AddRange(ConfigJson.Items(json).Select(ConfigJson.Text)));

    public string SaveJson() => ConfigJson.Write(m_NumberPronunciationList);
}
