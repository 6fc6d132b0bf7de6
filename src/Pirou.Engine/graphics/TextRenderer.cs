namespace Pirou.Engine;

/// <summary>Draws text in the scene or under a canvas. The first line is level with the origin, and any others hang below.</summary>
public sealed class TextRenderer(Font font, string text = "") : Renderer
{
    private const float LineHeight = Font.CapitalHeight * 1.5f;

    public Font Font { get; set; } = font;
    public string Text { get; set; } = text;

    /// <summary>The height of capitals and digits.</summary>
    public float Size { get; set; } = Font.CapitalHeight;

    protected internal override void Draw(DrawList list)
    {
        float y = 0;
        foreach (ReadOnlySpan<char> line in Text.AsSpan().EnumerateLines())
        {
            DrawLine(list, line, y);
            y -= LineHeight;
        }
    }

    protected internal override void KeepTextures() => Font.Texture.Keep();

    private void DrawLine(DrawList list, ReadOnlySpan<char> line, float y)
    {
        var toSize = Matrix3x2.CreateScale(Size / Font.CapitalHeight);
        float x = -Font.Measure(line) / 2;
        foreach (char letter in line)
        {
            (Sprite? glyph, float advance) = Font[letter];
            if (glyph != null)
                list.Add(glyph.Texture, glyph.Pixels, glyph.Bounds, Matrix3x2.CreateTranslation(x, y) * toSize, Color.White);
            x += advance;
        }
    }
}
