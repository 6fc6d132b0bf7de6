using SkiaSharp;

namespace Pirou.Bake;

/// <summary>Paints shapes in the game's style. One unit is one scene unit; y runs down.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const float UsualOutline = 5;

    /// <summary>The house style: an outline of the same hue, a fill that is lighter on top, and a shade below.</summary>
    public Pen Solid(Shape shape, Color color, float outline = UsualOutline, float? shade = null)
    {
        // The outline lies under the fill, so the seams inside a joined shape never show.
        if (outline > 0)
            Stroke(shape, color.Outline(), outline * 2);

        float depth = shade ?? Math.Clamp(MathF.Min(shape.Bounds.Width, shape.Bounds.Height) * 0.11f, 0, 22);
        Flat(shape, color.Darker(0.14f));
        return Inside(shape, () => Gradient(shape.Moved(-depth * 0.35f, -depth), color.Lighter(0.16f), color));
    }

    /// <summary><see cref="Solid"/> with a highlight at its upper left; suits roundish shapes.</summary>
    public Pen Glossy(Shape shape, Color color, float outline = UsualOutline)
    {
        Rect box = shape.Bounds;
        float size = MathF.Min(box.Width, box.Height);
        return Solid(shape, color, outline)
            .Inside(shape, () => Gloss(box.X + box.Width * 0.3f, box.Y + box.Height * 0.22f, size * 0.14f, size * 0.075f));
    }

    /// <summary>A small slanted highlight.</summary>
    public Pen Gloss(float x, float y, float radiusX, float radiusY, float degrees = -35) =>
        Flat(Oval(x, y, radiusX, radiusY).Turned(degrees, x, y), Color.White.WithAlpha(0.55f));

    public Pen Flat(Shape shape, Color color) => Paint(shape, new() { Color = ToSkia(color) });

    /// <summary>A fill that runs through the colours from the shape's top to its bottom.</summary>
    public Pen Gradient(Shape shape, params Color[] colors)
    {
        Rect box = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(new(0, box.Y), new(0, box.Max.Y), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return Paint(shape, new() { Shader = shader });
    }

    /// <summary>A round light that fades to nothing at its rim.</summary>
    public Pen Glow(float x, float y, float radius, Color color)
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.35f)), ToSkia(color.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        return Paint(Circle(x, y, radius), new() { Shader = shader });
    }

    /// <summary>A fill with blurred edges, for shadows and mist.</summary>
    public Pen Soft(Shape shape, Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Paint(shape, new() { Color = ToSkia(color), MaskFilter = filter });
    }

    /// <summary>A line with round ends along SVG path data.</summary>
    public Pen Line(string data, Color color, float width) => Stroke(Svg(data), color, width);

    /// <summary>A line along a shape's edge.</summary>
    public Pen Stroke(Shape shape, Color color, float width) => Paint(shape, new()
    {
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>A white eye; <paramref name="lookX"/> and <paramref name="lookY"/> run from -1 to 1.</summary>
    public Pen Eye(float x, float y, float radius, float lookX = 0, float lookY = 0) =>
        Stroke(Circle(x, y, radius), Palette.Ink, radius * 0.24f)
            .Flat(Circle(x, y, radius), Color.White)
            .Pupil(x + lookX * radius * 0.32f, y + lookY * radius * 0.32f, radius * 0.6f);

    /// <summary>An ink dot with a spark in it: a pupil, or a whole eye on a small face.</summary>
    public Pen Pupil(float x, float y, float radius) =>
        Flat(Circle(x, y, radius), Palette.Ink).Flat(Circle(x - radius * 0.32f, y - radius * 0.36f, radius * 0.36f), Color.White);

    /// <summary>An open mouth, with as much of a tongue as lies within it.</summary>
    public Pen Mouth(Shape opening, Shape tongue, float lips = UsualOutline) =>
        Stroke(opening, Palette.Ink, lips).Flat(opening, "#7a2c55").Inside(opening, () => Flat(tongue, "#ff8a9c"));

    public Pen Cheek(float x, float y, float radius) => Flat(Oval(x, y, radius, radius * 0.7f), ((Color)"#ff7a8a").WithAlpha(0.45f));

    /// <summary>Paints only within a shape.</summary>
    public Pen Inside(Shape shape, Action draw) => Scoped(() => canvas.ClipPath(shape.Skia, antialias: true), draw);

    /// <summary>Paints with the origin moved, and turned and scaled about the new origin.</summary>
    public Pen At(float x, float y, Action draw, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        Matrix3x2 pose = Matrix3x2.CreateScale(mirrored ? -scale : scale, scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Transformed(pose * Matrix3x2.CreateTranslation(x, y), draw);
    }

    public Pen Transformed(Matrix3x2 m, Action draw) =>
        Scoped(() => canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)), draw);

    /// <summary>Paints the same thing on the right and, mirrored across x = 0, on the left.</summary>
    public Pen BothSides(Action draw) => At(0, 0, draw).At(0, 0, draw, mirrored: true);

    /// <summary>Paints several things as one layer, multiplied by a colour and its alpha.</summary>
    public Pen Tinted(Color tint, Action draw)
    {
        if (tint == Color.White)
            return Scoped(() => { }, draw);

        using var filter = SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        return Scoped(() => canvas.SaveLayer(layer), draw);
    }

    public Pen Draw(Drawing drawing)
    {
        canvas.DrawPicture(drawing.Picture);
        return this;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Pen Scoped(Action prepare, Action draw)
    {
        int depth = canvas.Save();
        prepare();
        draw();
        canvas.RestoreToCount(depth);
        return this;
    }

    private Pen Paint(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Skia, paint);
        }

        GC.KeepAlive(shape);
        return this;
    }
}
