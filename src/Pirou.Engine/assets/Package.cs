namespace Pirou.Engine;

/// <summary>
/// The files that the game ships with. They are listed once and only ever looked up in that list,
/// so a path can neither leave the package nor match in another case on some systems.
/// </summary>
public sealed class Package
{
    private readonly Dictionary<string, string> files = [];

    /// <exception cref="DirectoryNotFoundException">There is no package.</exception>
    internal Package(string folder)
    {
        Folder = folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(file[(folder.Length + 1)..], null).Replace('\\', '/')] = file;
    }

    public string Folder { get; }

    /// <summary>Every asset's path, which has no extension.</summary>
    public IEnumerable<string> Paths => files.Keys;

    /// <summary>The package beside a published program, or else where the build bakes it; null when there is neither.</summary>
    public static string? Locate() => new[] { "package", "../../../package" }
        .Select(place => Path.GetFullPath(place, AppContext.BaseDirectory))
        .FirstOrDefault(folder => Directory.Exists(Path.Combine(folder, "Art")));

    internal string? FileAt(string path) => files.GetValueOrDefault(path);
}
