namespace Pirou.Content;

/// <summary>As many beads as a number is worth: up to ten in a line of fives, and more in blocks of ten.</summary>
public sealed class Beads : Renderer
{
    /// <summary>A bead as drawn, with the space around it.</summary>
    private const float BeadSize = 104;

    private readonly Sprite bead;
    private readonly Matrix3x2[] places;

    private Beads(int count, Func<int, Vector2> cellOf, float scale)
    {
        Vector2[] cells = [.. Enumerable.Range(0, count).Select(cellOf)];
        var middle = cells.Aggregate(Vector2.Max) / 2;
        places = [.. cells.Select(cell => Matrix3x2.CreateTranslation((cell - middle) * BeadSize) * Matrix3x2.CreateScale(scale))];
        bead = Assets.Sprite($"count/parts/bead-{Palette.LeadingDigit(count)}");
        SortingOrder = CountOrder.Beads;
    }

    /// <summary>Where each bead is drawn, in the scene.</summary>
    public IEnumerable<Rect> Areas => places.Select(place => bead.Bounds.Transformed(place * Object.ToScene));

    /// <summary>For a number by itself, below its row.</summary>
    public static Beads Of(int count) => count <= 10 ? new(count, InLine, 0.9f) : new(count, InBlocks, 0.44f);

    /// <summary>For an addend. Both have beads of one size, at which the larger fits under its half of the sum.</summary>
    public static Beads OfAddend(int count, int total)
    {
        const float Room = 720, Largest = 1.1f;
        return new(count, InBlocks, MathF.Min(Largest, Room / BeadSize / (InBlocks(Math.Max(count, total - count)).X + 2)));
    }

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
