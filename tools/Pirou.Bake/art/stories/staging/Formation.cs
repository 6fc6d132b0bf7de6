namespace Pirou.Bake;

/// <summary>Where a story's things stand in the end, in the order in which they are counted.</summary>
/// <param name="Scale">Of each thing.</param>
/// <param name="Bands">One under each full ten.</param>
internal sealed record Formation(float Scale, IReadOnlyList<Vector2> Feet, IReadOnlyList<TenBand> Bands)
{
    /// <summary>The units that one thing's cell takes in a band's picture.</summary>
    public const float BandCell = 100;

    /// <summary>The sizes in cells of a ten as one row, and as a frame with one five above the other.</summary>
    public static readonly Vector2 RowBand = new(10.7f, 1.06f), FrameBand = new(5.25f, 2.08f);

    /// <summary>The share of its cell that a thing fills; the rest is room to move in.</summary>
    private const float Fill = 0.88f;

    private const float ClearGain = 1.12f;

    /// <summary>In cells.</summary>
    private const float BandGap = 0.16f, FivesGap = 0.4f, MostAir = 0.45f;

    /// <summary>The settings' stage with y up.</summary>
    private static readonly Rect Floor = Setting.Stage with { Y = -Setting.Stage.Max.Y };

    /// <summary>Tens and a remainder, in whichever arrangement lets the things be largest. Rows read best, so frames must gain clearly.</summary>
    public static Formation InTens(int number)
    {
        Formation rows = InRows(number);
        Formation frames = Enumerable.Range(1, 4).Select(columns => InFrames(number, columns)).OrderByDescending(each => each.Scale).First();
        return frames.Scale > rows.Scale * ClearGain ? frames : rows;
    }

    /// <summary>A frame for each ten, so many side by side.</summary>
    public static Formation InFrames(int number, int columns) => Grid(number, FrameBand, columns, 0);

    /// <summary>A row for each ten.</summary>
    /// <param name="spare">Cells to leave free on the left.</param>
    public static Formation InRows(int number, float spare = 0) => Grid(number, RowBand, 1, spare);

    /// <summary>A few large things at places of their own.</summary>
    public static Formation At(float scale, params IEnumerable<Vector2> feet) => new(scale, [.. feet], []);

    /// <summary>Evenly spaced places, centred from side to side.</summary>
    public static IEnumerable<Vector2> Line(int count, float pitch, float y) =>
        Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * pitch, y));

    private static Formation Grid(int number, Vector2 band, int columns, float spare)
    {
        bool framed = band == FrameBand;
        int groups = (number + 9) / 10, lines = (groups + columns - 1) / columns;

        // A last line that holds five things at most needs only half of a frame's height.
        float saved = framed && number - (lines - 1) * columns * 10 <= 5 ? 1 : 0;
        var cells = new Vector2(columns * (band.X + BandGap) - BandGap + spare, lines * (band.Y + BandGap) - BandGap - saved);
        float cell = MathF.Min(Floor.Width / cells.X, Floor.Height / cells.Y);
        float air = MathF.Min(MostAir, (Floor.Height / cell - cells.Y) / (lines + 1));
        float top = Floor.Center.Y + (cells.Y + air * (lines - 1)) * cell / 2;

        Vector2 Centre(int group)
        {
            int line = group / columns, inLine = Math.Min(columns, groups - line * columns);
            float x = (group % columns - (inLine - 1) / 2f) * (band.X + BandGap) + spare / 2;
            return new(x * cell, top - (line * (band.Y + BandGap + air) + band.Y / 2) * cell);
        }

        Vector2 InGroup(int i) => framed ? new(i % 5 - 2, i < 5 ? 0.5f : -0.5f) : new(i - 4.5f + (i < 5 ? -FivesGap : FivesGap) / 2, 0);

        string sprite = framed ? "props/bands/frame" : "props/bands/row";
        return new(
            cell * Fill / Thing.Size,
            [.. Enumerable.Range(0, number).Select(i => Centre(i / 10) + (InGroup(i % 10) - new Vector2(0, Fill / 2 - 0.02f)) * cell)],
            [.. Enumerable.Range(0, number / 10).Select(ten => new TenBand(sprite, Centre(ten), cell / BandCell))]);
    }
}
