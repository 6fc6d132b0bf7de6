namespace Pirou.Bake;

/// <summary>The game's one key, C major pentatonic: whatever sounds happen to meet, they agree.</summary>
internal static class Notes
{
    public const double C3 = C4 / 2, D3 = D4 / 2, E3 = E4 / 2, G3 = G4 / 2, A3 = A4 / 2;
    public const double C4 = 261.626, D4 = 293.665, E4 = 329.628, G4 = 391.995, A4 = 440;
    public const double C5 = C4 * 2, D5 = D4 * 2, E5 = E4 * 2, G5 = G4 * 2, A5 = A4 * 2;
    public const double C6 = C4 * 4, E6 = E4 * 4, G6 = G4 * 4, A6 = A4 * 4;
    public const double C7 = C4 * 8;

    private const string Letters = "C D EF G A B";
    private static readonly double[] Scale = [C4, D4, E4, G4, A4];

    /// <summary>The pitch that many steps up the scale from middle C; five steps are an octave.</summary>
    public static double Degree(int steps) => Scale[steps % Scale.Length] * (1 << (steps / Scale.Length));

    /// <summary>Semitones from C up to a white key.</summary>
    public static int SemitoneOf(char letter) =>
        Letters.IndexOf(letter) is >= 0 and int semitone ? semitone : throw new FormatException($"'{letter}' is not a note.");

    /// <summary>Semitones from middle C to a note such as "G5".</summary>
    public static int SemitoneOf(string note) => note is [char letter, >= '0' and <= '8' and char octave]
        ? SemitoneOf(letter) + 12 * (octave - '4')
        : throw new FormatException($"'{note}' is not a note.");

    public static double PitchOf(int semitone) => C4 * Math.Pow(2, semitone / 12.0);
}
