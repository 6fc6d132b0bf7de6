namespace Pirou.Bake;

/// <summary>The resonances of a child's mouth, which turn a buzz or a breath into a e i o u, or m with closed lips.</summary>
internal static class Vowels
{
    public static Sound Shape(Sound source, string vowels, double size = 1)
    {
        (double Jaw, double Tongue)[] mouths = [.. vowels.PadRight(2, vowels[0]).Select(Mouth)];
        Contour jaw = Contour.Glide([.. mouths.Select(mouth => mouth.Jaw / size)]);
        Contour tongue = Contour.Glide([.. mouths.Select(mouth => mouth.Tongue / size)]);
        return (source.LowPass(jaw, resonance: 3) * 0.5 + source.BandPass(tongue, resonance: 5)).LowPass(tongue * 2);
    }

    private static (double Jaw, double Tongue) Mouth(char vowel) => vowel switch
    {
        'a' => (1000, 1500),
        'e' => (650, 2400),
        'i' => (380, 3000),
        'o' => (600, 1000),
        'u' => (400, 850),
        'm' => (250, 500),
        _ => throw new ArgumentException($"'{vowel}' is none of a, e, i, o, u and m."),
    };
}
