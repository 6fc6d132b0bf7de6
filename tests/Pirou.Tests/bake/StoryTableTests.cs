/*
 * Checks the baked story table, its parser and the recorded sentence voices against each other.
 * The table is read once from the package through a headless game and parsed into rows that the
 * tests share. Some tests judge the rows as they stand; others change one row, in memory only, and
 * expect a complaint that begins with the table's path and line.
 */
using Pirou.Bake;

namespace Pirou.Tests;

public sealed class StoryTableTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so the text must stay above the rows
    /// parsed from it.
    /// </summary>
    private static readonly string Table = ReadTable();
    private static readonly IReadOnlyList<StoryRow> Rows = StoryTable.Parse(Table);

    [Fact]
    public void TheStoriesAreVaried()
    {
        Assert.True(Rows.DistinctBy(row => row.Thing).Count() >= 50);
        Assert.True(Rows.DistinctBy(row => row.Setting).Count() >= 12);
        Assert.True(Rows.CountBy(row => row.Action).Count(action => action.Value > 1) >= 14);
        Assert.Distinct(Rows.Select(row => (row.Thing, row.Setting)));
        // Zipping the rows with themselves shifted by one pairs each story with its successor, so
        // no thing, setting or action may come twice running.
        Assert.DoesNotContain(Rows.Zip(Rows.Skip(1)), pair =>
            pair.First.Thing == pair.Second.Thing || pair.First.Setting == pair.Second.Setting || pair.First.Action == pair.Second.Action);
        // The pattern reads as "at most 10, or exactly 100": these stories share their action with
        // no other row.
        Assert.All(Rows.Where(row => row.Number is <= 10 or 100), row => Assert.Single(Rows, other => other.Action == row.Action));
    }

    [Fact]
    public void EachSentenceNamesItsNumberAndItsThing() => Assert.All(Rows, row =>
    {
        Thing thing = Things.Named(row.Thing);
        Assert.StartsWith($"{InWords(row.Number)} {(row.Number == 1 ? thing.Name : thing.Plural)} ",
            row.Sentence, StringComparison.OrdinalIgnoreCase);
    });

    [Fact]
    public void EachVoiceSaysItsSentence() => Assert.Empty(SentenceVoices.Stale(Rows, SentenceVoicesFolder()));

    [Fact]
    public void ASentenceNewerThanItsVoiceIsNamedByFileAndLine()
    {
        // Rows count from zero and stories from one, so index 22 is story 23, the duck.
        StoryRow duck = Rows[22];
        StoryRow[] rows = [.. Rows.Select(row => row == duck ? row with { Sentence = "Twenty-three ducks paddle home." } : row)];

        string warning = Assert.Single(SentenceVoices.Stale(rows, SentenceVoicesFolder()));

        Assert.StartsWith($"resources/stories/stories.tsv({duck.Line}): warning: ", warning);
        Assert.Contains($"\"{duck.Sentence}\"", warning);
    }

    [Theory]
    [InlineData("23\tduck\tpond\tswim\tripple\tQuack", "7 cells")]
    [InlineData("32\tduck\tpond\tswim\tripple\tQuack\tHello.", "story 23 belongs here")]
    [InlineData("23\tunicorn\tpond\tswim\tripple\tQuack\tHello.", "no thing 'unicorn'")]
    [InlineData("23\tduck\tcastle\tswim\tripple\tQuack\tHello.", "no setting 'castle'")]
    [InlineData("23\tduck\tpond\tknit\tripple\tQuack\tHello.", "no action 'knit'")]
    [InlineData("23\tduck\tpond\tseesaw\tripple\tQuack\tHello.", "cannot stage 23")]
    public void ABadRowIsNamedByFileAndLine(string badRow, string complaint)
    {
        int line = Rows[22].Line;
        string[] lines = Table.Split('\n');
        lines[line - 1] = badRow;

        // Select is lazy; without ToList no story would be staged, and a row that parses but
        // cannot be staged would pass unnoticed.
        var error = Assert.Throws<FormatException>(() => StoryTable.Parse(string.Join('\n', lines)).Select(Story.From).ToList());

        Assert.StartsWith($"resources/stories/stories.tsv({line}): error: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private static string ReadTable()
    {
        using var game = new HeadlessGame();
        return Assets.NeedData(StoryTable.Path).ReadText();
    }

    private static string SentenceVoicesFolder() => Path.Combine(Package.Locate()!, SentenceVoices.Folder);

    private static string InWords(int number)
    {
        string[] ones =
        [
            "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
            "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
        ];
        string[] tens = ["twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety", "one hundred"];
        // 23 gives tens[0] and ones[3], "twenty-three"; 40 has no remainder and stays "forty"; 100
        // gives tens[8], "one hundred".
        return number < 20 ? ones[number] : tens[number / 10 - 2] + (number % 10 == 0 ? "" : $"-{ones[number % 10]}");
    }
}
