namespace Pirou.Content;

/// <summary>Draws white pictures of a tile's digits in its paint, with a shine on top.</summary>
internal sealed class TileBody : Renderer
{
    /// <summary>The scales in the scene between which the shine fades in. In the overview it would be under a pixel wide.</summary>
    private const float NoShine = 0.12f, FullShine = 0.2f;

    private readonly (Sprite Body, Sprite Shine, float X)[] digits;
    private readonly Color litPaint, dimmedPaint;

    public TileBody(NumberLayout number, Color paint)
    {
        static Sprite Picture(string kind, PlacedDigit placed) => Assets.Sprite($"menu/tiles/{kind}-{placed.Digit}");

        digits = [.. number.Digits.Select(placed => (Picture("body", placed), Picture("shine", placed), placed.X))];
        SortingOrder = MenuOrder.Tiles;
        litPaint = Times(paint, 1 / MathF.Max(paint.R, MathF.Max(paint.G, paint.B))).Mix(paint, 0.6f).Lighter(0.12f);

        // The menu's grey would turn yellow to olive and orange to brown. This paint comes out from under it as a deeper tone of its own.
        dimmedPaint = Times(paint.Mix(paint * paint, 0.3f), 0.92f / MenuNumber.Dimmed.R);
    }

    protected override void Draw(DrawList list)
    {
        float shine = MathF.Min(1, (Object.ToScene.M11 - NoShine) / (FullShine - NoShine));
        foreach ((Sprite body, Sprite gleam, float x) in digits)
        {
            var place = Matrix3x2.CreateTranslation(x, 0);
            list.Add(body, place, Color == Color.White ? litPaint : dimmedPaint);
            list.Add(gleam, place, Times(Color.White, 0.99f / Color.R).WithAlpha(shine));
        }
    }

    protected override void KeepTextures() => digits[0].Body.Texture.Keep();

    private static Color Times(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain);
}
