using System.Text.Json;

namespace Pirou.Bake;

/// <summary>
/// "Configs/VirusInNumber": the middle of each virus on a 512-unit digit, from the digit's centre with y up, and the scale
/// for a picture 150 across that is centred on its origin. Nothing is turned, since viruses sway by themselves.
/// The touch game alone draws its viruses 75 above their origin, where it puts their colliders, and its templates
/// move the digit to make up for that, for its factor of 1.25 and for its shifts of a lone virus and of 100.
/// </summary>
internal sealed class VirusInNumberConfig : IRecipes
{
    private static readonly string[] Digits = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public void AddTo(Bakery bakery) => bakery.Text("Configs/VirusInNumber.json", () =>
        JsonSerializer.Serialize(Digits.Index().ToDictionary(digit => digit.Item, digit => Placements(digit.Index + 1))));

    private static IEnumerable<object> Placements(int digit) =>
        VirusPlaces.Of(digit).Select(place => new { x = place.X, y = place.Y, scale = place.VirusScale, rotation = 0 });
}
