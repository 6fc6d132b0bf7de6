namespace Pirou.Bake;

/// <summary>Where a story's things stand in the end, in the order in which they are counted.</summary>
/// <param name="Scale">Of each thing.</param>
/// <param name="Bands">One under each full ten.</param>
/// <param name="Cell">The side of each thing's cell, for things on a grid; 0 for things at places of their own.</param>
internal sealed record Formation(float Scale, IReadOnlyList<Vector2> Feet, IReadOnlyList<TenBand> Bands, float Cell = 0)
{
    /// <summary>The units that one thing's cell takes in a band's picture.</summary>
    public const float BandCell = 100;

    /// <summary>The share of its cell that a thing fills; the rest keeps it apart from its neighbours.</summary>
    private const float Fill = 0.89f;

    /// <summary>In cells.</summary>
    private const float BandGap = 0.16f, MostAir = 0.45f;

    /// <summary>How much lower than the middle of its cell a thing as tall as its box stands, in cells.</summary>
    private const float FeetDrop = 0.02f;

    /// <summary>The settings' stage with y up.</summary>
    private static readonly Rect Floor = Setting.Stage with { Y = -Setting.Stage.Max.Y };

    /// <summary>Tens and a remainder: in rows, which read best, unless frames or towers let the things be clearly larger.</summary>
    public static Formation InTens(int number)
    {
        const float ClearGain = 1.09f;
        Formation frames = Enumerable.Range(1, 4).Select(columns => InFrames(number, columns)).OrderByDescending(each => each.Scale).First();
        Formation towers = number > 90 ? InFramesAndTower(number) : Grid(number, TenShape.Tower, columns: (number + 9) / 10);
        return new[] { InRows(number), frames, towers }.Aggregate((best, next) => next.Scale > best.Scale * ClearGain ? next : best);
    }

    /// <summary>A frame for each ten, so many side by side.</summary>
    public static Formation InFrames(int number, int columns) => Grid(number, TenShape.Frame, columns);

    /// <summary>A row for each ten.</summary>
    /// <param name="spare">Cells to leave free on the left.</param>
    public static Formation InRows(int number, float spare = 0) => Grid(number, TenShape.Row, columns: 1, spare);

    /// <summary>A few large things at places of their own.</summary>
    public static Formation At(float scale, params IEnumerable<Vector2> feet) => new(scale, [.. feet], []);

    /// <summary>
    /// Fits each thing on a grid, together with what it sits on, into its cell: a seat that reaches below the feet, or a thing
    /// that is painted taller than its box, would otherwise poke into the cell below or above.
    /// </summary>
    /// <param name="top">How high the thing is painted above its feet, and <paramref name="bottom"/> how far its seat reaches below them, at a scale of 1.</param>
    public Formation Seated(float top, float bottom)
    {
        if (Cell == 0)
            return this;
        float scale = MathF.Min(Scale, Cell * Fill / (top + bottom));

        // The whole stands where a thing as tall as its box would.
        var lift = new Vector2(0, Fill / 2 * Cell - (top - bottom) / 2 * scale);
        return this with { Scale = scale, Feet = [.. Feet.Select(feet => feet + lift)] };
    }

    /// <summary>Evenly spaced places, centred from side to side.</summary>
    public static IEnumerable<Vector2> Line(int count, float pitch, float y) =>
        Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * pitch, y));

    private static Formation Grid(int number, TenShape shape, int columns, float spare = 0)
    {
        int groups = (number + 9) / 10, lines = (groups + columns - 1) / columns;

        // A last line that holds five things at most needs only half of a frame's height.
        float saved = shape == TenShape.Frame && number - (lines - 1) * columns * 10 <= 5 ? 1 : 0;
        Vector2 pitch = shape.Size + new Vector2(BandGap);
        Vector2 cells = pitch * new Vector2(columns, lines) - new Vector2(BandGap - spare, BandGap + saved);
        float cell = MathF.Min(Floor.Width / cells.X, Floor.Height / cells.Y);
        Vector2 air = Vector2.Min(new(MostAir), (Floor.Size / cell - cells) / new Vector2(columns + 1, lines + 1));
        float top = (cells.Y + air.Y * (lines - 1) - shape.Size.Y) / 2;
        pitch += air;

        return Of(number, cell, group =>
        {
            int line = group / columns, inLine = Math.Min(columns, groups - line * columns);
            return (shape, new((group % columns - (inLine - 1) / 2f) * pitch.X + spare / 2, top - line * pitch.Y));
        });
    }

    /// <summary>Nine frames fill the stage's height, so what comes after ninety stands beside them.</summary>
    private static Formation InFramesAndTower(int number)
    {
        Vector2 pitch = TenShape.Frame.Size + new Vector2(BandGap);
        float beside = number < 96 ? 1 : TenShape.Tower.Size.X, width = pitch.X * 3 + beside, left = -width / 2;
        return Of(number, Floor.Width / width, group => group < 9
            ? (TenShape.Frame, new(left + group % 3 * pitch.X + TenShape.Frame.Size.X / 2, (1 - group / 3) * pitch.Y))
            : (TenShape.Tower, new(left + pitch.X * 3 + TenShape.Tower.Size.X / 2, 0)));
    }

    /// <param name="ten">The shape of each ten, and its middle in cells from the middle of the floor.</param>
    private static Formation Of(int number, float cell, Func<int, (TenShape Shape, Vector2 Middle)> ten)
    {
        Vector2 Feet(int i) => ten(i / 10).Middle + ten(i / 10).Shape.Place(i % 10) - new Vector2(0, Fill / 2 - FeetDrop);

        return new(
            cell * Fill / Thing.Size,
            [.. Enumerable.Range(0, number).Select(i => Floor.Center + Feet(i) * cell)],
            [.. Enumerable.Range(0, number / 10).Select(ten)
                .Select(each => new TenBand(each.Shape.Sprite, Floor.Center + each.Middle * cell, cell / BandCell))],
            cell);
    }
}
