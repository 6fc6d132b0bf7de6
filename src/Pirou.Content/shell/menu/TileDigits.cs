namespace Pirou.Content;

/// <summary>Draws one layer of a tile's digits in a paint of its own, which the menu's dimming then multiplies.</summary>
internal sealed class TileDigits : Renderer
{
    private readonly (Sprite Sprite, float X)[] digits;

    public TileDigits(NumberLayout layout, string layer)
    {
        digits = [.. layout.Digits.Select(placed => (Assets.Sprite($"menu/tiles/{layer}-{placed.Digit}"), placed.X))];
        SortingOrder = MenuOrder.Tiles;
    }

    public Color Paint { get; init; } = Color.White;

    /// <summary>For a layer that is baked smaller than the digits.</summary>
    public float Size { get; init; } = 1;

    protected override void Draw(DrawList list)
    {
        foreach ((Sprite sprite, float x) in digits)
            list.Add(sprite.Texture, sprite.Pixels, sprite.Bounds, new(Size, 0, 0, Size, x, 0), Paint);
    }

    protected override void KeepTextures() => digits[0].Sprite.Texture.Keep();
}
