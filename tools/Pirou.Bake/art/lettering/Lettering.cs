namespace Pirou.Bake;

/// <summary>Words in the game's round lettering. Capitals are 100 units high, and y = 0 is half their height.</summary>
internal static class Lettering
{
    public const float CapitalHeight = 100;
    public const float StrokeWidth = CapitalHeight - Glyphs.BaseLine;

    private const float SideBearing = 5;
    private const float SpaceWidth = 36;

    /// <summary>Everything that can be lettered, the space aside.</summary>
    public static IEnumerable<char> Characters => Glyphs.Paths.Keys.Concat("0123456789").Order();

    /// <summary>A line of text centred on the origin.</summary>
    /// <param name="tracking">Extra space between letters, to make room for an outline.</param>
    public static Shape Shape(string text, float tracking = 0) =>
        Union(Layout(text, tracking).Select(letter => Glyph(letter.Character).Moved(letter.X - Advance(letter.Character) / 2, 0)));

    public static float Width(string text, float tracking = 0) => text.Sum(Advance) + tracking * (text.Length - 1);

    /// <summary>The middle of each letter of a line that is centred on the origin; spaces are left out.</summary>
    public static IEnumerable<(char Character, float X)> Layout(string text, float tracking = 0)
    {
        float left = -Width(text, tracking) / 2;
        foreach (char character in text)
        {
            if (character != ' ')
                yield return (character, left + Advance(character) / 2);
            left += Advance(character) + tracking;
        }
    }

    /// <summary>A centred line, outlined and shaded like the digits; the letters take the colours in turn.</summary>
    public static void Draw(Pen pen, string text, params Color[] colors)
    {
        const float Plumping = 2, Outline = 2.6f;
        foreach ((int i, (char character, float x)) in Layout(text, tracking: Plumping + Outline).Index())
        {
            Color color = colors[i % colors.Length];
            Shape lines = CentreLines(character).Moved(x, 0), body = lines.Tube(StrokeWidth + Plumping * 2);
            pen.Solid(body, color, Outline, shade: 3.2f)
                .Inside(body, () => pen.Soft(lines.Tube(7).Moved(-2.5f, -3.5f), color.Lighter(0.6f).WithAlpha(0.5f), 2.2f));
        }
    }

    /// <summary>One character, with the left edge of its advance at x = 0.</summary>
    public static Shape Glyph(char character) => CentreLines(character).Tube(StrokeWidth).Moved(Advance(character) / 2, 0);

    public static float Advance(char character) =>
        character == ' ' ? SpaceWidth : MathF.Round(CentreLines(character).Bounds.Width + StrokeWidth + SideBearing * 2);

    private static Shape CentreLines(char character)
    {
        const float DigitScale = Glyphs.BaseLine / (DigitShapes.Height - DigitShapes.Reach * 2);
        if (char.IsAsciiDigit(character))
            return Svg(DigitArt.PathOf(character - '0')).Scaled(DigitScale, DigitScale);

        Shape lines = Svg(Glyphs.Paths[character]);
        return lines.Moved(-lines.Bounds.Center.X, -Glyphs.BaseLine / 2);
    }
}
