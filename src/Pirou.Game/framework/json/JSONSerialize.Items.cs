/*
 * Converts single JSON values to field values and back for the record mapper. ReadItem chooses by
 * the field's declared type and WriteItem does the reverse, both in the invariant culture so that
 * a file reads alike on every machine. A null result tells the mapper to keep the field's present
 * value. Colours run from 0 to 255 in the text and from 0 to 1 in the field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pirou.Game;

// Single values. Every one is written as a JSON text.
public static partial class JSONSerialize
{
    private const float FullChannel = 255;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool OnlyHexInString(string text) => text.Length > 0 && text.All(char.IsAsciiHexDigit);

    /// <summary>RRGGBB or RRGGBBAA, with channels that still run to 255.</summary>
    public static Color HexToColor(string hex)
    {
        // Fewer than six characters, or a character that is no hex digit, makes this throw, so the
        // text must be checked beforehand.
        byte Pair(int start) => byte.Parse(hex.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, Invariant);
        // The length test comes first because the slice would throw on a short text. FF8000 gives
        // 255, 128, 0 and full alpha.
        bool hasAlpha = hex.Length >= 8 && OnlyHexInString(hex[6..8]);
        return new(Pair(0), Pair(2), Pair(4), hasAlpha ? Pair(6) : FullChannel);
    }

    /// <summary>
    /// Skips the first character and keeps six digits, so alpha is lost and the colour reads back
    /// as opaque.
    /// </summary>
    public static string ColorToHex(Color color) => color.ToHtml()[1..7].ToUpperInvariant();

    /// <summary>Numbers between commas; one that is missing or unreadable is 0.</summary>
    public static float[] SetVector(string value, int count)
    {
        // Empty entries are dropped before counting, so later numbers move up: "1,,3" read as
        // three gives 1, 3, 0.
        string[] parts = value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return [.. Enumerable.Range(0, count).Select(i => ReadFloat(parts.ElementAtOrDefault(i)) ?? 0)];
    }

    /// <summary>Null for a member that is to leave its field alone.</summary>
    private static object? ReadItem(Type type, JsonValue? item)
    {
        // A flag's text is the same whether it came as a JSON flag or as the text that this class writes.
        if (type == typeof(bool))
            return bool.TryParse(item?.ToString(), out bool flag) && flag;
        // A flag never gets this far: a missing one has already become false, which overwrites the
        // field's default.
        if (item is null)
            return null;
        if (type == typeof(int))
            return ReadInteger(item);
        if (type == typeof(float))
            return ReadFloat(item.ToString());
        // Only a JSON string is accepted here; a bare number for a string field leaves the field
        // alone.
        return item.TryGetValue(out string? text) ? ReadText(type, text) : null;
    }

    private static int? ReadInteger(JsonValue item)
    {
        App.CurrentOrNone?.Log.Info(item.ToString());
        // A JSON number is cut towards zero, so 2.9 gives 2, but the text "2.9" is no integer and
        // gives null.
        if (item.GetValueKind() == JsonValueKind.Number)
            return (int)item.GetValue<double>();
        return int.TryParse(item.ToString(), Invariant, out int number) ? number : null;
    }

    private static float? ReadFloat(string? text) => float.TryParse(text, NumberStyles.Float, Invariant, out float number) ? number : null;

    /// <summary>
    /// Enum names must match in case, and a number in the text is not a name, so either mismatch
    /// leaves the field alone.
    /// </summary>
    private static object? ReadText(Type type, string text) => type switch
    {
        { IsEnum: true } => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
        _ when type == typeof(string) => text,
        _ when type == typeof(Color) => ReadColor(text),
        _ when type == typeof(Vector2) => new Vector2(SetVector(text, 2)),
        _ when type == typeof(Vector3) => new Vector3(SetVector(text, 3)),
        _ when type == typeof(Vector4) => new Vector4(SetVector(text, 4)),
        _ => null,
    };

    private static Color ReadColor(string text)
    {
        float[] numbers = SetVector(text, 4);
        // Text made only of hex digits is read as hex, anything else as comma-separated numbers.
        // With three numbers alpha is 0, whereas six hex digits give full alpha.
        Color whole = OnlyHexInString(text) ? HexToColor(text) : new(numbers[0], numbers[1], numbers[2], numbers[3]);
        return new(whole.R / FullChannel, whole.G / FullChannel, whole.B / FullChannel, whole.A / FullChannel);
    }

    /// <summary>
    /// The vector and colour forms apply only when the value's type is exactly the declared one.
    /// Everything else goes through Convert, which writes an enum by its name, as ReadText expects.
    /// </summary>
    private static string? WriteItem(Type type, object value) => (value.GetType() == type ? value : null) switch
    {
        Color color => Joined(Whole(color.R), Whole(color.G), Whole(color.B), Whole(color.A)),
        Vector2 vector => Joined(vector.X, vector.Y),
        Vector3 vector => Joined(vector.X, vector.Y, vector.Z),
        Vector4 vector => Joined(vector.X, vector.Y, vector.Z, vector.W),
        _ => Convert.ToString(value, Invariant),
    };

    /// <summary>
    /// The cast drops the fraction: 0.5 becomes 127 and reads back as about 0.498.
    /// </summary>
    private static int Whole(float channel) => (int)(channel * FullChannel);

    /// <summary>
    /// The invariant culture keeps the decimal point; a decimal comma would be split as a separator
    /// on reading.
    /// </summary>
    private static string Joined(params float[] numbers) => string.Join(',', numbers.Select(number => number.ToString(Invariant)));
}
