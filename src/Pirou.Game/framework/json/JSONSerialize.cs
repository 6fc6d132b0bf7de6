/*
 * Walks a record type's attributes to fill its fields from JSON or to write them out. MappedFields
 * supplies the pairs of attribute and field for both directions. Reading recurses through
 * ReadRecord and ReadArray, writing through Serialize and WriteRecord, and single values go to
 * ReadItem and WriteItem. Records must not refer back to themselves, or writing would never end.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pirou.Game;

/// <summary>Maps JSON onto records and back, as their <see cref="JSONAttribute"/>s say. It may be used on any thread.</summary>
public static partial class JSONSerialize
{
    /// <exception cref="JsonException">The text is no JSON object, or holds an array of something other than objects.</exception>
    public static object? Deserialize(Type rootType, string? json) => json is null ? null : ReadRecord(rootType, JsonNode.Parse(json));

    /// <inheritdoc cref="Deserialize(Type, string?)"/>
    public static T? Deserialize<T>(string? json) => Deserialize(typeof(T), json) is T record ? record : default;

    /// <summary>A null text or nested record is left out, and so reads back as it was.</summary>
    public static void Serialize(object obj, JsonObject jsonObject)
    {
        foreach ((JSONAttribute attribute, FieldInfo field) in MappedFields(obj.GetType()))
        {
            object? value = field.GetValue(obj);
            // A null array is written as [] and so reads back as empty, not null. A null element
            // becomes {} and reads back as a new record.
            if (attribute.attrType == AttrEnum.AttrArray)
                jsonObject[attribute.data] = new JsonArray([.. (value as Array)?.Cast<object?>().Select(WriteRecord) ?? []]);
            else if (value != null)
                jsonObject[attribute.data] = attribute.attrType == AttrEnum.AttrItem ? WriteItem(attribute.type, value) : WriteRecord(value);
        }
    }

    public static void Serialize(string path, object obj) => File.WriteAllText(path, WriteRecord(obj).ToJsonString());

    public static void Serialize(TextWriter writer, object obj) => writer.Write(WriteRecord(obj).ToJsonString());

    /// <summary>
    /// The key is only tested for null; whether the object contains it is not checked.
    /// </summary>
    public static bool CheckParameters(string? jsonFile, string? key) => key != null && ConfigJson.Parse(jsonFile) is Dictionary<string, object?>;

    /// <summary>Looks nothing up: it is null whatever the check says.</summary>
    public static string? GetJsonFile(string? jsonFile, string? key)
    {
        _ = CheckParameters(jsonFile, key);
        return null;
    }

    private static IEnumerable<(JSONAttribute Attribute, FieldInfo Field)> MappedFields(Type type)
    {
        // GetMembers sees public members only and promises no order; sorting by token keeps the
        // output order steady.
        foreach (MemberInfo member in type.GetMembers().OrderBy(member => member.MetadataToken))
        {
            foreach (JSONAttribute attribute in member.GetCustomAttributes<JSONAttribute>(inherit: true))
            {
                // The field itself may be private, but a base class's private field is not found.
                // A name without a field is passed over silently.
                if (type.GetField(attribute.data, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is { } field)
                    yield return (attribute, field);
            }
        }
    }

    private static object? ReadRecord(Type type, JsonNode? node)
    {
        // A null node fails here too, so the text "null" or a null array element throws.
        JsonObject members = node as JsonObject ?? throw new JsonException($"A {type.Name} can be read only from a JSON object.");
        // Needs a parameterless constructor, whose values remain in each field that the JSON does
        // not set.
        object? record = Activator.CreateInstance(type);
        foreach ((JSONAttribute attribute, FieldInfo field) in MappedFields(type))
        {
            // A missing member gives null, which still matches the item case, so that ReadItem can
            // turn a missing flag into false.
            object? value = (attribute.attrType, members[attribute.data]) switch
            {
                (AttrEnum.AttrArray, JsonArray items) => ReadArray(attribute.type, items),
                (AttrEnum.AttrItem, var item) => ReadItem(attribute.type, item as JsonValue),
                (AttrEnum.AttrObject, JsonObject nested) => ReadRecord(attribute.type, nested),
                _ => null,
            };
            // Null never reaches the field, so a JSON null cannot clear a default. A struct record
            // works as well, because its one boxed copy is filled and returned.
            if (value != null)
                field.SetValue(record, value);
        }

        return record;
    }

    private static Array ReadArray(Type elementType, JsonArray items)
    {
        var array = Array.CreateInstance(elementType, items.Count);
        // Each element is read as a record, so an array of plain numbers or texts throws.
        for (int i = 0; i < items.Count; i++)
            array.SetValue(ReadRecord(elementType, items[i]), i);
        return array;
    }

    private static JsonObject WriteRecord(object? record)
    {
        JsonObject members = [];
        if (record != null)
            Serialize(record, members);
        return members;
    }
}
