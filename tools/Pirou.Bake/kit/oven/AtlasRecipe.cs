/*
 * Gathers drawings by name and bakes them into one atlas: a line of text for each sprite, and a
 * PNG page. Recipes call Add first; Bake then renders the drawings, trims them to their ink, tries
 * several page widths and copies the pieces into the layout with the smallest area. Coordinates
 * change on the way, from drawing units with y down, to pixels, to units with y up for the
 * description.
 */
using System.Text;

namespace Pirou.Bake;

/// <summary>Drawings to be packed on one page. Each keeps its origin as its pivot.</summary>
internal sealed class AtlasRecipe(string name, float pixelsPerUnit)
{
    /// <summary>Clear pixels inside a picture's edge, so that its outline stays smooth when shrunk or turned.</summary>
    private const int Margin = 4;

    /// <summary>Clear pixels between pictures, so that they stay apart in the smaller levels.</summary>
    private const int Gap = 10;

    private const int MaxWidth = 2720;
    private const int MaxHeight = 4096;

    /// <summary>
    /// Declared order matters: it feeds the fingerprint and, through the stable sort in Bake,
    /// decides which of two equally high pieces is placed first.
    /// </summary>
    private readonly OrderedDictionary<string, Drawing> sprites = [];
    private readonly Dictionary<string, Figure> figures = [];
    private readonly List<(string, Drawing)> showpieces = [];

    public IReadOnlyDictionary<string, Drawing> Sprites => sprites;
    public IReadOnlyDictionary<string, Figure> Figures => figures;

    /// <summary>The pictures as a person wants to see them: figures whole.</summary>
    public IEnumerable<(string Name, Drawing Drawing)> Showpieces => showpieces;

    /// <summary>
    /// Worked out when called, so sprites added after the atlas was ordered count too. Figures need
    /// no entry, as each part is a sprite.
    /// </summary>
    public string Fingerprint => $"{pixelsPerUnit} {string.Join(' ', sprites.Select(sprite => sprite.Key + sprite.Value.Fingerprint))}";

    public AtlasRecipe Add(string sprite, Action<Pen> draw)
    {
        sprites.Add(sprite, new(draw));
        showpieces.Add(($"{name}/{sprite}", sprites[sprite]));
        return this;
    }

    /// <summary>Adds each part as the picture "figure.part", pivoted on its joint.</summary>
    public AtlasRecipe Add(Figure figure)
    {
        // Shifting by the negated joint puts the joint on the origin, which becomes the pivot:
        // what a figure draws at its joint (12, -30) lands on (0, 0).
        foreach (FigurePart part in figure.Parts)
            sprites.Add($"{figure.Name}.{part.Name}", new(pen => pen.At(-part.Joint.X, -part.Joint.Y, () => part.Draw(pen))));
        // Kept whole as well, since rigs need the joints and carriers, which the separate sprites
        // do not hold.
        figures.Add(figure.Name, figure);
        showpieces.Add(($"{name}/{figure.Name}", new(figure.Draw)));
        return this;
    }

    /// <summary>The description and the page.</summary>
    public byte[][] Bake()
    {
        Piece[] pieces = [.. sprites.Select(sprite => Render(sprite.Key, sprite.Value)).OrderByDescending(piece => piece.Area.Height)];
        // The narrowest page tried just holds the widest piece, and each further try adds 32
        // pixels: from 2000 that is 720 / 32 + 1 = 23 widths, up to 2704. Layouts that are too
        // high rank last, so one is chosen only when none fits, and the check below then throws.
        int widest = pieces.Max(piece => (int)piece.Area.Width);
        (Vector2[] places, Vector2 size) = Enumerable.Range(0, Math.Max(0, MaxWidth - widest) / 32 + 1)
            .Select(step => Pack(pieces, widest + step * 32))
            .MinBy(layout => layout.Size.Y > MaxHeight ? float.MaxValue : layout.Size.X * layout.Size.Y);
        if (size.X > MaxWidth || size.Y > MaxHeight)
            throw new InvalidOperationException($"The atlas '{name}' needs {size.X} x {size.Y} pixels; split it or lower its resolution.");

        var page = new Bitmap((int)size.X, (int)size.Y);
        var description = new StringBuilder();
        foreach ((Piece piece, Vector2 place) in pieces.Zip(places))
        {
            Pixels.Copy(piece.Bitmap, piece.Area, page, (int)place.X, (int)place.Y);
            description.Append(new AtlasRegion(piece.Name, piece.Area with { X = place.X, Y = place.Y }, piece.Bounds).ToLine()).Append('\n');
        }

        // The order must match the outputs that Bakery.Atlas names, because the oven pairs them by
        // position.
        return [Encoding.UTF8.GetBytes(description.ToString()), Png.Encode(Pixels.Bleed(page))];
    }

    /// <summary>Drops each piece onto the lowest stretch of the skyline that the pieces before it have made.</summary>
    private static (Vector2[] Places, Vector2 Size) Pack(Piece[] pieces, int width)
    {
        var places = new Vector2[pieces.Length];
        // The extra columns let a piece's gap hang over the right edge, so even the widest piece
        // fits at x = 0.
        int[] skyline = new int[width + Gap];
        Vector2 size = Vector2.Zero;
        foreach ((int i, Piece piece) in pieces.Index())
        {
            int span = (int)piece.Area.Width + Gap;
            (int left, int top) = (0, int.MaxValue);
            for (int x = 0; x + span <= skyline.Length; x++)
            {
                // Only the left edge and the steps of the skyline are tried. A piece rests on the
                // highest column beneath it: over heights 30, 30 and 50 it lands at 50. Ties go to
                // the leftmost place.
                if ((x == 0 || skyline[x] != skyline[x - 1]) && skyline[x..(x + span)].Max() is int floor && floor < top)
                    (left, top) = (x, floor);
            }

            places[i] = new(left, top);
            size = Vector2.Max(size, places[i] + piece.Area.Size);
            // Hollows under the piece count as filled from here on.
            skyline.AsSpan(left, span).Fill(top + (int)piece.Area.Height + Gap);
        }

        return (places, size);
    }

    private Piece Render(string sprite, Drawing drawing)
    {
        // The extra pixel makes up for rounding: an edge at 10.7 rounds to 11 and the canvas
        // starts at 6, so ink in pixel 10 still gets its four clear pixels.
        var margin = new Vector2(Margin + 1);
        var canvas =
            Rect.Between(Vector2.Round(drawing.Bounds.Min * pixelsPerUnit) - margin, Vector2.Round(drawing.Bounds.Max * pixelsPerUnit) + margin);
        Bitmap bitmap = drawing.Render(canvas, pixelsPerUnit);
        Rect ink = Pixels.Ink(bitmap) ?? throw new InvalidOperationException($"The picture '{name}/{sprite}' is blank.");

        Rect area = Rect.Around(ink.Center, ink.Size + new Vector2(Margin * 2));
        // The area counts from the canvas corner, so adding canvas.Min measures it from the pivot
        // again. Turning y up makes the lower edge the minimum: a top of -30 and a height of 40
        // give 30 - 40 = -10.
        Vector2 topLeft = (canvas.Min + area.Min) / pixelsPerUnit, size = area.Size / pixelsPerUnit;
        return new(sprite, bitmap, area, new(topLeft.X, -topLeft.Y - size.Y, size.X, size.Y));
    }

    private sealed record Piece(string Name, Bitmap Bitmap, Rect Area, Rect Bounds);
}
