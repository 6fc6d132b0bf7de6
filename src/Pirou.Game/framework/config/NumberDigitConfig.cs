/*
 * Reads a JSON object whose members each describe one number, and keeps them as DigitData under
 * the same keys. Values are converted while each DigitData is built, so an unreadable vector
 * throws there, and ConfigJson.Read logs it and stops.
 */
namespace Pirou.Game;

/// <summary>Where a number's digits stand and how large its collider is, by key.</summary>
public sealed class NumberDigitConfig : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__number_digit_config";

    private readonly Dictionary<string, DigitData> m_numberDigitInfoDic = [];

    public Dictionary<string, DigitData> NumberDigitInfoDic => m_numberDigitInfoDic;

    public void LoadJson() => ConfigJson.Read(m_JsonDataPath, json =>
    {
        // Assigning by key lets a second load overwrite entries instead of failing on them; keys
        // missing from the new text stay. A value that is no object gives a DigitData of zeros.
        foreach ((string key, object? digits) in ConfigJson.Members(json))
            m_numberDigitInfoDic[key] = new(ConfigJson.Members(digits));
    });

    /// <summary>The digits' positions, without the collider.</summary>
    public string SaveJson() => ConfigJson.Write(m_numberDigitInfoDic.ToDictionary(entry => entry.Key, entry => new Dictionary<string, Vector3>
    {
        ["unitsDigit"] = entry.Value.UnitsDigitPos,
        ["tensDigit"] = entry.Value.TensDigitPos,
        ["hundredsDigit"] = entry.Value.HundredsDigitPos,
    }));

    /// <summary>
    /// The dictionary serves only the field initialisers, so later changes to it have no effect
    /// here. Absent members become zero vectors.
    /// </summary>
    public sealed class DigitData(Dictionary<string, object?> dictionary)
    {
        private readonly Vector3 m_unitsDigitPos = dictionary.Member("unitsDigit", ConfigJson.Vector);
        private readonly Vector3 m_tensDigitPos = dictionary.Member("tensDigit", ConfigJson.Vector);
        private readonly Vector3 m_hundredsDigitPos = dictionary.Member("hundredsDigit", ConfigJson.Vector);
        /// <summary>
        /// Read as a three-part vector like the digits, then cut to X and Y.
        /// </summary>
        private Vector2 m_boxCollider2D = dictionary.Member("boxCollider", ConfigJson.Vector).XY;

        public Vector3 UnitsDigitPos => m_unitsDigitPos;
        public Vector3 TensDigitPos => m_tensDigitPos;
        public Vector3 HundredsDigitPos => m_hundredsDigitPos;
        public Vector2 BoxCollider_2D { get => m_boxCollider2D; set => m_boxCollider2D = value; }
    }
}
