namespace Pirou.Design;

/// <summary>Reads the table of the hundred stories: tab-separated, with '#' comments and a header row.</summary>
public static class StoryTable
{
    public const int Count = 100;

    /// <summary>The table's path under resources/ and in the package, without its extension.</summary>
    public const string Path = "stories/stories";

    private static readonly string[] Columns = ["number", "thing", "setting", "action", "seat", "sound", "sentence"];

    /// <summary>The rows, story 1 first.</summary>
    /// <remarks>
    /// Plain loops, since the game reads the table as a story loads, and queries over tuples are compiled only when first run.
    /// </remarks>
    /// <exception cref="FormatException">Names the file and the line of the first bad row.</exception>
    public static IReadOnlyList<StoryRow> Parse(string text)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        string[] lines = text.Split('\n');
        List<StoryRow> rows = [];
        bool headed = false;
        int last = 1;
        for (int index = 0; index < lines.Length; index++)
        {
            string[] cells = lines[index].Split('\t', Tidy);
            if (cells.Length == 0 || cells[0].StartsWith('#'))
                continue;

            int line = last = index + 1;
            if (!headed)
            {
                if (!cells.SequenceEqual(Columns))
                    throw HeaderFault(line);
                headed = true;
                continue;
            }

            int number = rows.Count + 1;
            if (cells.Length != Columns.Length)
                throw Fault(line, $"a row has {Columns.Length} cells with tabs between them, not {cells.Length}");
            if (cells[0] != $"{number}")
                throw Fault(line, $"story {number} belongs here, not '{cells[0]}'");
            rows.Add(new(line, number, cells[1], cells[2], cells[3], cells[4], cells[5], cells[6]));
        }

        if (!headed)
            throw HeaderFault(last);
        return rows.Count == Count ? rows : throw Fault(last, $"there must be {Count} stories, not {rows.Count}");
    }

    private static FormatException HeaderFault(int line) => Fault(line, $"the header must be: {string.Join(", ", Columns)}");

    /// <summary>In the form that build tools and editors recognise.</summary>
    internal static FormatException Fault(int line, string what) => new($"resources/{Path}.tsv({line}): error: {what}");
}
