using System.Collections.Concurrent;

namespace Pirou.Tests;

/// <summary>What a story's skeleton draws at one moment, read the way its renderer reads it: each picture where it lies, back to front.</summary>
internal sealed class DrawnStory
{
    /// <summary>Fainter than this, a picture or a pixel counts as not drawn.</summary>
    private const float Faint = 0.25f;

    /// <summary>Scene units between the points at which two pictures are compared.</summary>
    private const float Grain = 3;

    /// <summary>Pixels of the house style's eyes: white, and the ink of their rims and pupils.</summary>
    private static readonly Color Ink = Palette.Ink;

    /// <summary>How far, in pixels, the white of an eye or of a pupil's spark may reach before it meets ink.</summary>
    private const int EyeReach = 60, EdgePixels = 3;

    private static readonly ConcurrentDictionary<string, Bitmap> Pages = [];
    private static readonly ConcurrentDictionary<string, bool> Eyed = [];

    private DrawnStory(List<Piece> pieces) => Pieces = pieces;

    public IReadOnlyList<Piece> Pieces { get; }

    public static DrawnStory Of(SkeletonPlayer story)
    {
        List<Piece> pieces = [];
        if (story is not { Skeleton: { } skeleton, Asset: { } asset })
            return new(pieces);

        Matrix3x2 toScene = story.Object.ToScene;
        foreach (Slot slot in skeleton.Slots)
        {
            float opacity = slot.Color.A * slot.Bone.ShownOpacity;
            if (slot.Attachment is not { } attachment || opacity < Faint)
                continue;
            (string atlasName, string name) = Atlas.SplitPath(attachment.Sprite);
            Atlas atlas = asset.Pages.Single(page => page.Atlas.Name == atlasName).Atlas;
            Sprite sprite = atlas.Find(name) ?? throw new InvalidOperationException($"no picture '{attachment.Sprite}'");
            Matrix3x2 matrix = attachment.Matrix * slot.Bone.ToSkeleton * toScene;
            if (Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
                pieces.Add(new(pieces.Count, OwnerOf(slot.Bone), slot.Name, attachment.Sprite, sprite, matrix, inverse, opacity, PageOf(atlas), slot.Color));
        }

        return new(pieces);
    }

    private static Bitmap PageOf(Atlas atlas) => Pages.GetOrAdd(atlas.Name, _ => Png.Decode(atlas.Page.ReadBytes()));

    /// <summary>The counted thing that a bone draws, itself or what it sits on; -1 for anything else.</summary>
    private static int OwnerOf(Bone bone)
    {
        for (Bone? each = bone; each != null; each = each.Parent)
        {
            string name = each.Name.Split('.')[0];
            foreach (string prefix in new[] { "thing", "seat" })
            {
                if (name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name[prefix.Length..], out int index))
                    return index;
            }
        }

        return -1;
    }

    /// <param name="Order">From the back.</param>
    /// <param name="Owner">The index of the counted thing that it belongs to, or -1.</param>
    /// <param name="Tint">That its picture's pixels are multiplied by.</param>
    internal sealed record Piece(
        int Order, int Owner, string Slot, string Name, Sprite Sprite, Matrix3x2 ToScene, Matrix3x2 FromScene, float Opacity, Bitmap Page, Color Tint)
    {
        public Rect Box { get; } = Around(Sprite.Bounds, ToScene);

        /// <summary>The part of a figure that the picture is, such as a rocket's "flame"; null for a picture of its own.</summary>
        public string? Part => Name.LastIndexOf('.') is > 0 and int dot ? Name[(dot + 1)..] : null;

        /// <summary>Whether the picture holds an eye in the house style: a white spot closed in by ink on every side, as the white of an eye or a pupil's spark is.</summary>
        public bool HasEyes => Eyed.GetOrAdd(Name, _ => FindsEye());

        private bool FindsEye()
        {
            Rect pixels = Sprite.Pixels;
            (int left, int top, int right, int bottom) = ((int)pixels.X, (int)pixels.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
            bool Is(int x, int y, Func<Color, bool> colour) =>
                x >= left && y >= top && x < right && y < bottom && colour(PixelAt(x, y));
            bool InkBeyond(int x, int y, int dx, int dy)
            {
                for (int step = 0; step < EyeReach && Is(x, y, IsWhite); step++)
                    (x, y) = (x + dx, y + dy);
                for (int edge = 0; edge < EdgePixels; edge++, x += dx, y += dy)
                {
                    if (Is(x, y, IsInk))
                        return true;
                }

                return false;
            }

            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (Is(x, y, IsWhite) && InkBeyond(x, y, 1, 0) && InkBeyond(x, y, -1, 0) && InkBeyond(x, y, 0, 1) && InkBeyond(x, y, 0, -1))
                        return true;
                }
            }

            return false;
        }

        private Color PixelAt(int x, int y)
        {
            int at = (y * Page.Width + x) * 4;
            return new(Page.Bytes[at] / 255f, Page.Bytes[at + 1] / 255f, Page.Bytes[at + 2] / 255f, Page.Bytes[at + 3] / 255f);
        }

        private static bool IsWhite(Color pixel) => pixel.A > 0.9f && MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B)) > 0.94f;

        private static bool IsInk(Color pixel) =>
            pixel.A > 0.9f && MathF.Abs(pixel.R - Ink.R) < 0.1f && MathF.Abs(pixel.G - Ink.G) < 0.1f && MathF.Abs(pixel.B - Ink.B) < 0.1f;

        /// <summary>Two pictures meet where both are drawn.</summary>
        public bool Meets(Piece other) => IsDrawnIn(other.Box, other.IsDrawnAt);

        /// <summary>Whether it is drawn anywhere in an area of the scene.</summary>
        public bool Covers(Rect area) => IsDrawnIn(area, _ => true);

        private bool IsDrawnIn(Rect area, Func<Vector2, bool> alsoDrawn)
        {
            if (!Box.Intersects(area))
                return false;
            Rect both = Rect.Between(Vector2.Max(Box.Min, area.Min), Vector2.Min(Box.Max, area.Max));
            for (float y = both.Y + Grain / 2; y < both.Max.Y; y += Grain)
            {
                for (float x = both.X + Grain / 2; x < both.Max.X; x += Grain)
                {
                    if (IsDrawnAt(new(x, y)) && alsoDrawn(new(x, y)))
                        return true;
                }
            }

            return false;
        }

        private bool IsDrawnAt(Vector2 point)
        {
            Vector2 local = Vector2.Transform(point, FromScene);
            Rect bounds = Sprite.Bounds, pixels = Sprite.Pixels;
            if (!bounds.Contains(local))
                return false;
            int x = (int)(pixels.X + (local.X - bounds.X) / bounds.Width * pixels.Width);
            int y = (int)(pixels.Y + (bounds.Max.Y - local.Y) / bounds.Height * pixels.Height);
            x = Math.Clamp(x, 0, Page.Width - 1);
            y = Math.Clamp(y, 0, Page.Height - 1);
            return Page.Bytes[(y * Page.Width + x) * 4 + 3] / 255f * Opacity >= Faint;
        }

        private static Rect Around(Rect area, Matrix3x2 matrix)
        {
            Vector2[] corners = [.. new[] { area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y) }.Select(corner => Vector2.Transform(corner, matrix))];
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
