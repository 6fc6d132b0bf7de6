namespace Pirou.Engine;

/// <summary>
/// A picture with its halved copies stacked in a column beside it, all on one sheet. The device has no
/// smaller levels of its own, and this way choosing one changes only the coordinates and never splits a batch.
/// </summary>
internal sealed class MipLayout
{
    private const int MostLevels = 5;

    /// <summary>Smooth filtering copes with shrinking to nearly a half; only below this is the next level better.</summary>
    private const float SmallestMagnification = 0.56f;

    private readonly MipLevel[] levels;

    /// <summary>Asked for by every quad, so worked out once.</summary>
    private readonly Vector2 perSheetPixel;

    /// <param name="shrinks">Off, the sheet holds the full picture alone.</param>
    public MipLayout(int width, int height, bool shrinks)
    {
        // Each level has a border of one pixel that repeats its edge.
        levels = new MipLevel[shrinks ? MostLevels : 1];
        levels[0] = new(0, 0, width, height);
        for (int i = 1, y = 1; i < levels.Length; y += levels[i++].Height + 2)
            levels[i] = new(width + 2, y, (levels[i - 1].Width + 1) / 2, (levels[i - 1].Height + 1) / 2);
        (SheetWidth, SheetHeight) = (levels.Max(level => level.X + level.Width) + 1, levels.Max(level => level.Y + level.Height) + 1);
        perSheetPixel = Vector2.One / new Vector2(SheetWidth, SheetHeight);
    }

    public int Width => levels[0].Width;
    public int Height => levels[0].Height;
    public int SheetWidth { get; }
    public int SheetHeight { get; }
    public int Bytes => SheetWidth * SheetHeight * 4;

    /// <summary>Whether a picture drawn at this magnification would shimmer for want of smaller levels.</summary>
    public bool LacksLevelFor(float magnification) => levels.Length == 1 && magnification < SmallestMagnification;

    /// <inheritdoc cref="LacksLevelFor(float)"/>
    public bool LacksLevelFor(in Magnification magnification) => levels.Length == 1 && magnification.IsBelow(SmallestMagnification);

    /// <summary>Turns pixels of the full picture into sheet coordinates of the level that suits the magnification.</summary>
    /// <returns>Also the magnifications, from and below, that the same level suits, so that a caller may keep the mapping.</returns>
    public (Vector2 Origin, Vector2 PerPixel, float From, float Below) Mapping(float magnification)
    {
        int level = 0;
        while (level < levels.Length - 1 && magnification * (1 << level) < SmallestMagnification)
            level++;

        // Scaling by a power of two is exact, so these bounds agree with the test above to the bit.
        float from = level == levels.Length - 1 ? float.NegativeInfinity : SmallestMagnification / (1 << level);
        float below = level == 0 ? float.PositiveInfinity : SmallestMagnification / (1 << (level - 1));
        return (new Vector2(levels[level].X, levels[level].Y) * perSheetPixel, perSheetPixel / (1 << level), from, below);
    }

    /// <summary>The writer that takes the full picture's rows and fills the whole sheet from them.</summary>
    public LevelWriter WriterTo(IGraphics device, nint texture, int level = 0) =>
        new(device, texture, levels[level], level + 1 < levels.Length ? WriterTo(device, texture, level + 1) : null);
}
