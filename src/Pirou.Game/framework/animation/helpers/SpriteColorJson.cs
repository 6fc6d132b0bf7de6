namespace Pirou.Game;

/// <summary>Tints the object's sprite with one colour of a JSON list.</summary>
public sealed class SpriteColorJson : Component
{
    private SpriteRenderer? m_MainRenderer;
    private string[] m_ColorString = [];
    private Color m_ColorTemp;

    public DataAsset? m_JsonFile { get; set; }
    public int m_nIndexColorJson { get; set; } = -1;

    /// <summary>The index that was applied last.</summary>
    public int m_nOldIndexColorJson { get; private set; }

    public int ColorJsonIndex { get => m_nIndexColorJson; set => m_nIndexColorJson = value; }

    /// <summary>An index outside the list, or a text that is no colour, leaves the sprite as it is.</summary>
    public void ForceUpdateColor()
    {
        m_MainRenderer = Get<SpriteRenderer>();
        ParseJson();
        m_nOldIndexColorJson = m_nIndexColorJson;
        if (Color.TryParse(m_ColorString.ElementAtOrDefault(m_nIndexColorJson), out m_ColorTemp))
            m_MainRenderer?.Color = m_ColorTemp;
    }

    public void ParseJson() => m_ColorString = ConfigJson.Map<ColorJson>(ConfigJson.Parse(m_JsonFile?.ReadText()))?.color ?? [];

    public Color GetCurrentSpriteColor() => Get<SpriteRenderer>()?.Color ?? Color.Red;

    public sealed class ColorJson
    {
        public string[] color = [];
    }
}
