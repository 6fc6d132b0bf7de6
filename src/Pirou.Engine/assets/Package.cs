namespace Pirou.Engine;

/// <summary>
/// The files that the game ships with, as the baker listed them. They are only ever looked up in that list,
/// so a path can neither leave the package nor match in another case on some systems.
/// </summary>
public sealed class Package
{
    private readonly Dictionary<string, string> files = [];

    /// <summary>
    /// Only the files of the baker's list are found, so a stray file beside one, such as an editor's copy, is never read in
    /// its place, and no folder of the package needs to be listed.
    /// </summary>
    /// <exception cref="DamagedAssetException">The list of the package's files cannot be read.</exception>
    internal Package(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (string file in PackageList.Files(Folder))
            files[Path.ChangeExtension(file, null)] = Path.Combine(Folder, file);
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
