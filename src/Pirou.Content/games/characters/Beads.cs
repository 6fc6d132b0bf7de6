namespace Pirou.Content;

/// <summary>As many beads as a number is worth: up to ten in a line of fives, and more in blocks of ten.</summary>
public sealed class Beads : Renderer
{
    /// <summary>A bead as drawn, with the space around it.</summary>
    private const float BeadSize = 104;

    private readonly Sprite bead;
    private readonly Matrix3x2[] places;

    private Beads(int count, (Func<int, Vector2> CellOf, float Scale) layout)
    {
        Vector2[] cells = [.. Enumerable.Range(0, count).Select(layout.CellOf)];
        var middle = cells.Aggregate(Vector2.Max) / 2;
        places = [.. cells.Select(cell => Matrix3x2.CreateTranslation((cell - middle) * BeadSize) * Matrix3x2.CreateScale(layout.Scale))];
        bead = Assets.Sprite($"count/parts/bead-{Palette.LeadingDigit(count)}");
        SortingOrder = CountOrder.Beads;
    }

    /// <summary>Where each bead is drawn, in the scene.</summary>
    public IEnumerable<Rect> Areas => places.Select(place => bead.Bounds.Transformed(place * Object.ToScene));

    /// <summary>For a number by itself, below its row.</summary>
    public static Beads Of(int count) => new(count, Alone(count));

    /// <summary>For an addend. Both have beads of one size, at which the larger fits under its half of the sum.</summary>
    public static Beads OfAddend(int count, int total) => new(count, Addend(count, total));

    /// <summary>The most that the beads of a number by itself, or of an addend, cover, before anything above them scales them.</summary>
    public static Vector2 SizeOf(int count) => Size(count, Alone(count));

    public static Vector2 SizeOfAddend(int count, int total) => Size(count, Addend(count, total));

    private static (Func<int, Vector2>, float) Alone(int count) => count <= 10 ? (InLine, 0.9f) : (InBlocks, 0.44f);

    private static (Func<int, Vector2>, float) Addend(int count, int total)
    {
        const float Room = 720, Largest = 1.1f;
        return (InBlocks, MathF.Min(Largest, Room / BeadSize / (InBlocks(Math.Max(count, total - count)).X + 2)));
    }

    private static Vector2 Size(int count, (Func<int, Vector2> CellOf, float Scale) layout) =>
        (Enumerable.Range(0, count).Select(layout.CellOf).Aggregate(Vector2.Max) + Vector2.One) * BeadSize * layout.Scale;

    protected override void Draw(DrawList list)
    {
        foreach (Matrix3x2 place in places)
            list.Add(bead, place, Color.White);
    }

    protected override void KeepTextures() => bead.Texture.Keep();

    private static Vector2 InLine(int index) => new(index + index / 5 * 0.4f, 0);

    /// <summary>Each block is two beads wide and five high, and fills from the bottom.</summary>
    private static Vector2 InBlocks(int index) => new(index / 10 * 2.55f + index % 2, index % 10 / 2);
}
