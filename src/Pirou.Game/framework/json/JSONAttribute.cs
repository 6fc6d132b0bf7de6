namespace Pirou.Game;

/// <summary>Ties a JSON member to the record's field of the same name, whichever public member it is put on.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true, Inherited = true)]
public class JSONAttribute(string data, Type type, AttrEnum attrType) : Attribute
{
    /// <summary>The name of the member and of the field.</summary>
    public readonly string data = data;

    /// <summary>For an array, the type of its elements.</summary>
    public readonly Type type = type;

    public readonly AttrEnum attrType = attrType;
}

public sealed class JSONItemAttribute(string data, Type type) : JSONAttribute(data, type, AttrEnum.AttrItem);

public sealed class JSONObjectAttribute(string data, Type type) : JSONAttribute(data, type, AttrEnum.None);

public sealed class JSONArrayAttribute(string data, Type type) : JSONAttribute(data, type, AttrEnum.AttrArray);
