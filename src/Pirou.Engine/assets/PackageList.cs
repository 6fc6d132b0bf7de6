using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Pirou.Engine;

/// <summary>
/// The list of every file of a package with its size, which the baker writes beside them, and the only place where the game
/// looks for its files. Checking names and sizes, and that each file opens, is cheap enough for every launch, and catches a
/// package that was copied or unpacked only in part, or by someone whose files the player may not read.
/// </summary>
public static class PackageList
{
    /// <summary>The list's name in the package's folder.</summary>
    public const string Name = "files.tsv";

    /// <summary>In place of a size, for a file that the player may edit.</summary>
    private const string AnySize = "-";

    /// <summary>Many times the length of the list of thousands of files; a longer file is no list of ours, and is not read.</summary>
    private const long MostBytes = 16 << 20;

    private const string InstallAgain = "Please install the game again.";

    /// <summary>How a file is listed, which is what the launch checks of it beyond that it is there and opens.</summary>
    public enum Listed
    {
        BySize,

        /// <summary>By its size and a digest of its bytes, for a file whose damage could read as other values.</summary>
        WithDigest,

        /// <summary>By its name alone, for a file that the player is invited to edit.</summary>
        AsSetting,
    }

    /// <summary>Lists the files, given by their paths in the package, as they are on disk now.</summary>
    public static void Write(string package, IEnumerable<(string File, Listed As)> files)
    {
        IEnumerable<string> lines = files.OrderBy(file => file.File, StringComparer.Ordinal).Select(file =>
        {
            string path = Path.Combine(package, file.File);
            return file.As switch
            {
                Listed.AsSetting => $"{file.File}\t{AnySize}",
                Listed.WithDigest => FormattableString.Invariant($"{file.File}\t{FileSize.Of(path)}\t{Crc.Of(File.ReadAllBytes(path)):x8}"),
                _ => FormattableString.Invariant($"{file.File}\t{FileSize.Of(path)}"),
            };
        });
        File.WriteAllLines(Path.Combine(package, Name), lines);
    }

    /// <summary>What is wrong with the package, in words for the person who installed it; null when every file is whole.</summary>
    public static string? Check(string package)
    {
        string list = Path.Combine(package, Name);
        if (Read(list, out string[] lines) is { } problem)
            return $"The game's list of its files, {list}, {problem}. {InstallAgain}";

        // Thousands of files are looked at side by side, and the first damage in the list's order is the one named.
        string?[] damage = new string?[lines.Length];
        Parallel.For(0, lines.Length, (i, loop) =>
        {
            damage[i] = Damage(package, list, lines[i]);
            if (damage[i] != null)
                loop.Break();
        });
        return damage.FirstOrDefault(line => line != null);
    }

    /// <summary>The paths of the listed files in the package, with their extensions.</summary>
    /// <exception cref="DamagedAssetException">The list cannot be read.</exception>
    internal static IEnumerable<string> Files(string package)
    {
        if (Read(Path.Combine(package, Name), out string[] lines) is { } problem)
            throw new DamagedAssetException(Name, $"it {problem}");
        return lines.Select(line => Parse(line)?.File ?? throw new DamagedAssetException(Name, "it is damaged"));
    }

    /// <returns>What keeps the list from being read, or null.</returns>
    private static string? Read(string list, out string[] lines)
    {
        lines = [];
        byte[] bytes;
        try
        {
            long size = FileSize.Of(list);
            if (size < 0)
                return "is missing";

            // A pipe or a device has no size, and neither it nor an endless file is opened, since reading could wait or run for ever.
            if (size is 0 or > MostBytes)
                return "is damaged";

            bytes = new byte[size];
            using FileStream file = File.OpenRead(list);
            file.ReadExactly(bytes);
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            return $"cannot be read: {Reason(error)}";
        }

        lines = Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return null;
    }

    private static string? Damage(string package, string list, string line)
    {
        if (Parse(line) is not { } entry)
            return $"The game's list of its files, {list}, is damaged. {InstallAgain}";

        string file = Path.Combine(package, entry.File);
        try
        {
            long found = FileSize.Of(file);
            if (found < 0)
                return $"The game's file {file} is missing. {InstallAgain}";
            if (entry.Size >= 0 && found != entry.Size)
                return $"The game's file {file} is damaged: it has {found} bytes of {entry.Size}. {InstallAgain}";

            // What has no size, an emptied setting or a pipe in its place, is not opened, since a pipe would be waited on for ever.
            if (found == 0)
                return null;
            using SafeFileHandle handle = File.OpenHandle(file);
            return entry.Digest is { } digest && Digest(handle, found) != digest ? $"The game's file {file} is damaged. {InstallAgain}" : null;
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            return $"The game's file {file} cannot be read: {Reason(error)}. {InstallAgain}";
        }
    }

    /// <summary>A line of the list; null when it is damaged, or names a file outside the package or none that a system could open.</summary>
    private static Entry? Parse(string line)
    {
        string[] cells = line.Split('\t');
        if (cells.Length is < 2 or > 3 || cells[0].Length == 0 || cells[0].Contains('\0')
            || Path.IsPathRooted(cells[0]) || cells[0].Split('/').Contains(".."))
            return null;

        long size = -1;
        uint digest = 0;
        bool sized = cells[1] == AnySize || long.TryParse(cells[1], NumberStyles.None, CultureInfo.InvariantCulture, out size);
        bool digested = cells.Length == 3 && uint.TryParse(cells[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out digest);
        if (!sized || (cells.Length == 3 && (!digested || size < 0)))
            return null;
        return new(cells[0], cells[1] == AnySize ? -1 : size, digested ? digest : null);
    }

    private static uint Digest(SafeFileHandle handle, long size)
    {
        byte[] bytes = new byte[size];
        int read = 0;
        for (int more; read < bytes.Length && (more = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
            read += more;
        return Crc.Of(bytes.AsSpan(0, read));
    }

    /// <summary>The system's message for a file that may not be read names the file again.</summary>
    private static string Reason(Exception error) => error is UnauthorizedAccessException ? "permission denied" : error.Message.TrimEnd('.');

    /// <param name="Size">-1 for a file of any size.</param>
    private sealed record Entry(string File, long Size, uint? Digest);
}
