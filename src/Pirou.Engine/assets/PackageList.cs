using System.Globalization;

namespace Pirou.Engine;

/// <summary>
/// The list of every file of a package with its size, which the baker writes beside them. Checking names and sizes is cheap
/// enough for every launch, and catches a package that was copied or unpacked only in part.
/// </summary>
public static class PackageList
{
    /// <summary>The list's name in the package's folder.</summary>
    public const string Name = "files.tsv";

    /// <summary>Lists the files, given by their paths in the package, as they are on disk now.</summary>
    public static void Write(string package, IEnumerable<string> files)
    {
        IEnumerable<string> lines = files.Order(StringComparer.Ordinal)
            .Select(file => FormattableString.Invariant($"{file}\t{FileSize.Of(Path.Combine(package, file))}"));
        File.WriteAllLines(Path.Combine(package, Name), lines);
    }

    /// <summary>What is wrong with the package, in words for the person who installed it; null when every file is whole.</summary>
    public static string? Check(string package)
    {
        string list = Path.Combine(package, Name);
        if (FileSize.Of(list) < 0)
            return $"The game's list of its files, {list}, is missing. Please install the game again.";

        // Thousands of files are looked at side by side, and the first damage in the list's order is the one named.
        string[] lines = File.ReadAllLines(list);
        string?[] damage = new string?[lines.Length];
        Parallel.For(0, lines.Length, (i, loop) =>
        {
            damage[i] = Damage(package, list, lines[i]);
            if (damage[i] != null)
                loop.Break();
        });
        return damage.FirstOrDefault(line => line != null);
    }

    private static string? Damage(string package, string list, string line)
    {
        string[] cells = line.Split('\t');
        if (cells.Length != 2 || !long.TryParse(cells[1], NumberStyles.None, CultureInfo.InvariantCulture, out long size))
            return $"The game's list of its files, {list}, is damaged. Please install the game again.";

        string file = Path.Combine(package, cells[0]);
        long found = FileSize.Of(file);
        if (found < 0)
            return $"The game's file {file} is missing. Please install the game again.";
        return found != size ? $"The game's file {file} is damaged: it has {found} bytes of {size}. Please install the game again." : null;
    }
}
