namespace Pirou.Bake;

/// <summary>
/// The digits of the menu's tiles, in white so that one set serves all nine colours. The glow and the shine
/// are pictures of their own: they stay lit on a dimmed tile, which would otherwise look muddy.
/// </summary>
internal static class TileArt
{
    private static readonly Color Edge = "#8780b0";
    private static readonly Color Shade = "#e2dcf0";

    public static void AddTo(AtlasRecipe atlas)
    {
        foreach (int digit in Enumerable.Range(0, 10))
        {
            atlas.Add($"body-{digit}", pen => Body(pen, digit))
                .Add($"glow-{digit}", pen => pen.At(0, 0, () => Glow(pen, digit), MenuMeasures.DigitGlowScale))
                .Add($"shine-{digit}", pen => DigitArt.Shine(pen, digit));
        }
    }

    private static void Body(Pen pen, int digit)
    {
        Shape body = DigitArt.ShapeOf(digit);
        pen.Line(DigitArt.PathOf(digit), Edge, DigitShapes.Reach * 2 + 6)
            .Flat(body, Shade)
            .Inside(body, () => pen.Flat(Stroke(digit, 0.94f).Moved(-5, -13), Color.White));
    }

    private static void Glow(Pen pen, int digit) =>
        pen.Inside(DigitArt.ShapeOf(digit), () => pen.Soft(Stroke(digit, 0.82f).Moved(-5, -11), Color.White, 10));

    private static Shape Stroke(int digit, float share) => Tube(DigitArt.PathOf(digit), DigitShapes.StrokeWidth * share);
}
