/*
 * Parses the embedded stamp once, on first use, and answers lookups from memory; an absent
 * resource or name throws.
 */
namespace Pirou.Game;

/// <summary>The "name=value" lines that BuildStamp.targets embeds in this assembly.</summary>
internal static class BuildStamp
{
    private static readonly Dictionary<string, string> Values = Load();

    public static string Read(string name) => Values[name];

    private static Dictionary<string, string> Load()
    {
        Stream stamp = typeof(BuildStamp).Assembly.GetManifestResourceStream(nameof(BuildStamp))
            ?? throw new FileNotFoundException("The build left no stamp.");
        using var reader = new StreamReader(stamp);
        // Only the first equals sign splits, so "Symbols=A=1" gives "A=1"; a line without one, or
        // a repeated name, throws.
        return reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }
}
