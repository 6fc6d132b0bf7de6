namespace Pirou.Bake;

/// <summary>A way for ten things to stand together, always as two fives. Lengths are in cells, one to a thing.</summary>
/// <param name="Size">Of the band under them.</param>
/// <param name="Place">Of each of the ten, from the band's middle.</param>
internal sealed record TenShape(string Name, Vector2 Size, Func<int, Vector2> Place)
{
    private const float FivesGap = 0.4f;

    public static readonly TenShape Row = new("row", new(10.7f, 1.06f), i => new(i - 4.5f + (i < 5 ? -FivesGap : FivesGap) / 2, 0));
    public static readonly TenShape Frame = new("frame", new(5.25f, 2.08f), i => new(i % 5 - 2, i < 5 ? 0.5f : -0.5f));
    public static readonly TenShape Tower = new("tower", new(2.16f, 5.14f), i => new(i < 5 ? -0.5f : 0.5f, i % 5 - 2));

    public static IReadOnlyList<TenShape> All => [Row, Frame, Tower];

    public string Sprite => $"props/bands/{Name}";
}
