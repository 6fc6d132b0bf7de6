namespace Pirou.Content;

/// <summary>Stretches one slice of floorboards across the menu. It covers much of the screen, so it is drawn without blending.</summary>
internal sealed class FactoryFloor : Renderer
{
    private const float Width = 4400;

    /// <summary>Pixels to leave out at the top and bottom, where the picture fades into its clear margin.</summary>
    private const float Margin = 8;

    private readonly Sprite slice = Assets.Sprite("menu/props/floor");

    public FactoryFloor() => SortingOrder = MenuOrder.Floor;

    protected override void Draw(DrawList list)
    {
        var pixels = Rect.Around(slice.Pixels.Center, new(2, slice.Pixels.Height - Margin * 2));
        var area = Rect.Around(slice.Bounds.Center, new(Width, slice.Bounds.Height * pixels.Height / slice.Pixels.Height));
        list.Add(slice.Texture, pixels, area, Matrix3x2.Identity, Color.White, Blend.Opaque);
    }

    protected override void KeepTextures() => slice.Texture.Keep();
}
