namespace Pirou.Bake;

/// <summary>The big digits of the touch game and the small ones of its floating count, in the colour of each leading digit.</summary>
internal sealed class TouchDigits : IRecipes
{
    /// <summary>A digit finishes after eleven of these.</summary>
    private const float ShimmySeconds = 0.1f;

    private const float HalfHeight = DigitShapes.Height / 2 * TouchStage.RigScale;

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

    private static void CountDigit(Pen pen, int digit, Color color) => pen.At(0, 0, () =>
    {
        const float Rim = 29;
        pen.Soft(Tube(DigitArt.PathOf(digit), (DigitShapes.Reach + Rim) * 2).Moved(0, 9), Palette.Ink.WithAlpha(0.55f), 9);
        DigitArt.Rimmed(pen, digit, color, Rim);
    }, TouchStage.CountHeight / DigitShapes.Height);
}
