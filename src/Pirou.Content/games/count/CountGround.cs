namespace Pirou.Content;

/// <summary>
/// Where the counting game lays its rows, their footprints, the sum and the beads, whatever the number and the row: all of
/// it is placed from the middle of the screen, so only how much of the sand is left around it changes with the screen's shape.
/// </summary>
internal static class CountGround
{
    private const float CharacterHeight = GameManager_Pirou123_New.m_MAX_NUMBER_HEIGHT;

    /// <summary>How much larger than at rest beads are for a moment as they pop in.</summary>
    private static readonly float PopIn = Enumerable.Range(0, 101).Max(step => Ease.OutBack.At(step / 100f));

    /// <summary>The tallest beads of an addend of any sum, before they pop in. Like the next, it follows from the code alone,
    /// and is worked out once rather than at each scene's wake, where it would take thousands of layouts.</summary>
    private static readonly float TallestShare = Enumerable.Range(2, CountRows.Largest - 1)
        .SelectMany(total => Enumerable.Range(1, total - 1).Select(count => Beads.SizeOfAddend(count, total).Y)).Max();

    /// <summary>By the length of a row, the most that the beads of any number in such a row cover, before the row's layout scales them.</summary>
    private static readonly Dictionary<int, Vector2> LargestBeadsInARowOf = Enumerable.Range(1, CountRows.Largest)
        .SelectMany(CountRows.For)
        .GroupBy(row => row.Length)
        .ToDictionary(rows => rows.Key, rows => rows.SelectMany(row => row.Select(Beads.SizeOf)).Aggregate(Vector2.Max));

    public static IEnumerable<Rect> Taken(Rect view)
    {
        List<NumberCountData.PositionData> layouts = ConfigManager_Pirou123_New.Instance.NumberCound_Data?.PosDataList ?? [];
        float sumScale = layouts.Find(layout => layout.NumOfNumbers == 3)?.NumberScalePercent ?? 1;
        float rowHeight = layouts.Select(layout => layout.NumberScalePercent).DefaultIfEmpty(1).Max() * CharacterHeight;
        float halfWidth = CountRows.RowWidth / 2 + CharacterTemplates.CloudMargin.X / 2;

        // The sum on its clouds, from side to side.
        float sumFoot = CharacterClips.SumPlace.Y - (CharacterHeight * sumScale + CharacterTemplates.CloudMargin.Y) / 2;
        yield return Rect.Between(new(view.X, sumFoot), view.Max);

        // The row on its footprints, and the sum's beads below where its terms stood.
        float shares = TallestShare * PopIn;
        float low = MathF.Min(-rowHeight / 2, CharacterClips.SharePlace.Y - shares / 2);
        yield return Rect.Between(new(-halfWidth, low), new(halfWidth, sumFoot));

        // The beads that a row shows below it as it reads itself out, and the sum's result, at their largest.
        Vector2 beads = LargestBeadsInARowOf.Select(row => row.Value * PronunciationScale(layouts, row.Key)).Aggregate(Vector2.Max);
        yield return Rect.Around(GameManager_Pirou123_New.PronouncePlace.XY, beads * PopIn);
        Vector2 result = CharacterPart.SizeOf(CountRows.Largest) * CharacterClips.ResultScale;
        yield return Rect.Around(new(0, CountStage.ResultY), result with { X = result.X * (1 + CharacterClips.ResultSquash) });
    }

    private static float PronunciationScale(List<NumberCountData.PositionData> layouts, int size) =>
        layouts.Find(layout => layout.NumOfNumbers == size)?.PronunciationScalePercent ?? 1;
}
