namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    /// <summary>The soft ground under a ten, white to be tinted.</summary>
    private static void Band(Pen pen, Vector2 cells)
    {
        Shape band = Box(0, 0, cells.X * Formation.BandCell - 3, cells.Y * Formation.BandCell - 3, Formation.BandCell * 0.36f);
        pen.Flat(band, "#ffffffe0").Stroke(band, "#a9b2d8", 3.5f);
    }

    /// <summary>The sunburst behind a thing that is being counted.</summary>
    private static void Halo(Pen pen) => pen.Glow(0, 0, 160, Color.White).Flat(Star(0, 0, 122, 14, 0.82f), Color.White);

    /// <summary>What a number text stands on.</summary>
    private static void Badge(Pen pen, float width) =>
        pen.Stroke(Box(0, 0, width, 108, 54), "#8f8cb8", 7).Solid(Box(0, 0, width, 108, 54), "#fffdf6", 0, 5);
}
