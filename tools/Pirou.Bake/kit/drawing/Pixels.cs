/*
 * Measures, copies and pads bitmaps, reading each pixel as one number with alpha in the top byte.
 * A value up to ColorBits is therefore fully transparent, whatever its colour.
 */
using System.Runtime.InteropServices;

namespace Pirou.Bake;

/// <summary>Work on rendered pixels.</summary>
internal static class Pixels
{
    private const uint ColorBits = 0x00FFFFFF;

    /// <summary>The box around all pixels that show, or null when none does.</summary>
    public static Rect? Ink(Bitmap bitmap)
    {
        Rect? ink = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            Span<uint> row = bitmap.Row(y);
            int first = row.IndexOfAnyExceptInRange(0u, ColorBits);
            if (first < 0)
                continue;
            // Pixels showing from 3 to 7 give x = 3 and a width of 7 - 3 + 1 = 5.
            var line = new Rect(first, y, row.LastIndexOfAnyExceptInRange(0u, ColorBits) - first + 1, 1);
            ink = ink?.Union(line) ?? line;
        }

        return ink;
    }

    public static void Copy(Bitmap from, Rect area, Bitmap to, int x, int y)
    {
        // Overwrites without blending, transparent pixels included; an area outside either
        // bitmap's rows throws.
        for (int row = 0; row < area.Height; row++)
            from.Row((int)area.Y + row).Slice((int)area.X, (int)area.Width).CopyTo(to.Row(y + row)[x..]);
    }

    /// <summary>
    /// Spreads colour into the transparent pixels around each picture. With straight alpha, filtering
    /// would otherwise mix their black into every edge.
    /// </summary>
    public static Bitmap Bleed(Bitmap bitmap)
    {
        // Also the starting distance of transparent pixels, so colour gets 15 steps far: a
        // sixteenth would be no improvement.
        const int Reach = 16;
        int width = bitmap.Width;
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Bytes);
        byte[] distance = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            distance[i] = pixels[i] > ColorBits ? (byte)0 : (byte)Reach;

        // This pass carries colour right and down, the next one left and up; together they reach
        // every side.
        for (int i = 0; i < pixels.Length; i++)
        {
            if (i % width > 0)
                Take(pixels, i, i - 1);
            if (i >= width)
                Take(pixels, i, i - width);
        }

        for (int i = pixels.Length - 1; i >= 0; i--)
        {
            if (i % width < width - 1)
                Take(pixels, i, i + 1);
            if (i + width < pixels.Length)
                Take(pixels, i, i + width);
        }

        return bitmap;

        void Take(Span<uint> pixels, int here, int neighbour)
        {
            if (distance[neighbour] + 1 >= distance[here])
                return;
            distance[here] = (byte)(distance[neighbour] + 1);
            // Alpha stays 0, so the picture looks the same and Ink still finds the same box.
            pixels[here] = pixels[neighbour] & ColorBits;
        }
    }
}
