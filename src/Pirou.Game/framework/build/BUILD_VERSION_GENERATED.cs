namespace Pirou.Game;

/// <summary>The identity of this particular build.</summary>
public static class BUILD_VERSION_GENERATED
{
    /// <summary>The machine and the moment.</summary>
    public static readonly string BUILD_ID = BuildStamp.Read("Id");

    /// <summary>The revision of the sources.</summary>
    public static readonly string CONFIG_HASH = BuildStamp.Read("Revision");

    public static readonly string CONFIG_VERSION = "22";
}
