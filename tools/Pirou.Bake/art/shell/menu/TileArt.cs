namespace Pirou.Bake;

/// <summary>The digits of the menu's tiles, in white so that one set serves all nine colours. The shine stays white, so it is apart.</summary>
internal static class TileArt
{
    private static readonly Color Edge = "#a088b4";
    private static readonly Color Shade = "#e6d8ec";

    public static void AddTo(AtlasRecipe atlas)
    {
        foreach (int digit in Enumerable.Range(0, 10))
            atlas.Add($"body-{digit}", pen => Body(pen, digit)).Add($"shine-{digit}", pen => DigitArt.Shine(pen, digit));
    }

    private static void Body(Pen pen, int digit)
    {
        Shape body = DigitArt.ShapeOf(digit);
        pen.Line(DigitArt.PathOf(digit), Edge, DigitShapes.Reach * 2 + 6)
            .Flat(body, Shade)
            .Inside(body, () => pen.Flat(Stroke(digit, 0.94f).Moved(-5, -13), Color.White));
    }

    private static Shape Stroke(int digit, float share) => Tube(DigitArt.PathOf(digit), DigitShapes.StrokeWidth * share);
}
