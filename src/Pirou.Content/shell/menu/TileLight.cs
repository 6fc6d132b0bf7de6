namespace Pirou.Content;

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
