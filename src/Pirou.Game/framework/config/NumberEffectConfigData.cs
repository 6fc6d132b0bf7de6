namespace Pirou.Game;

/// <summary>The local positions of the touch game's number effect, by number.</summary>
public sealed class NumberEffectConfigData
{
    private Dictionary<int, List<Vector3>> m_LocalPosDic = [];

    public Dictionary<int, List<Vector3>> LocalPosDic => m_LocalPosDic;

    /// <summary>A member that cannot be read ends the reading; those before it stay.</summary>
    public void LoadJson(Dictionary<string, object?>? dictionary)
    {
        if (dictionary is null)
            return;

        m_LocalPosDic = [];
        try
        {
            foreach ((string number, object? texts) in dictionary)
            {
                List<Vector3> positions = [];
                m_LocalPosDic.Add(ConfigJson.Integer(number), positions);
                positions.AddRange(ConfigJson.Items(texts).Select(ConfigJson.Vector));
            }
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Info($"[SoundConfigData] Error with exception value = dataDic - Message = {error.Message}");
        }
    }

    public Dictionary<string, object?> SaveJson() => m_LocalPosDic.ToDictionary(entry => ConfigJson.Text(entry.Key), object? (entry) => entry.Value);
}
