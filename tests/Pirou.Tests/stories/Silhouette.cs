namespace Pirou.Tests;

/// <summary>
/// The outline of a patch of one colour in a picture: how far it reaches in each direction from its middle, against its
/// mean reach, so that shapes are told apart whatever their size and turn.
/// </summary>
internal sealed class Silhouette
{
    /// <summary>In how many directions the reach is measured.</summary>
    private const int Directions = 48;

    /// <summary>How far apart, of 255 in each channel, two colours may be and still read as one.</summary>
    private const float SameColour = 64;

    /// <summary>Fewer pixels than this, in a picture or in cells of the scene, are a speck, too small to be taken for anything.</summary>
    private const int Speck = 60;

    /// <summary>Outlines closer than this, in mean reach, read as one shape.</summary>
    private const float SameShape = 0.075f;

    /// <summary>How deep its strongest wave makes a figure's points, at least; and how much deeper or shallower another's may be.</summary>
    private const float Pointed = 0.1f, Deeper = 1.3f;

    /// <summary>How much larger a patch may be than a counted thing and be taken for one; or smaller, for a round one.</summary>
    private const float Larger = 1.6f;

    /// <summary>A part of a figure smaller than this beside its largest part is no part of its outline.</summary>
    private const float Minor = 0.4f;

    /// <summary>The scene units to a cell in which a figure's outline is drawn.</summary>
    private const float Cell = 1;

    /// <summary>The side, in scene units, of the smallest patch that is more than a speck on the screen.</summary>
    private static readonly float Seen = MathF.Sqrt(Speck) * Cell;

    private readonly Vector3 colour;
    private readonly float[] reach;
    private readonly float size;

    private Silhouette(Vector3 colour, float[] reach, float size) => (this.colour, this.reach, this.size) = (colour, reach, size);

    /// <summary>
    /// The largest patch of the colour that most of a figure is painted in, all its pictures as they lie in the scene, so that
    /// it is measured as the patches of other pictures are.
    /// </summary>
    /// <remarks>Parts much smaller than the largest, such as a star's rays or a string, are left out.</remarks>
    public static Silhouette? Of(IEnumerable<DrawnStory.Piece> parts)
    {
        Dictionary<(int X, int Y), Vector3> cells = [];
        DrawnStory.Piece[] all = [.. parts];
        float largest = all.Select(part => Size(part, Pixels(part).Count(pixel => pixel.Opaque))).DefaultIfEmpty().Max();
        foreach (DrawnStory.Piece part in all.Where(part => Size(part, Pixels(part).Count(pixel => pixel.Opaque)) >= largest * Minor))
        {
            Rect bounds = part.Sprite.Bounds, area = part.Sprite.Pixels;
            foreach ((int x, int y, bool opaque, Vector3 each) in Pixels(part).Where(pixel => pixel.Opaque))
            {
                var local = new Vector2(
                    bounds.X + (x - area.X + 0.5f) / area.Width * bounds.Width, bounds.Max.Y - (y - area.Y + 0.5f) / area.Height * bounds.Height);
                Vector2 scene = Vector2.Transform(local, part.ToScene) / Cell;
                cells[((int)MathF.Floor(scene.X), (int)MathF.Floor(scene.Y))] = each;
            }
        }

        if (cells.Count < Speck)
            return null;
        IGrouping<int, Vector3> main = cells.Values.GroupBy(Bucket).MaxBy(bucket => bucket.Count())!;
        Vector3 colour = main.Aggregate(Vector3.Zero, (sum, each) => sum + each) / main.Count();
        HashSet<(int X, int Y)> near = [.. cells.Where(cell => Vector3.Distance(cell.Value, colour) < SameColour).Select(cell => cell.Key)];
        List<(int X, int Y)> patch = Connected(near, (x, y) => near.Contains((x, y))).MaxBy(each => each.Count)!;
        return new(colour, ReachOf(patch), MathF.Sqrt(patch.Count) * Cell);
    }

    private static int Bucket(Vector3 colour) => (int)(colour.X / 64) * 16 + (int)(colour.Y / 64) * 4 + (int)(colour.Z / 64);

    /// <summary>
    /// Whether a picture has a patch of this colour in this outline, not much larger: with as many points as deep, for a
    /// figure with points, however small, since a child counts a star as a star at any size it can be seen; about as large,
    /// for a round one, since many a round thing is drawn.
    /// </summary>
    public bool IsFoundIn(DrawnStory.Piece picture) => Patches(picture, colour).Any(patch =>
    {
        float[] other = ReachOf(patch);
        float across = Size(picture, patch.Count);
        ((int count, float depth), (int otherCount, float otherDepth)) = (LobesOf(reach), LobesOf(other));
        bool shaped = depth < Pointed
            ? otherDepth < Pointed && across > size / Larger && across < size * Larger
            : otherCount == count && otherDepth / depth is > 1 / Deeper and < Deeper && across >= Seen && across < size * Larger;
        return shaped && Distance(other, reach) < SameShape;
    });

