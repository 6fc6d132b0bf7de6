/*
 * Lays pictures out in up to three columns on a sheet first filled with one colour, which stays
 * visible in the gaps and unused cells. The first picture sets the cell size for all, so the list
 * must not be empty. ShrinkRow averages straight into the sheet's own rows.
 */
using System.Runtime.InteropServices;

namespace Pirou.Playtest;

/// <summary>Pictures of one size, shrunk into a grid in reading order.</summary>
internal static class ContactSheet
{
    public const int Capacity = 12;

    private const int Columns = 3, Gap = 6, WidestCell = 640;
    private const uint Ink = 0xFF5A3033;

    public static Bitmap Of(IReadOnlyList<Bitmap> pictures)
    {
        // Rounds up so that no cell is wider than 640: a width of 1024 gives 2, and cells of 512.
        int shrink = (pictures[0].Width + WidestCell - 1) / WidestCell;
        (int width, int height) = (pictures[0].Width / shrink, pictures[0].Height / shrink);
        var sheet =
            new Bitmap(Math.Min(Columns, pictures.Count) * (width + Gap) + Gap, (pictures.Count + Columns - 1) / Columns * (height + Gap) + Gap);
        MemoryMarshal.Cast<byte, uint>(sheet.Bytes).Fill(Ink);
        foreach ((int i, Bitmap picture) in pictures.Index())
        {
            for (int y = 0; y < height; y++)
                ShrinkRow(picture, y, shrink, sheet.Row(Gap + i / Columns * (height + Gap) + y).Slice(Gap + i % Columns * (width + Gap), width));
        }

        return sheet;
    }

    private static void ShrinkRow(Bitmap picture, int y, int shrink, Span<uint> result)
    {
        Span<byte> source = picture.Bytes, bytes = MemoryMarshal.AsBytes(result);
        for (int i = 0; i < bytes.Length; i++)
        {
            int sum = 0;
            // Averages one channel over a square of shrink by shrink pixels; i / 4 is the pixel
            // and i % 4 its channel.
            for (int sample = 0; sample < shrink * shrink; sample++)
                sum += source[((y * shrink + sample / shrink) * picture.Width + i / 4 * shrink + sample % shrink) * 4 + i % 4];
            bytes[i] = (byte)(sum / (shrink * shrink));
        }
    }
}
