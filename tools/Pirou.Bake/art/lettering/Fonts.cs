/*
 * Bakes each font as an atlas of glyphs and a text file of their advances. AddTo pairs a drawing
 * method with the one that measures for it, and AddFont applies both to the same characters, so a
 * change to one of a pair must be matched in the other or the text will be spaced wrongly.
 */
namespace Pirou.Bake;

/// <summary>The fonts for run-time text: white, to be tinted, with each glyph named by its code point.</summary>
internal sealed class Fonts : IRecipes
{
    private const float Outline = 4;

    /// <summary>Outlined capitals are 100 high with their outline.</summary>
    private const float OutlinedScale = Lettering.CapitalHeight / (Lettering.CapitalHeight + Outline * 2);

    private const float NumeralScale = Lettering.CapitalHeight / DigitShapes.Height;

    /// <summary>A grey, so that any tint gives an outline of its own hue.</summary>
    private static readonly Color OutlineGrey = new(0.55f, 0.55f, 0.55f);

    public void AddTo(Bakery bakery)
    {
        AddFont(bakery, "small", 0.4f, Lettering.Characters, Lettering.Advance, PlainGlyph);
        AddFont(bakery, "sums", 1.1f, "0123456789+x=?", OutlinedAdvance, OutlinedGlyph);
        AddFont(bakery, "numerals", 3.5f, "0123456789", NumeralAdvance, Numeral);
        AddFont(bakery, "numerals-outlined", 1.5f, "0123456789", NumeralAdvance, OutlinedNumeral);
    }

    private static void AddFont(
        Bakery bakery, string name, float pixelsPerUnit, IEnumerable<char> characters, Func<char, float> advance, Action<Pen, char> draw)
    {
        AtlasRecipe atlas = bakery.Atlas($"fonts/{name}", pixelsPerUnit);
        foreach (char character in characters)
            atlas.Add($"{(int)character}", pen => draw(pen, character));
        // The space has no picture but leads the table, so each advance method must accept it. A
        // row is code point, tab and advance, and the row for '0' begins with 48.
        bakery.Text($"Art/fonts/{name}.advances.txt",
            () => string.Concat(characters.Prepend(' ').Select(character => $"{(int)character}\t{advance(character):0.##}\n")));
    }

    private static void PlainGlyph(Pen pen, char character) => pen.Flat(Lettering.Glyph(character), Color.White);

    /// <summary>
    /// The outline widens the letter, then all is shrunk together: an advance of 60 becomes 64 x
    /// 100/108, about 59.3.
    /// </summary>
    private static float OutlinedAdvance(char character) => (Lettering.Advance(character) + Outline) * OutlinedScale;

    /// <summary>
    /// Moving the letter by half of Outline puts it in the middle of its widened advance.
    /// </summary>
    private static void OutlinedGlyph(Pen pen, char character) =>
        pen.At(0, 0, () =>
            Tintable.Outlined(pen, Lettering.Glyph(character).Moved(Outline / 2, 0), OutlineGrey, Outline, shade: 2.5f), OutlinedScale);

    /// <summary>
    /// The space is taken first because only a digit gives a valid index when '0' is subtracted.
    /// </summary>
    private static float NumeralAdvance(char character) =>
        character == ' ' ? Lettering.Advance(' ') : (DigitShapes.Width(character - '0') + DigitShapes.Gap) * NumeralScale;

    private static void Numeral(Pen pen, char character) => EdgedNumeral(pen, character, OutlineGrey, DigitShapes.Outline);

    /// <summary>A numeral that stands out from its neighbours by a heavy dark edge.</summary>
    private static void OutlinedNumeral(Pen pen, char character) => EdgedNumeral(pen, character, Palette.Ink, DigitShapes.Outline * 4);

    private static void EdgedNumeral(Pen pen, char character, Color edge, float outline)
    {
        Shape digit = DigitArt.ShapeOf(character - '0');
        // Half the advance moves the digit, which is centred on x = 0, so that its advance starts
        // at 0 as with the other glyphs.
        pen.At(NumeralAdvance(character) / 2, 0, () => Tintable.Outlined(pen, digit, edge, outline, shade: 15), NumeralScale);
    }
}
