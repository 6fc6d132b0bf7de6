using SkiaSharp;

namespace Pirou.Bake;

/// <summary>
/// An area to paint, in drawing coordinates: y runs down and angles turn clockwise, as in SVG.
/// Shapes join with +, cut with - and overlap with &amp;.
/// </summary>
internal sealed class Shape(SKPath path)
{
    public SKPath Skia => path;

    public Rect Bounds => FromSkia(path.TightBounds);

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Rect FromSkia(SKRect box) => new(box.Left, box.Top, box.Width, box.Height);

    /// <summary>The inside of SVG path data.</summary>
    public static Shape Svg(string data) => new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    /// <summary>A sausage with round ends along SVG path data.</summary>
    public static Shape Tube(string data, float width) => Svg(data).Tube(width);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A box with round corners, around its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float corner) =>
        Build(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), corner, corner));

    public static Shape Polygon(params ReadOnlySpan<Vector2> corners)
    {
        SKPoint[] points = [.. corners.ToArray().Select(corner => new SKPoint(corner.X, corner.Y))];
        return Build(path => path.AddPoly(points, close: true));
    }

    /// <summary>A plump star with one tip up.</summary>
    public static Shape Star(float x, float y, float radius, int tips = 5, float waist = 0.5f)
    {
        Vector2 Corner(int i) => new Vector2(x, y)
            + new Vector2(MathF.Sin(i * MathF.PI / tips), -MathF.Cos(i * MathF.PI / tips)) * radius * 0.88f * (i % 2 == 0 ? 1 : waist);
        return Polygon([.. Enumerable.Range(0, tips * 2).Select(Corner)]).Grown(radius * 0.12f);
    }

    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a + b);

    /// <summary>Larger by a margin all round, which also rounds its corners.</summary>
    public Shape Grown(float margin) => Traced(margin * 2, SKPaintStyle.StrokeAndFill);

    /// <summary>A sausage with round ends along this shape's lines.</summary>
    public Shape Tube(float width) => Traced(width, SKPaintStyle.Stroke);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees, float aroundX = 0, float aroundY = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, aroundX, aroundY));

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1);

    private static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    private Shape Traced(float width, SKPaintStyle style)
    {
        using var paint = new SKPaint { Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return new(paint.GetFillPath(path, resScale: 4));
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(path.Op(other.Skia, operation) ?? throw new InvalidOperationException("Two shapes could not be combined; move one of them a little."));

    private Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new(copy);
    }
}
