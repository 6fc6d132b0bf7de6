namespace Pirou.Design;

/// <summary>Reads the table of the hundred stories: tab-separated, with '#' comments and a header row.</summary>
public static class StoryTable
{
    public const int Count = 100;

    /// <summary>The table's path under resources/ and in the package, without its extension.</summary>
    public const string Path = "stories/stories";

    private static readonly string[] Columns = ["number", "thing", "setting", "action", "seat", "sound", "sentence"];

    /// <summary>The rows, story 1 first.</summary>
    /// <exception cref="FormatException">Names the file and the line of the first bad row.</exception>
    public static IReadOnlyList<StoryRow> Parse(string text)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        (int Line, string[] Cells)[] lines =
        [
            .. text.Split('\n')
                .Select((line, index) => (Line: index + 1, Cells: line.Split('\t', Tidy)))
                .Where(line => line.Cells.Length > 0 && !line.Cells[0].StartsWith('#')),
        ];
        if (lines.Length == 0 || !lines[0].Cells.SequenceEqual(Columns))
            throw Fault(lines.Length == 0 ? 1 : lines[0].Line, $"the header must be: {string.Join(", ", Columns)}");

        List<StoryRow> rows = [];
        foreach ((int line, string[] cells) in lines.Skip(1))
        {
            int number = rows.Count + 1;
            if (cells.Length != Columns.Length)
                throw Fault(line, $"a row has {Columns.Length} cells with tabs between them, not {cells.Length}");
            if (cells[0] != $"{number}")
                throw Fault(line, $"story {number} belongs here, not '{cells[0]}'");
            rows.Add(new(line, number, cells[1], cells[2], cells[3], cells[4], cells[5], cells[6]));
        }

        return rows.Count == Count ? rows : throw Fault(lines[^1].Line, $"there must be {Count} stories, not {rows.Count}");
    }

    /// <summary>In the form that build tools and editors recognise.</summary>
    internal static FormatException Fault(int line, string what) => new($"resources/{Path}.tsv({line}): error: {what}");
}