    /// <summary>The side of a square of so many of a picture's pixels, in scene units.</summary>
    private static float Size(DrawnStory.Piece picture, int pixels)
    {
        float scale = new Vector2(picture.ToScene.M11, picture.ToScene.M12).Length() * picture.Sprite.Bounds.Width / picture.Sprite.Pixels.Width;
        return MathF.Sqrt(pixels) * scale;
    }

    /// <summary>The strongest wave in an outline's reach, as it goes round: 5 for a star, 2 for an oval; and how deep it is.</summary>
    private static (int Count, float Depth) LobesOf(float[] reach) => Enumerable.Range(1, 8).Select(count =>
    {
        Vector2 sum = Vector2.Zero;
        for (int i = 0; i < Directions; i++)
            sum += Maths.Direction((float)count * i / Directions) * (reach[i] - 1);
        return (count, Depth: sum.Length() / Directions * 2);
    }).MaxBy(wave => wave.Depth);

    private static float[] ReachOf(List<(int X, int Y)> patch)
    {
        var middle = new Vector2((float)patch.Average(pixel => pixel.X), (float)patch.Average(pixel => pixel.Y));
        float[] reach = new float[Directions];
        foreach ((int x, int y) in patch)
        {
            Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - middle;
            int direction = (int)((MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1) * Directions) % Directions;
            reach[direction] = MathF.Max(reach[direction], offset.Length());
        }

        // A direction that no pixel falls in, near a small patch's middle, takes its neighbours' reach.
        for (int i = 0; i < Directions; i++)
        {
            if (reach[i] == 0)
                reach[i] = (reach[(i + Directions - 1) % Directions] + reach[(i + 1) % Directions]) / 2;
        }

        float mean = reach.Average();
        return [.. reach.Select(each => each / mean)];
    }

    /// <summary>The least mean difference of two outlines over every turn of one and its mirror image.</summary>
    private static float Distance(float[] one, float[] other)
    {
        float least = float.MaxValue;
        foreach (int mirror in (int[])[1, -1])
        {
            for (int turn = 0; turn < Directions; turn++)
            {
                float sum = 0;
                for (int i = 0; i < Directions; i++)
                    sum += MathF.Abs(one[i] - other[((mirror * i + turn) % Directions + Directions) % Directions]);
                least = MathF.Min(least, sum / Directions);
            }
        }

        return least;
    }

    /// <summary>The patches of touching pixels of about one colour.</summary>
    private static IEnumerable<List<(int X, int Y)>> Patches(DrawnStory.Piece picture, Vector3 colour)
    {
        HashSet<(int X, int Y)> near = [.. Pixels(picture).Where(pixel => pixel.Opaque && Vector3.Distance(pixel.Colour, colour) < SameColour)
            .Select(pixel => (pixel.X, pixel.Y))];
        return Connected(near, (x, y) => near.Contains((x, y))).Where(patch => patch.Count >= Speck);
    }

    /// <summary>Splits points into groups that touch side by side.</summary>
    private static IEnumerable<List<(int X, int Y)>> Connected(IEnumerable<(int X, int Y)> points, Func<int, int, bool> isIn)
    {
        HashSet<(int X, int Y)> seen = [];
        foreach ((int X, int Y) start in points)
        {
            if (!seen.Add(start))
                continue;
            List<(int X, int Y)> group = [];
            var open = new Stack<(int X, int Y)>([start]);
            while (open.TryPop(out (int X, int Y) at))
            {
                group.Add(at);
                foreach ((int X, int Y) next in new[] { (at.X - 1, at.Y), (at.X + 1, at.Y), (at.X, at.Y - 1), (at.X, at.Y + 1) })
                {
                    if (isIn(next.X, next.Y) && seen.Add(next))
                        open.Push(next);
                }
            }

            yield return group;
        }
    }

    private static IEnumerable<(int X, int Y, bool Opaque, Vector3 Colour)> Pixels(DrawnStory.Piece picture)
    {
        Rect area = picture.Sprite.Pixels;
        Bitmap page = picture.Page;
        var tint = new Vector3(picture.Tint.R, picture.Tint.G, picture.Tint.B);
        for (int y = (int)area.Y; y < (int)area.Max.Y; y++)
        {
            for (int x = (int)area.X; x < (int)area.Max.X; x++)
            {
                int at = (y * page.Width + x) * 4;
                yield return (x, y, page.Bytes[at + 3] >= 128, new Vector3(page.Bytes[at], page.Bytes[at + 1], page.Bytes[at + 2]) * tint);
            }
        }
    }
}
