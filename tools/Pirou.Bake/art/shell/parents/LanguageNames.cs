/*
 * Turns a language key into a shape of that language's own name. Names in Latin letters come from
 * Lettering, with an accent added as a separate stroke where one is needed, while the others are
 * built from the stroke paths kept here, one string to a sign. Of chooses between the two ways and
 * throws on a key it does not know.
 */
namespace Pirou.Bake;

/// <summary>Each language's name in its own script, so that a parent finds it whatever the current language is.</summary>
internal static class LanguageNames
{
    private const float SignAdvance = 116, SignStroke = 11.5f, SignScale = 1.25f;

    private static readonly string[] Japanese =
    [
        "M-26,-42 H26 V42 H-26 Z M-26,0 H26",
        "M-42,-22 H42 M0,-46 V46 M-3,-20 Q-16,10 -44,28 M3,-20 Q16,10 44,28 M-17,26 H17",
        "M-42,-46 H-24 M-50,-29 H-16 M-43,-12 H-23 M-43,5 H-23 M-45,22 H-21 V45 H-45 Z"
            + " M1,-43 H46 M20,-43 L13,-2 M3,-23 H38 V-2 M-4,-2 H51 M4,19 H42 V45 H4 Z",
    ];

    private static readonly string[] Korean =
    [
        "M-26,-47 H-10 M-44,-31 H8 M-33,-2 a15,13 0 1 0 30,0 a15,13 0 1 0 -30,0 M27,-46 V22 M27,-14 H45 M-26,28 V46 H33",
        "M-30,-43 H30 V-10 M-44,-7 H44 M0,-7 V16 M-30,18 H30 V47",
        "M-42,-6 a21,27 0 1 0 42,0 a21,27 0 1 0 -42,0 M32,-46 V46 M4,-6 H32",
    ];

    private static readonly string[] Chinese =
    [
        "M-38,-24 H38 V16 H-38 Z M0,-46 V46",
        "M0,-47 V-30 M-44,-28 H44 M24,-28 Q12,26 -42,44 M-24,-28 Q-12,26 42,44",
    ];

    /// <summary>Centred on the origin, at the size of the lettering.</summary>
    public static Shape Of(string language) => language switch
    {
        "english" => Lettering.Shape("English"),
        "spanish" => Accented("Espanol", 4, "M-20,-41 Q-10,-55 0,-46 T20,-51"),
        "portuguese" => Accented("Portugues", 7, "M-16,-41 L0,-55 L16,-41"),
        "japanese" => Signs(Japanese),
        "korean" => Signs(Korean),
        "chinese" => Signs(Chinese),
        _ => throw new ArgumentException($"There is no name for '{language}'.", nameof(language)),
    };

    /// <summary>
    /// The letter counts from zero, so 4 is the n of Espanol and 7 the e of Portugues. The accent
    /// is drawn round x = 0 and then moved to that letter.
    /// </summary>
    private static Shape Accented(string word, int letter, string accent) =>
        Lettering.Shape(word) + Tube(accent, 12).Moved(Lettering.Layout(word).ElementAt(letter).X, 0);

    /// <summary>
    /// Offsets are taken from the middle of the row: three signs stand at -116, 0 and 116, two at
    /// -58 and 58. Scaling comes after the union, so it widens the gaps along with the strokes.
    /// </summary>
    private static Shape Signs(string[] signs) =>
        Union(signs.Select((lines, i) => Tube(lines, SignStroke).Moved((i - (signs.Length - 1) / 2f) * SignAdvance, 0))).Scaled(SignScale, SignScale);
}
