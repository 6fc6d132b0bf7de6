/*
 * Reads a JSON array into one PositionData for each entry that has "AnimDelay". LoadJson filters
 * the entries, ReadEntry converts their members, and ReadNamed picks the known names out of the
 * two nested objects. The reading goes through ConfigJson.Read, so a value of the wrong kind is
 * logged and ends the loading instead of reaching the caller.
 */
using static Pirou.Game.ConfigJson;
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The counting game's layout and timing for each size of group.</summary>
public sealed class NumberCountData : IConfigRecord
{
    private const string m_JsonDataPath = "Configs/__number_count_config";

    /// <summary>
    /// The keys taken from "DigitPos", and so the possible keys of DigitPosDic after loading.
    /// </summary>
    private static readonly string[] DigitNames = ["unitsDigit", "tensDigit", "hundredsDigit"];

    /// <summary>The animations whose start can be delayed.</summary>
    private static readonly string[] DelayedAnimations =
    [
        nameof(NumberCount_Anim.Intro_Land),
        nameof(NumberCount_Anim.Intro_Land_Plus),
        nameof(NumberCount_Anim.Intro_Pronounce),
        nameof(NumberCount_Anim.Intro_FireOff),
        nameof(NumberCount_Anim.Drag_Wrong_FireOff),
        nameof(NumberCount_Anim.MatchingEnd_Pronounce),
        nameof(NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left),
        nameof(NumberCount_Anim.MatchEnd_Pronounce_Rotate_Right),
        nameof(NumberCount_Anim.MatchingEnd_Slide_Left_Out),
        nameof(NumberCount_Anim.MatchingEnd_Slide_Slightly_Left_Pronounce),
        nameof(NumberCount_Anim.PlusEnd_Pipe),
        nameof(NumberCount_Anim.PlusEnd_LeftNumber),
        nameof(NumberCount_Anim.PlusEnd_RightNumber),
    ];

    /// <summary>
    /// Grows with each LoadJson, since entries are appended and never cleared or checked for a
    /// repeated NumOfNumbers.
    /// </summary>
    private readonly List<PositionData> m_PosDataList = [];

    /// <summary>In the order of the text; entries without "AnimDelay" are left out.</summary>
    public List<PositionData> PosDataList => m_PosDataList;

    /// <summary>
    /// Entries are converted one at a time as they are appended, so when one throws, those before
    /// it stay and those after it are missing. An element that is no object counts as an empty one
    /// and is dropped by the filter.
    /// </summary>
    public void LoadJson() => Read(m_JsonDataPath, json =>
        m_PosDataList.AddRange(Items(json).Select(Members).Where(entry => entry.ContainsKey("AnimDelay")).Select(ReadEntry)));

    public string SaveJson() => Write(m_PosDataList.Select(entry => new Dictionary<string, object>
    {
        ["NumOfNumbers"] = entry.NumOfNumbers,
        ["PosList"] = entry.PosList,
        ["ScalePercent"] = entry.NumberScalePercent,
        ["PronunciationScalePercent"] = entry.PronunciationScalePercent,
        ["AnimDelay"] = entry.AnimDelay,
    }));

    /// <summary>
    /// Relies on the filter in LoadJson: the indexer on "AnimDelay" would throw for an entry
    /// without it. Other absent members give zero, a zero vector or an empty collection, but one
    /// that is present and null throws. Integer takes 10 and refuses 2.5. Each animation's delays
    /// must be an array: [0.5, 1] gives two delays, while a bare 0.5 gives an empty list.
    /// </summary>
    private static PositionData ReadEntry(Dictionary<string, object?> entry) => new()
    {
        NumOfNumbers = entry.Member("NumOfNumbers", Integer),
        PosList = Items(entry.GetValueOrDefault("PosList")).ConvertAll(ConfigJson.Vector),
        BaseDistance = entry.Member("Distance", Float),
        DigitPosDic = ReadNamed(entry.GetValueOrDefault("DigitPos"), DigitNames, ConfigJson.Vector),
        AnimDelay = ReadNamed(entry["AnimDelay"], DelayedAnimations, delays => Items(delays).ConvertAll(Float)),
        NumberScalePercent = entry.Member("NumberScalePercent", Float),
        EffectScaleV3 = entry.Member("EffectScale", ConfigJson.Vector),
        PronunciationScalePercent = entry.Member("PronunciationScalePercent", Float),
    };

    /// <summary>
    /// Keeps the names that are both in the given array and in the JSON object, and ignores the
    /// object's other members. A value that is no object gives an empty dictionary.
    /// </summary>
    private static Dictionary<string, T> ReadNamed<T>(object? json, string[] names, Func<object?, T> read)
    {
        Dictionary<string, object?> members = Members(json);
        return names.Where(members.ContainsKey).ToDictionary(name => name, name => read(members[name]));
    }

    /// <summary>The entry for one size of group.</summary>
    public sealed class PositionData
    {
        private int m_NumOfNumbers;
        private List<Vector3> m_PosList = [];
        private float m_BaseDistance;
        /// <summary>
        /// Not read from the file, so it is zero until it is set.
        /// </summary>
        private float m_SpecifiedDistance;
        private Dictionary<string, Vector3> m_DigitPosDic = [];
        /// <summary>
        /// Holds just the animations that the entry names, so a lookup must allow for a missing
        /// key, and also for an empty list.
        /// </summary>
        private Dictionary<string, List<float>> m_AnimDelay = [];
        /// <summary>
        /// Kept as the file's number, with no division by 100: 80 stays 80.
        /// </summary>
        private float m_NumberScalePercent;
        private Vector3 m_EffectScaleV3;
        private float m_PronunciationScalePercent;

        public int NumOfNumbers { get => m_NumOfNumbers; set => m_NumOfNumbers = value; }
        public List<Vector3> PosList { get => m_PosList; set => m_PosList = value; }
        public float BaseDistance { get => m_BaseDistance; set => m_BaseDistance = value; }

        /// <summary>The distance between neighbours that the counting game worked out for its current layout.</summary>
        public float SpecifiedDistance { get => m_SpecifiedDistance; set => m_SpecifiedDistance = value; }

        public Dictionary<string, Vector3> DigitPosDic { get => m_DigitPosDic; set => m_DigitPosDic = value; }

        /// <summary>Start delays in seconds, by animation name.</summary>
        public Dictionary<string, List<float>> AnimDelay { get => m_AnimDelay; set => m_AnimDelay = value; }

        public float NumberScalePercent { get => m_NumberScalePercent; set => m_NumberScalePercent = value; }
        public Vector3 EffectScaleV3 { get => m_EffectScaleV3; set => m_EffectScaleV3 = value; }
        public float PronunciationScalePercent { get => m_PronunciationScalePercent; set => m_PronunciationScalePercent = value; }
    }
}
