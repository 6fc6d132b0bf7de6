namespace Pirou.Bake;

/// <summary>
/// Where a setting's props may stand, in its backdrop's units with y down: below the line where its ground begins, and clear of
/// what is built on that ground or hangs over it.
/// </summary>
/// <param name="Heights">The ground's top edge, spread evenly across the backdrop as a ridge takes them.</param>
/// <param name="Built">Around each building or fixture, as painted.</param>
internal sealed record Ground(float[] Heights, IReadOnlyList<Rect> Built)
{
    /// <summary>Units to a pixel when a building is measured.</summary>
    private const float Grain = 4;

    /// <summary>Fainter than this, a shadow or a glow, is no part of a building.</summary>
    private const byte Faint = 128;

    /// <summary>Measures each building from the drawing that paints it on the backdrop.</summary>
    public Ground(float[] heights, params Action<Pen>[] buildings)
        : this(heights, [.. buildings.Select(Measure)])
    {
    }

    /// <summary>A setting with no ground to stand a prop on.</summary>
    public static Ground None => new([Scenery.Rim * 2], Array.Empty<Rect>());

    public float TopAt(float x) => Heights.Length == 1 ? Heights[0] : Scenery.HeightAt(Heights, x);

    /// <summary>The box around what a drawing paints solidly, in the backdrop's units.</summary>
    private static Rect Measure(Action<Pen> draw)
    {
        Rect area = Rect.Around(default, new(BackdropSize.Width, BackdropSize.Height));
        Bitmap pixels = new Drawing(draw).Render(Rect.Between(area.Min / Grain, area.Max / Grain), 1 / Grain);
        (int left, int top, int right, int bottom) = (pixels.Width, pixels.Height, -1, -1);
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                if (pixels.Bytes[(y * pixels.Width + x) * 4 + 3] >= Faint)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return right < 0 ? default : Rect.Between(area.Min + new Vector2(left, top) * Grain, area.Min + new Vector2(right + 1, bottom + 1) * Grain);
    }

    /// <summary>A decoration that a prop must not stand in front of, drawn where it hangs.</summary>
    public static Action<Pen> Fixture(Decoration decoration) => pen =>
        pen.At(decoration.X, decoration.Y, () => decoration.Sprite.Draw(pen), decoration.Scale, mirrored: decoration.Mirrored);
}
