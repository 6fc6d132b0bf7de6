namespace Pirou.Game;

/// <summary>Where a matched character settles over its footprint: entry n - 1 for the number n, entry 100 for the plus sign.</summary>
public sealed class MatchingPosData : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__number_count_matching_pos";

    private readonly List<Vector3> m_PosList = [];

    public List<Vector3> PosList => m_PosList;

    public void LoadJson() => ConfigJson.Read(m_JsonDataPath, json => m_PosList.AddRange(ConfigJson.Items(json).Select(ConfigJson.Vector)));

    public string SaveJson() => ConfigJson.Write(m_PosList);
}
