using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pirou.Game;

/// <summary>JSON as dictionaries, lists and plain values. A value that is not what its reader wants is a <see cref="FormatException"/>.</summary>
public static class ConfigJson
{
    /// <summary>A text asset's top-level value; null when it is missing or is no JSON.</summary>
    public static object? Load(string path) => Parse(Assets.Data(path)?.ReadText());

    public static object? Parse(string? text)
    {
        if (text is null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return ToPlain(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The second is what a text with half a surrogate pair gives.
            return null;
        }
    }

    /// <summary>Hands over a text asset's top-level value. A value that cannot be read ends the reading with one error line.</summary>
    public static void Read(string path, Action<object?> read)
    {
        try
        {
            read(Load(path));
        }
        catch (FormatException error)
        {
            Log.Error($"'{path}' could not be read to its end: {error.Message}");
        }
    }

    /// <summary>An array's elements; none for any other value.</summary>
    public static List<object?> Items(object? value) => value as List<object?> ?? [];

    /// <summary>An object's members in the order of the text; none for any other value.</summary>
    public static Dictionary<string, object?> Members(object? value) => value as Dictionary<string, object?> ?? [];

    public static string Text(object? value) =>
        value is null ? throw new FormatException("A value is null.") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static int Integer(object? value) =>
        int.TryParse(Text(value), CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"'{Text(value)}' is no integer.");

    public static float Float(object? value) => float.Parse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vector3 Vector(object? value) => Vector3.Zero.Parse(Text(value));

    /// <summary>One member through its reader, or the type's default when it is absent.</summary>
    public static T? Member<T>(this Dictionary<string, object?> members, string name, Func<object?, T> read) =>
        members.TryGetValue(name, out object? value) ? read(value) : default;

    /// <summary>Fills a new record's public fields from the members of their names; null when the value is no object.</summary>
    public static T? Map<T>(object? value)
        where T : class, new() => value is Dictionary<string, object?> ? (T?)Map(value, typeof(T)) : null;

    /// <summary>Writes plain values, lists and dictionaries, and vectors as their texts.</summary>
    public static string Write(object? value) => ToNode(value)?.ToJsonString() ?? "null";

    private static object? ToPlain(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            Dictionary<string, object?> members = [];
            foreach (JsonProperty member in element.EnumerateObject())
                members[member.Name] = ToPlain(member.Value);
            return members;
        }

        return element.ValueKind switch
        {
            JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };
    }

    private static object? Map(object? value, Type type)
    {
        if (type == typeof(string))
            return Text(value);
        if (type == typeof(float))
            return Float(value);
        if (type.GetElementType() is { } elementType)
        {
            var array = Array.CreateInstance(elementType, Items(value).Count);
            foreach ((int index, object? item) in Items(value).Index())
                array.SetValue(Map(item, elementType), index);
            return array;
        }

        object? record = Activator.CreateInstance(type);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Members(value).GetValueOrDefault(field.Name) is { } member)
                field.SetValue(record, Map(member, field.FieldType));
        }

        return record;
    }

    private static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag,
        int number => number,
        float number => number,
        double number => number,
        Vector2 vector => FormattableString.Invariant($"({vector.X},{vector.Y})"),
        Vector3 vector => FormattableString.Invariant($"({vector.X},{vector.Y},{vector.Z})"),
        IDictionary members => new JsonObject(members.Keys.Cast<object>().Select(key => KeyValuePair.Create(Text(key), ToNode(members[key])))),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToNode)]),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written as JSON.", nameof(value)),
    };
}
