using System.Globalization;

namespace Pirou.Engine;

/// <summary>An atlas of glyphs named by code point, and how far each moves the pen.</summary>
public sealed class Font
{
    public const float CapitalHeight = 100;

    private readonly Dictionary<char, (Sprite? Glyph, float Advance)> glyphs;

    /// <param name="advances">A line for each glyph: its code point, a tab, its advance.</param>
    internal Font(Atlas atlas, string advances)
    {
        Texture = atlas.Texture;
        glyphs = advances.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t')).ToDictionary(
            cells => (char)int.Parse(cells[0], CultureInfo.InvariantCulture),
            cells => (atlas.Find(cells[0]), float.Parse(cells[1], CultureInfo.InvariantCulture)));
    }

    internal Texture Texture { get; }

    /// <summary>A letter that the font lacks takes no room.</summary>
    internal (Sprite? Glyph, float Advance) this[char letter] => glyphs.GetValueOrDefault(letter);

    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += this[letter].Advance;
        return width;
    }
}
