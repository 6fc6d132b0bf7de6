/*
 * Reads a JSON list of integers in item order, hands out the live list, and writes it as JSON
 * text.
 */
namespace Pirou.Game;

/// <summary>The addition game's vacuum list.</summary>
public sealed class NumberVirusVacuumData : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__number_plus_virus_vacuum";

    private readonly List<int> m_VirusVacuumList = [];

    public List<int> VirusVacuumList => m_VirusVacuumList;

    /// <summary>
    /// The list is not cleared first, so loading twice doubles it.
    /// </summary>
    public void LoadJson() => ConfigJson.Read(m_JsonDataPath, json => m_VirusVacuumList.AddRange(ConfigJson.Items(json).Select(ConfigJson.Integer)));

    public string SaveJson() => ConfigJson.Write(m_VirusVacuumList);
}
