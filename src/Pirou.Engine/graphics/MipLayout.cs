using System.Runtime.Intrinsics;

namespace Pirou.Engine;

/// <summary>
/// A picture with its halved copies stacked in a column beside it, all on one sheet. The device has no
/// smaller levels of its own, and this way choosing one changes only the coordinates and never splits a batch.
/// </summary>
internal sealed class MipLayout
{
    private const int LevelCount = 5;

    /// <summary>Smooth filtering copes with shrinking to nearly a half; only below this is the next level better.</summary>
    private const float SmallestMagnification = 0.56f;

    private readonly (int X, int Y, int Width, int Height)[] levels = new (int, int, int, int)[LevelCount];

    public MipLayout(int width, int height)
    {
        // Each level has a border of one pixel that repeats its edge.
        levels[0] = (0, 0, width, height);
        int y = 1;
        for (int i = 1; i < LevelCount; i++)
        {
            levels[i] = (width + 2, y, (levels[i - 1].Width + 1) / 2, (levels[i - 1].Height + 1) / 2);
            y += levels[i].Height + 2;
        }

        (SheetWidth, SheetHeight) = (width + levels[1].Width + 3, Math.Max(height + 1, y - 1));
    }

    public int Width => levels[0].Width;
    public int Height => levels[0].Height;
    public int SheetWidth { get; }
    public int SheetHeight { get; }
    public int Bytes => SheetWidth * SheetHeight * 4;

    /// <summary>Turns pixels of the full picture into sheet coordinates of the level that suits the magnification.</summary>
    public (Vector2 Origin, Vector2 PerPixel) Mapping(float magnification)
    {
        int level = 0;
        while (level < LevelCount - 1 && magnification * (1 << level) < SmallestMagnification)
            level++;
        Vector2 perSheetPixel = Vector2.One / new Vector2(SheetWidth, SheetHeight);
        return (new Vector2(levels[level].X, levels[level].Y) * perSheetPixel, perSheetPixel / (1 << level));
    }

    /// <summary>The whole sheet of a picture file, in a buffer of at least <see cref="Bytes"/>.</summary>
    public Bitmap Decode(byte[] file, byte[] buffer)
    {
        var sheet = new Bitmap(SheetWidth, SheetHeight, buffer);
        Png.DecodeInto(file, sheet);
        FillSmallerLevels(sheet);
        return sheet;
    }

    /// <summary>Completes a sheet that has the full picture at its top left.</summary>
    private void FillSmallerLevels(Bitmap sheet)
    {
        AddBorder(sheet, levels[0]);
        for (int i = 1; i < LevelCount; i++)
        {
            var (from, to) = (levels[i - 1], levels[i]);
            for (int y = 0; y < to.Height; y++)
                Halve(sheet.Row(from.Y + y * 2)[from.X..], sheet.Row(from.Y + y * 2 + 1)[from.X..], sheet.Row(to.Y + y).Slice(to.X, to.Width));
            AddBorder(sheet, to);
        }
    }

    /// <summary>A plain average is enough, because the baker bleeds colour into transparent pixels.</summary>
    private static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> result)
    {
        int x = 0;
        for (; x + 2 <= result.Length; x += 2)
        {
            (Vector128<ushort> upperLeft, Vector128<ushort> upperRight) = Vector128.Widen(Vector128.Create(upper[(x * 2)..]).AsByte());
            (Vector128<ushort> lowerLeft, Vector128<ushort> lowerRight) = Vector128.Widen(Vector128.Create(lower[(x * 2)..]).AsByte());
            Vector128<uint> halved = Vector128.Narrow(Average(upperLeft + lowerLeft), Average(upperRight + lowerRight)).AsUInt32();
            (result[x], result[x + 1]) = (halved[0], halved[2]);
        }

        if (x < result.Length)
        {
            (Vector128<ushort> top, Vector128<ushort> bottom) = Vector128.Widen(Vector128.Create(upper[x * 2], upper[x * 2 + 1], lower[x * 2], lower[x * 2 + 1]).AsByte());
            result[x] = Vector128.Narrow(Average(top + bottom), default).AsUInt32()[0];
        }

        // Takes two pixels, each the sum of two, and leaves the average of all four in both places.
        static Vector128<ushort> Average(Vector128<ushort> sums) =>
            (sums + Vector128.Shuffle(sums.AsUInt64(), Vector128.Create(1UL, 0UL)).AsUInt16() + Vector128.Create((ushort)2)) >>> 2;
    }

    private static void AddBorder(Bitmap sheet, (int X, int Y, int Width, int Height) level)
    {
        (int left, int right) = (Math.Max(level.X - 1, 0), level.X + level.Width);
        for (int y = level.Y; y < level.Y + level.Height; y++)
        {
            Span<uint> row = sheet.Row(y);
            (row[left], row[right]) = (row[level.X], row[right - 1]);
        }

        sheet.Row(level.Y)[left..(right + 1)].CopyTo(sheet.Row(Math.Max(level.Y - 1, 0))[left..]);
        sheet.Row(level.Y + level.Height - 1)[left..(right + 1)].CopyTo(sheet.Row(level.Y + level.Height)[left..]);
    }
}
