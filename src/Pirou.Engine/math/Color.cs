/*
 * Holds a colour as four floats and converts it to and from text. A string used as a colour goes
 * through TryParse, which swaps a known name for its hex form and passes the digits to
 * TryParseHex. That reads them as one 32-bit number, red in the highest byte, and splits it into
 * parts. Products and mixes are not clamped, so a part can leave 0 to 1; only ToHtml limits it.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>Transparent black.</summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000",
        ["white"] = "#fff",
        ["red"] = "#f00",
        ["lime"] = "#0f0",
        ["blue"] = "#00f",
        ["yellow"] = "#ff0",
        ["cyan"] = "#0ff",
        ["magenta"] = "#f0f",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["brown"] = "#a52a2a",
        ["navy"] = "#000080",
        ["teal"] = "#008080",
    };

    /// <summary>
    /// Throws on null or unreadable text, so input that may be wrong belongs in TryParse.
    /// </summary>
    public static implicit operator Color(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour name; anything else gives transparent black.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Clear;
        // An unknown name comes back as itself and then fails the test for "#"; null is caught
        // first because a dictionary lookup throws on it.
        string html = text is null ? "" : Named.GetValueOrDefault(text, text);
        return html is ['#', ..] && TryParseHex(html.AsSpan(1), out color);
    }

    /// <summary>Reads the hexadecimal digits of a colour without its "#", allocating nothing.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> digits, out Color color)
    {
        color = Clear;
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Short forms double each digit; a missing alpha is opaque.
        Span<char> full = stackalloc char[8];
        // Filled before the digits go in, so an alpha that is not given stays ff: "f80" becomes
        // ff8800ff.
        full.Fill('f');
        bool isShort = digits.Length <= 4;
        for (int i = 0; i < digits.Length; i++)
        {
            if (isShort)
                full[i * 2] = full[i * 2 + 1] = digits[i];
            else
                full[i] = digits[i];
        }

        if (!uint.TryParse(full, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;
        color = new(FromByte(bits >> 24), FromByte(bits >> 16), FromByte(bits >> 8), FromByte(bits));
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    /// <summary>The colour as #rrggbbaa.</summary>
    public string ToHtml() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// The cast keeps the low eight bits, so callers only shift: ff8800ff &gt;&gt; 16 is ff88, of
    /// which 88 gives 136 / 255.
    /// </summary>
    private static float FromByte(uint bits) => (byte)bits / 255f;

    /// <summary>
    /// Halves round to the even number: 0.5 gives 127.5, then 128, written as 80.
    /// </summary>
    private static byte ToByte(float part) => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
