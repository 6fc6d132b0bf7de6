/*
 * Holds the data for 1 to 100 against the rules the counting scene relies on: the shape of the
 * sequences, the length of the voices and the room in a row. SequencesOf parses the sequences for
 * both the first and the last test, and the last adds the sums up to 100. Each test creates a game
 * before it touches the data, which is reached through the game's shared instances.
 */
namespace Pirou.Tests;

/// <summary>The shipped records and templates against what the game needs of them.</summary>
public class CountRecordTests
{
    /// <summary>
    /// The records count from 0, so number 1 is read at index 0. Missing data gives no rows, which
    /// the check on their count then reports.
    /// </summary>
    private static IEnumerable<int[]> SequencesOf(int number) =>
        (ConfigManager_Pirou123_New.Instance.RandomNumberCount_Data?.number[number - 1].rnd ?? [])
        .Select(text => text.Split(',').Select(int.Parse).ToArray());

    [Fact]
    public void EverySequenceIsARisingRunThroughItsNumber()
    {
        using var game = new HeadlessGame();
        Assert.All(Enumerable.Range(1, 100), number =>
        {
            int[][] rows = [.. SequencesOf(number)];
            // From 3 on there must be at least two sequences, or a new draw could only repeat the
            // last one.
            Assert.InRange(rows.Length, number < 3 ? 1 : 2, 10);
            // A row of 3,4,5 must equal the three numbers counted up from 3, which rules out gaps
            // and repeats.
            Assert.All(rows, row => Assert.Equal(Enumerable.Range(row[0], row.Length), row));
            Assert.All(rows, row => Assert.Contains(number, row));
            // Up to 10, one of the runs must be the full count from 1 to the number.
            Assert.True(number > 10 || rows.Any(row => row[0] == 1 && row[^1] == number));
        });
    }

    [Fact]
    public void EveryVoiceFitsTheTimeLeftForIt()
    {
        using var game = new HeadlessGame();
        // Collects the paths that fail. A missing clip has no length, so its comparison is false
        // and the negation lists it as well.
        Assert.Empty(
            from language in GameSetup.Languages
            from number in Enumerable.Range(1, 100)
            from path in new[] { Voices.SeriesPath(language, number), Voices.RisingPath(language, number) }
            where !(Assets.Clip(path)?.Length + 2 / 60f <= VoiceLengths.UpTo(number))
            select path);
    }

    /// <summary>Every run and every sum, on the narrowest screen, by the manager's own measuring and the templates' own colliders.</summary>
    [Fact]
    public void EveryRowFitsAndForgivesADropAQuarterOfAHeightOff()
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[0] });
        GameManager_Pirou123_New manager = GameManager_Pirou123_New.Instance;
        Dictionary<int, (float Held, float Footprint)> colliders =
            Enumerable.Range(1, 100).Append(NumberController.PlusSign).ToDictionary(value => value, HalfWidths);

        // The smaller addend comes first and b ends at 100 - a: 1 goes with 1 to 99, and 50 only
        // with 50.
        IEnumerable<int[]> sums =
            from a in Enumerable.Range(1, 50) from b in Enumerable.Range(a, 101 - 2 * a) select new[] { a, NumberController.PlusSign, b };
        Assert.All(Enumerable.Range(1, 100).SelectMany(SequencesOf).Concat(sums), row =>
        {
            List<float> widths = [];
            float total = manager.GetNumberGroupSize([.. row], widths, isPlusGameMode: row.Contains(NumberController.PlusSign));
            NumberCountData.PositionData? layout = manager.LayoutFor([.. row]);
            Assert.NotNull(layout);
            Assert.InRange(layout.NumberScalePercent, 0.3f, 0.75f);
            Assert.InRange(total, 0, Camera.View.Width);

            // The plus sign, whose value is negative, has a fixed scale, while the numbers share
            // the layout's.
            float Scale(int k) => row[k] < 0 ? GameManager_Pirou123_New.PlusSignScale : layout.NumberScalePercent;
            for (int k = 1; k < row.Length; k++)
            {
                // From centre to centre: half of each width at the row's scale, plus the gap
                // between them.
                float apart = (widths[k - 1] + widths[k]) / 2 * layout.NumberScalePercent + layout.SpecifiedDistance;
                // How far a number dropped a quarter of its height off can reach, together with
                // half of its left neighbour's footprint. Were this as large as the distance, a
                // slightly careless drop could match the wrong footprint.
                float reach = (colliders[row[k]].Held + DigitShapes.Height / 4) * Scale(k) + colliders[row[k - 1]].Footprint * Scale(k - 1);
                Assert.True(reach < apart, $"{row[k]} can touch the footprint of {row[k - 1]}");
            }
        });

        static (float, float) HalfWidths(int value)
        {
            string path = value < 0 ? GameManager_Pirou123_New.m_PlusPrefabPath : GameManager_Pirou123_New.m_NumberPrefabPath + value;
            Template? template = Assets.Template(path);
            Assert.NotNull(template);
            NumberController number = template.Build().Need<NumberController>();
            // A number's collider is divided by 1.25 and the sign's is not: a width of 125 counts
            // as 100 for a number, so 50 to each side.
            float held = number.NumberCollider.Size.X / (value < 0 ? 1 : 1.25f);
            return (held / 2, number.FootprintCollider.Size.X * NumberController.FootprintEnlargement(value) / 2);
        }
    }
}
