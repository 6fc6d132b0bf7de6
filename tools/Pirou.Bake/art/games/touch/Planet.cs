namespace Pirou.Bake;

/// <summary>Where the numbers of one leading digit are played.</summary>
/// <param name="Accent">Sets the podium and the nearest plants off from a land that is all in the number's colour.</param>
/// <param name="Plant">About 320 high, standing on the origin.</param>
internal sealed record Planet(int Leading, Color Accent, Action<Pen, Color> Plant)
{
    public static readonly IReadOnlyList<Planet> All =
    [
        new(1, "#f9a3cd", PlanetPlants.Tree),
        new(2, "#6fd3d0", PlanetPlants.Toadstool),
        new(3, "#6fd0a0", PlanetPlants.Fir),
        new(4, "#62cfc0", PlanetPlants.Palm),
        new(5, "#7cc4f5", PlanetPlants.Lollipop),
        new(6, "#c3a0f0", PlanetPlants.Daisy),
        new(7, "#f9a8d8", PlanetPlants.Crystals),
        new(8, "#ffcf66", PlanetPlants.BubbleTree),
        new(9, "#6fd3b4", PlanetPlants.Cactus),
    ];

    public Color Hue => Palette.OfNumber(Leading);
}
