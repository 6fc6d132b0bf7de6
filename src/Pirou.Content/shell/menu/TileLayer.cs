/*
 * Shares the work of a tile's layers: a subclass such as TileLight fetches its sprites through
 * Pictures, then passes them to the static Draw from its own override.
 */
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

    /// <summary>
    /// Only this page is kept, so a layer's sprites must come from it.
    /// </summary>
    protected override void KeepTextures() => page.Keep();
}
