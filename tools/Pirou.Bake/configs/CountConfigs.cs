using System.Text.Json;

namespace Pirou.Bake;

/// <summary>The counting game's records, worked out from the digits' widths and the runs.</summary>
internal sealed class CountConfigs : IRecipes
{
    private const int SumSize = 3;

    /// <summary>The game takes this off the delays with which the sum says its numbers.</summary>
    private const float FirstWord = 0.25f;

    /// <summary>By row size from 1. The game adds 150 to it for a single digit and 25 for more, except in a row of ten.</summary>
    private static readonly float[] Distances = [0, 40, 110, 80, -30, -55, -75, -88, -98, 50];

    public void AddTo(Bakery bakery)
    {
        IEnumerable<int> numbers = Enumerable.Range(1, CountRows.Largest), digits = Enumerable.Range(0, 10);
        Config("__number_count_config", () => Enumerable.Range(1, CountRows.LongestRow).Select(Layout));
        Config("RandomNumber", () =>
            new { number = numbers.Select(number => new { rnd = CountRows.For(number).Select(row => string.Join(',', row)) }) });
        Config("__texture_size_config", () =>
            digits.ToDictionary(digit => $"Menu_{digit}_{Math.Max(1, digit)}", digit => $"({Width(digit)},{DigitShapes.Height})"));

        // Every character, the plus sign last, is drawn centred on its footprint.
        Config("__number_count_matching_pos", () => Enumerable.Repeat("(0,0,0)", CountRows.Largest + 1));

        // How many eyes each number has.
        Config("__number_plus_virus_vacuum", () => numbers.Select(number => DigitShapes.Layout(number).Digits.Sum(placed => placed.Digit)));

        void Config(string name, Func<object> record) => bakery.Text($"Configs/{name}.json", () => JsonSerializer.Serialize(record()));
    }

    /// <summary>With half of the space to its neighbour in a number.</summary>
    private static float Width(int digit) => MathF.Round(DigitShapes.Width(digit) + DigitShapes.Gap / 2);

    private static object Layout(int size)
    {
        int[][] rows = [.. CountRows.OfSize(size)];
        return new
        {
            NumOfNumbers = size,
            Distance = Distances[size - 1],
            NumberScalePercent = MathF.Floor(Math.Min(LargestScale(size), rows.Min(ScaleThatFits)) * 100) / 100,
            EffectScale = $"({CountRows.EffectScale},{CountRows.EffectScale},1)",
            PronunciationScalePercent = size <= 2 ? 1.15f : 1,
            AnimDelay = Delays(size),
        };
    }

    /// <summary>Rows of three and four hold the wide numbers, which need room to roam without piling up.</summary>
    private static float LargestScale(int size) => size switch
    {
        3 => 0.55f,
        4 => 0.45f,
        _ => 0.75f,
    };

    private static float ScaleThatFits(int[] row)
    {
        float gap = Distances[row.Length - 1] + (row.Length == 10 ? 0 : row.Average(number => number <= 9 ? 150f : 25f));
        return (CountRows.RowWidth - gap * (row.Length - 1)) / row.Sum(number => DigitShapes.Layout(number).Digits.Sum(placed => Width(placed.Digit)));
    }

    /// <summary>A spoken step has the delay of the row's first word; each character adds the words before its own.</summary>
    private static Dictionary<string, double[]> Delays(int size)
    {
        double[] InTurn(float first, float step = 0) => [.. Enumerable.Range(0, size).Select(place => Math.Round(first + place * step, 2))];

        double[] recount = InTurn(CountRows.SettleDelay);
        Dictionary<string, double[]> delays = new()
        {
            ["Intro_Land"] = InTurn(0.25f, Math.Min(0.13f, 0.7f / size)),
            ["Intro_Land_Plus"] = InTurn(0.05f),
            ["Intro_Pronounce"] = InTurn(size == SumSize ? FirstWord : 0.02f),
            ["Intro_FireOff"] = InTurn(0.02f, 0.03f),
            ["Drag_Wrong_FireOff"] = InTurn(0.05f),
            ["MatchingEnd_Pronounce"] = recount,
            ["MatchEnd_Pronounce_Rotate_Left"] = recount,
            ["MatchEnd_Pronounce_Rotate_Right"] = recount,

            // Staggered, or the one sound that they all play would pile up.
            ["MatchingEnd_Slide_Left_Out"] = InTurn(0.02f, 0.04f),
            ["MatchingEnd_Slide_Slightly_Left_Pronounce"] = InTurn(0.02f),
        };
        if (size == SumSize)
        {
            foreach (string term in (string[])["PlusEnd_RightNumber", "PlusEnd_Pipe", "PlusEnd_LeftNumber"])
                delays[term] = InTurn(CountRows.SettleDelay);
        }
        return delays;
    }
}
