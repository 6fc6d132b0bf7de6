using System.Text.Json;

namespace Pirou.Bake;

/// <summary>"Configs/__NumberEffectLocalPosConfig": where the digits of each floating count stand, from left to right.</summary>
internal sealed class NumberEffectConfig : IRecipes
{
    /// <summary>The touch game shrinks the digits of 100 by this.</summary>
    private const float ThreeDigitScale = 0.8f;

    public void AddTo(Bakery bakery) => bakery.Text("Configs/__NumberEffectLocalPosConfig.json", () =>
        JsonSerializer.Serialize(Enumerable.Range(1, 100).ToDictionary(total => $"{total}", Positions)));

    /// <summary>The middle of each digit of a count, and the scale at which it is drawn.</summary>
    public static IEnumerable<(int Digit, float X, float Scale)> Glyphs(int total)
    {
        float scale = TouchStage.CountHeight / DigitShapes.Height * (total > 99 ? ThreeDigitScale : 1);
        return DigitShapes.Layout(total).Digits.Select(digit => (digit.Digit, MathF.Round(digit.X * scale * 1.08f), scale));
    }

    private static IEnumerable<string> Positions(int total) => Glyphs(total).Select(glyph => $"({glyph.X},0,0)");
}
