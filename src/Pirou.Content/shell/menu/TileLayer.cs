namespace Pirou.Content;

/// <summary>Draws white pictures of a tile's digits in a paint of the tile's own.</summary>
internal abstract class TileLayer : Renderer
{
    private readonly Texture page = Assets.Atlas("menu/tiles").Texture;

    protected TileLayer() => SortingOrder = MenuOrder.Tiles;

    protected static (Sprite, float)[] Pictures(NumberLayout number, string kind) =>
        [.. number.Digits.Select(placed => (Assets.Sprite($"menu/tiles/{kind}-{placed.Digit}"), placed.X))];

    protected static void Draw(DrawList list, (Sprite, float)[] digits, Color paint, float size = 1)
    {
        foreach ((Sprite sprite, float x) in digits)
            list.Add(sprite.Texture, sprite.Pixels, sprite.Bounds, new(size, 0, 0, size, x, 0), paint);
    }

    protected override void KeepTextures() => page.Keep();
}

/// <summary>The part of a tile that the menu dims.</summary>
internal sealed class TileBody(NumberLayout number, Color paint) : TileLayer
{
    private readonly (Sprite, float)[] bodies = Pictures(number, "body");

    protected override void Draw(DrawList list) => Draw(list, bodies, paint);
}

/// <summary>The light on a tile, which stays on when the body is dimmed.</summary>
internal sealed class TileLight(NumberLayout number, Color paint) : TileLayer
{
    /// <summary>The scales in the scene between which the shine fades in. In the overview it would be under a pixel wide.</summary>
    private const float NoShine = 0.12f, FullShine = 0.2f;

    private readonly (Sprite, float)[] glows = Pictures(number, "glow"), shines = Pictures(number, "shine");
    private readonly Color glow = paint.Lighter(0.1f).WithAlpha(0.68f);

    protected override void Draw(DrawList list)
    {
        Draw(list, glows, glow, 1 / MenuMeasures.DigitGlowScale);
        float shine = (Object.ToScene.M11 - NoShine) / (FullShine - NoShine);
        if (shine > 0)
            Draw(list, shines, Color.White.WithAlpha(MathF.Min(shine, 1)));
    }
}
