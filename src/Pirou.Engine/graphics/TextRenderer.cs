namespace Pirou.Engine;

/// <summary>Draws one line of text, in the scene or under a canvas.</summary>
public sealed class TextRenderer(Font font, string text = "") : Renderer
{
    public Font Font { get; set; } = font;
    public string Text { get; set; } = text;

    /// <summary>The height of capitals and digits.</summary>
    public float Size { get; set; } = Font.CapitalHeight;

    /// <summary>Where along the line the object's origin lies: 0 at the left end, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected internal override void Draw(DrawList list)
    {
        float x = -Font.Measure(Text) * Alignment;
        foreach (char letter in Text)
        {
            (Sprite? glyph, float advance) = Font[letter];
            if (glyph != null)
                list.Add(glyph.Texture, glyph.Pixels, glyph.Bounds, Matrix3x2.CreateTranslation(x, 0) * Matrix3x2.CreateScale(Size / Font.CapitalHeight), Color.White);
            x += advance;
        }
    }

    protected internal override void KeepTextures() => Font.Texture.Keep();
}
