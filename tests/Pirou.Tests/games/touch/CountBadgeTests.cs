namespace Pirou.Tests;

/// <summary>
/// The running count as it is drawn: its badge lies behind all of it, so that no digit or sky shows through, and each
/// digit's outline stands out from what is drawn right around it, which on the badge is the digit's white rim.
/// </summary>
public class CountBadgeTests
{
    private const double Readable = 3;

    /// <summary>A pixel this opaque is part of a digit's picture rather than of its soft shadow.</summary>
    private const float Opaque = 0.9f;

    /// <summary>In pixels of a digit's picture: what keeps the bands clear of the pixels that straddle an edge, and how far out the band around the outline reaches.</summary>
    private const float EdgeMargin = 0.75f, AroundWidth = 6;

    private const float GlyphScale = TouchStage.CountHeight / DigitShapes.Height;

    /// <summary>The digits 1 to 9 in the colours of their own counts, 10 and 20 with their 0, and the three digits of 100.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    [InlineData(100)]
    public void EachDigitsOutlineStandsOutAndTheBadgeCoversTheWholeCount(int number)
    {
        var device = new SheetGraphics();
        using var game = new HeadlessGame(new() { Graphics = device });
        TouchChild.Open(game, number);
        List<string> faults = [];
        int looked = 0;
        for (List<BoxCollider> left = TouchChild.GreyViruses(game); left.Count > 0; left = TouchChild.GreyViruses(game))
        {
            game.Tap(left[0].Center);
            FloatingCount count = Scenes.FindAll<FloatingCount>().Last();
            game.WaitUntil(() => count.Object.Opacity == 1, atMost: 1, "the count to show");
            game.Wait(0.4f);

            // A picture that comes into view while things move may still be decoding on another thread.
            OtherThreads.WaitUntil(() => count.Object.All<SpriteRenderer>().All(renderer => renderer.Sprite?.Texture.Prepare() != false), () => { }, "The count's pictures");
            Look(device, count, faults);
            looked++;
        }

        Assert.InRange(looked, 1, number);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Look(SheetGraphics device, FloatingCount count, List<string> faults)
    {
        SpriteRenderer[] drawn = [.. count.Object.All<SpriteRenderer>().Where(renderer => renderer.IsRunning && renderer.Sprite != null).OrderBy(renderer => renderer.SortingOrder)];
        SpriteRenderer plate = drawn.Single(renderer => renderer.Object.Name == "Plate");
        SpriteRenderer[] digits = [.. drawn.Where(renderer => renderer != plate)];
        Assert.All(drawn, renderer => Assert.True(renderer.SortingOrder > plate.SortingOrder || renderer == plate, "a digit behind its badge"));

        foreach (SpriteRenderer digit in digits)
        {
            Sprite sprite = digit.Sprite!;
            int shape = sprite.Name.Split('_')[1][0] - '0';
            string name = $"{sprite.Name} on {plate.Sprite!.Name}";
            (Vector2 From, Vector2 Along)[] segments = [.. DigitShapes.Strokes(shape)
                .SelectMany(stroke => stroke.Points.Zip(stroke.Points.Skip(1), (from, to) => (from, to - from)))];
            List<double> outline = [], around = [];
            int bare = 0;
            Rect pixels = sprite.Pixels;
            for (int y = 0; y < (int)pixels.Height; y++)
            {
                for (int x = 0; x < (int)pixels.Width; x++)
                {
                    Vector2 scene = Vector2.Transform(Local(sprite, pixels.X + x + 0.5f, pixels.Y + y + 0.5f), digit.Object.ToScene);
                    Color own = At(device, digit, scene);
                    if (own.A < Opaque)
                        continue;
                    if (At(device, plate, scene).A < Opaque)
                        bare++;

                    // The picture's middle is the digit's; its centre lines have y up.
                    Vector2 inDigit = new Vector2(x + 0.5f - pixels.Width / 2, pixels.Height / 2 - y - 0.5f) / GlyphScale;
                    float reach = segments.Min(segment => Distance(inDigit, segment.From, segment.Along));
                    bool isOutline = reach > DigitShapes.StrokeWidth / 2 + EdgeMargin / GlyphScale && reach < DigitShapes.Reach - EdgeMargin / GlyphScale;
                    bool isAround = reach > DigitShapes.Reach + EdgeMargin / GlyphScale && reach < DigitShapes.Reach + AroundWidth / GlyphScale;
                    if (isOutline || isAround)
                        (isOutline ? outline : around).Add(Luminance(drawn.Aggregate(new Color(0, 0, 0), (below, renderer) => Over(below, At(device, renderer, scene)))));
                }
            }

            if (bare > 0)
                faults.Add($"{name}: the badge leaves {bare} pixels of the count bare");
            if (outline.Count < 20 || around.Count < 20)
            {
                faults.Add($"{name}: only {outline.Count} pixels of outline and {around.Count} around it");
                continue;
            }

            double contrast = (Math.Max(Median(outline), Median(around)) + 0.05) / (Math.Min(Median(outline), Median(around)) + 0.05);
            if (contrast < Readable)
                faults.Add($"{name}: the outline stands out from what is around it by {contrast:0.00} to 1 only");
        }
    }

    /// <summary>The colour that a renderer draws at a point of the scene, read from its texture's sheet; clear outside it.</summary>
    private static Color At(SheetGraphics device, SpriteRenderer renderer, Vector2 scene)
    {
        Sprite sprite = renderer.Sprite!;
        if (!Matrix3x2.Invert(renderer.Object.ToScene, out Matrix3x2 toLocal))
            return default;
        Vector2 local = Vector2.Transform(scene, toLocal);
        Rect bounds = sprite.Bounds, pixels = sprite.Pixels;
        if (!bounds.Contains(local))
            return default;
        int x = (int)(pixels.X + (local.X - bounds.X) / bounds.Width * pixels.Width);
        int y = (int)(pixels.Y + (bounds.Max.Y - local.Y) / bounds.Height * pixels.Height);
        uint pixel = device.Row(sprite.Texture.Image.Handle, y, sprite.Texture.Width)[x];
        return new((pixel & 0xFF) / 255f, (pixel >> 8 & 0xFF) / 255f, (pixel >> 16 & 0xFF) / 255f, (pixel >> 24) / 255f);
    }

    /// <summary>The point of a sprite's own space at a place on its sheet, as <see cref="At"/> reads it back.</summary>
    private static Vector2 Local(Sprite sprite, float x, float y)
    {
        Rect bounds = sprite.Bounds, pixels = sprite.Pixels;
        return new(bounds.X + (x - pixels.X) / pixels.Width * bounds.Width, bounds.Max.Y - (y - pixels.Y) / pixels.Height * bounds.Height);
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 along)
    {
        float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    private static Color Over(Color below, Color above) => new(
        above.R * above.A + below.R * (1 - above.A), above.G * above.A + below.G * (1 - above.A), above.B * above.A + below.B * (1 - above.A));

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>As the web's contrast ratio measures it: the lighter colour's plus 0.05 over the darker's plus 0.05.</summary>
    private static double Luminance(Color color)
    {
        static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
    }
}
