namespace Pirou.Bake;

/// <summary>The big digits of the touch game and the small ones of its floating count, in the colour of each leading digit.</summary>
internal sealed class TouchDigits : IRecipes
{
    /// <summary>A digit finishes after eleven of these.</summary>
    private const float ShimmySeconds = 0.1f;

    private const float HalfHeight = DigitShapes.Height / 2 * TouchStage.RigScale;

    /// <summary>The white rim of a digit of the floating count, at the digit's full height.</summary>
    private const float CountRim = 29;

    internal static readonly Color CountPlateColor = Palette.Cream.Lighter(0.7f);

    public void AddTo(Bakery bakery)
    {
        foreach (int leading in Enumerable.Range(1, 9))
        {
            foreach (int digit in Enumerable.Range(0, 10))
            {
                // A page to each digit: they are shown large, and a number needs at most two.
                string name = $"touch/digits/{leading}-{digit}";
                bakery.Atlas(name, 1.5f).Add("body", pen => DigitArt.Rimmed(pen, digit, Palette.OfNumber(leading), rim: 8));
                bakery.Rig(name, rig => Declare(rig, $"{name}/body", digit));
                AddCountDigit(bakery, "Bundles/Pirou123", digit, leading);
            }
        }

        // The game asks the tracing app's bundles for the 1 of 100.
        AddCountDigit(bakery, "Bundles/Tracing", 1, 1);

        AtlasRecipe plates = bakery.Atlas(TouchStage.CountPlates);
        foreach (int digits in Enumerable.Range(1, 3))
            plates.Add($"{digits}", pen => CountPlate(pen, digits));
    }

    private static void Declare(RigBuilder rig, string sprite, int digit)
    {
        rig.Bone("foot", 0, -HalfHeight).Picture("body", sprite, 0, HalfHeight, on: "foot", scale: TouchStage.RigScale);
        foreach ((int i, VirusPlace place) in VirusPlaces.Of(digit).Index())
            rig.Bone(VirusPlaces.BoneName(i), place.X * TouchStage.RigScale, HalfHeight + place.Y * TouchStage.RigScale, on: "foot");

        // It shakes the viruses off as a wet dog would.
        rig.Animation("Shimmy", ShimmySeconds, a => a["foot"].Sway(digit % 2 == 0 ? 1.3f : -1.3f, ShimmySeconds).Breathe(0.012f, ShimmySeconds));
    }

    private static void AddCountDigit(Bakery bakery, string folder, int digit, int leading) =>
        bakery.BundledPicture($"{folder}/TouchEffect/Menu_{digit}_{leading}_25_percent", 212, 252,
            pen => CountDigit(pen, digit, Palette.OfNumber(leading)));

    /// <summary>A cream badge under every count of so many digits, so that the count reads alike on every digit and sky.</summary>
    private static void CountPlate(Pen pen, int digits)
    {
        const float Padding = 14, Outline = 7;
        var glyphs = Enumerable.Range(1, 100).Where(total => $"{total}".Length == digits).SelectMany(NumberEffectConfig.Glyphs).ToArray();
        float halfWidth = glyphs.Max(glyph => MathF.Abs(glyph.X) + (DigitShapes.Width(glyph.Digit) / 2 + CountRim) * glyph.Scale);
        float height = (DigitShapes.Height + CountRim * 2) * glyphs[0].Scale + Padding * 2;
        float run = MathF.Max(0, halfWidth + Padding - height / 2);
        string path = $"M{-run},0 H{run}";
        Shape body = Tube(path, height);
        pen.Line(path, CountPlateColor.Outline(), height + Outline * 2)
            .Flat(body, CountPlateColor.Darker(0.1f))
            .Inside(body, () => pen.Flat(Tube(path, height).Moved(0, -height * 0.07f), CountPlateColor))
            .Line($"M{-run - height * 0.22f},{-height * 0.3f} h{height * 0.2f}", Color.White, height * 0.09f);
    }

    private static void CountDigit(Pen pen, int digit, Color color) => pen.At(0, 0, () =>
    {
        pen.Soft(Tube(DigitArt.PathOf(digit), (DigitShapes.Reach + CountRim) * 2).Moved(0, 9), Palette.Ink.WithAlpha(0.55f), 9);
        DigitArt.Rimmed(pen, digit, color, CountRim);
    }, TouchStage.CountHeight / DigitShapes.Height);
}
