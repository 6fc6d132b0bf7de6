using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>One frame as batches of quads from back to front. Renderers add to it in their object's own space.</summary>
public sealed class DrawList
{
    /// <summary>Room made at the start, so that a scene whose first frames are empty does not grow it when something appears.</summary>
    private const int RoomForQuads = 1024, RoomForBatches = 256;

    private readonly List<Batch> batches = new(RoomForBatches);
    private Vertex[] vertices = new Vertex[RoomForQuads * 4];
    private int quadCount;
    private Matrix3x2 sceneToScreen;
    private Matrix3x2 toScreen;
    private Vector2 screenSize;
    private Color tint;
    private float zoom;

    /// <summary>The texture last found ready this frame: runs of quads share one, and nothing is freed while a frame is drawn.</summary>
    private Texture? ready;

    /// <summary>The last mapping worked out, kept while quads of its picture's layout fall within the magnifications it suits.</summary>
    private (MipLayout? Levels, Vector2 Origin, Vector2 PerPixel, float From, float Below) mapped;

    public Color Background { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Add(Sprite sprite) => AddOnScreen(sprite.Texture, sprite.Pixels, sprite.Bounds, toScreen, Color.White, Blend.Alpha);

    public void Add(Sprite sprite, in Matrix3x2 transform, Color color) => Add(sprite.Texture, sprite.Pixels, sprite.Bounds, transform, color);

    /// <summary>Stretches some pixels of a texture, or flat colour without one, over an area that is then transformed.</summary>
    public void Add(Texture? texture, Rect pixels, Rect area, in Matrix3x2 transform, Color color, Blend blend = Blend.Alpha) =>
        AddOnScreen(texture, pixels, area, Maths.Then(transform, toScreen), color, blend);

    /// <summary>For a sprite most of all: one on its object's pivot needs no transform of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddOnScreen(Texture? texture, Rect pixels, Rect area, in Matrix3x2 matrix, Color color, Blend blend)
    {
        Vector2 corner = Vector2.Transform(new(area.X, area.Y + area.Height), matrix);
        Vector2 across = matrix.X * area.Width, down = matrix.Y * -area.Height;
        if (across == Vector2.Zero || down == Vector2.Zero)
            return;

        Emit(texture, color * tint, blend, Magnification.Of(zoom, across, pixels.Width, down, pixels.Height),
            [corner, corner + across, corner + across + down, corner + down],
            [pixels.Min, new(pixels.Max.X, pixels.Y), pixels.Max, new(pixels.X, pixels.Max.Y)]);
    }

    /// <summary>
    /// Any four corners, going round; repeat one for a triangle. With a sprite they show whatever part of it
    /// lies under them when it is stretched over <paramref name="spriteArea"/>; without, flat colour.
    /// </summary>
    public void AddQuad(ReadOnlySpan<Vector2> corners, Sprite? sprite = null, Rect spriteArea = default)
    {
        Span<Vector2> pixels = stackalloc Vector2[4];
        Vector2 pixelsPerUnit = sprite is null ? Vector2.Zero : sprite.Pixels.Size / spriteArea.Size;
        for (int i = 0; i < 4; i++)
        {
            pixels[i] = (sprite?.Pixels.Min ?? Vector2.Zero)
                + new Vector2(corners[i].X - spriteArea.X, spriteArea.Max.Y - corners[i].Y) * pixelsPerUnit;
        }

        AddQuad(corners, sprite?.Texture, pixels, pixelsPerUnit.X, Color.White);
    }

    /// <summary>Any four corners, going round, each showing a given pixel of a texture.</summary>
    /// <param name="pixelsPerUnit">About how densely the pixels lie, for choosing a level of the texture.</param>
    internal void AddQuad(ReadOnlySpan<Vector2> corners, Texture? texture, ReadOnlySpan<Vector2> pixels, float pixelsPerUnit, Color color)
    {
        Span<Vector2> onScreen = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
            onScreen[i] = Vector2.Transform(corners[i], toScreen);
        Emit(texture, color * tint, Blend.Alpha, Magnification.Of(zoom * toScreen.X.Length() / pixelsPerUnit), onScreen, pixels);
    }

    /// <summary>For a renderer whose points are the scene's rather than its object's.</summary>
    internal void UseSceneSpace() => toScreen = sceneToScreen;

    internal void Begin(Color background, in Matrix3x2 view, GameScreen screen)
    {
        (Background, sceneToScreen, screenSize, zoom) = (background, view, screen.Size, screen.Zoom);
        (ready, mapped) = (null, default);
        Clear();
    }

    internal void BeginObject(in Matrix3x2 toScene, Color color) => (toScreen, tint) = (Maths.Then(toScene, sceneToScreen), color);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Emit(Texture? texture, Color color, Blend blend, in Magnification magnification, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> pixels)
    {
        Vector2 min = Vector2.MinNative(Vector2.MinNative(corners[0], corners[1]), Vector2.MinNative(corners[2], corners[3]));
        Vector2 max = Vector2.MaxNative(Vector2.MaxNative(corners[0], corners[1]), Vector2.MaxNative(corners[2], corners[3]));
        if (!(color.A > 0 && max.X > 0 && max.Y > 0 && min.X < screenSize.X && min.Y < screenSize.Y) || !IsReady(texture))
            return;

        bool opaque = blend == Blend.Alpha && color.A >= 1 && (texture?.Image.IsOpaque ?? true);
        bool nearest = texture is { Filter: TextureFilter.Point } && IsWhole(magnification.Value);
        if (opaque && CoversScreen(corners))
            Clear();
        Extend(new(texture?.Image.Handle ?? 0, opaque ? Blend.Opaque : blend, nearest));

        (Vector2 uvOrigin, Vector2 uvPerPixel) = texture is null ? default : Mapping(texture.Image, magnification);
        color = color with { A = MathF.Min(color.A, 1) };
        Span<Vertex> quad = vertices.AsSpan(quadCount * 4, 4);
        for (int i = 0; i < quad.Length; i++)
            quad[i] = new(corners[i], color, uvOrigin + pixels[i] * uvPerPixel);
        quadCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsReady(Texture? texture)
    {
        if (texture is null || texture == ready)
            return true;
        if (!texture.Prepare())
            return false;
        ready = texture;
        return true;
    }

    /// <summary>Whether a picture is enlarged a whole number of times, so that it may be drawn pixel for pixel.</summary>
    private static bool IsWhole(float magnification) => magnification > 0.5f && MathF.Abs(magnification - MathF.Round(magnification)) < 0.001f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector2 Origin, Vector2 PerPixel) Mapping(TextureImage image, in Magnification magnification)
    {
        if (image.Levels != mapped.Levels || !magnification.IsWithin(mapped.From, mapped.Below) || image.Levels.LacksLevelFor(magnification))
        {
            (Vector2 origin, Vector2 perPixel, float from, float below) = image.Mapping(magnification.Value);
            mapped = (image.Levels, origin, perPixel, from, below);
        }

        return (mapped.Origin, mapped.PerPixel);
    }

    /// <summary>For an upright quad that starts at its top left, to within half a pixel. What lies behind an opaque one need not be drawn.</summary>
    private bool CoversScreen(ReadOnlySpan<Vector2> corners) =>
        Vector2.LessThanAll(corners[0], new(0.5f)) && Vector2.GreaterThanAll(corners[2], screenSize - new Vector2(0.5f))
        && corners[1] == new Vector2(corners[2].X, corners[0].Y) && corners[3] == new Vector2(corners[0].X, corners[2].Y);

    private void Clear()
    {
        quadCount = 0;
        batches.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Extend(DrawState state)
    {
        if (vertices.Length < (quadCount + 1) * 4)
            Array.Resize(ref vertices, vertices.Length * 2);
        Span<Batch> made = CollectionsMarshal.AsSpan(batches);
        if (made.Length > 0 && made[^1].State == state)
            made[^1] = made[^1] with { QuadCount = made[^1].QuadCount + 1 };
        else
            batches.Add(new(state, quadCount, 1));
    }
}
