namespace Pirou.Bake;

/// <summary>The pictures that the number characters are put together from.</summary>
internal sealed class CharacterArt : IRecipes
{
    /// <summary>From the hip to the sole.</summary>
    public const float LegLength = 150;

    private const float ArmLength = 128;

    public static IEnumerable<CharacterPart> AllParts =>
        Enumerable.Range(1, CountRows.Largest).SelectMany(CharacterPart.Of).Select(placed => placed.Part).Append(CharacterPart.Plus).Distinct();

    public void AddTo(Bakery bakery)
    {
        foreach (CharacterPart part in AllParts.DistinctBy(part => part.Atlas))
            bakery.Atlas(part.Atlas).Add("body", pen => Body(pen, part)).Add("lid", pen => EyeArt.Lid(pen, part.Color));
        foreach (CharacterPart part in AllParts.DistinctBy(part => part.FootprintAtlas))
            bakery.Atlas(part.FootprintAtlas, 0.7f).Add("hollow", pen => Footprint(pen, ShapeOf(part)));

        bakery.Atlas("count/cloud", 0.45f).Add("round", pen => Cloud(pen, 240, puffs: 12)).Add("wide", pen => Cloud(pen, 380, puffs: 16));
        AtlasRecipe parts = bakery.Atlas("count/parts")
            .Add("white", EyeArt.White)
            .Add("pupil", EyeArt.Pupil)
            .Add("eye", pen => EyeArt.Eye(Color.White).Draw(pen))
            .Add("eye-rolling", RollingEye)
            .Add("iris", pen => pen.Gradient(Circle(0, 0, 35), Palette.Ink, "#6a5fc4"))
            .Add("iris-star", pen => pen.Gradient(Star(0, 0, 29), "#fff6b8", Palette.Yellow))
            .Add("leg", pen => Limb(pen, $"M0,0 Q-9,{LegLength / 2} 0,{LegLength - 40}"))
            .Add("shoe", Shoe)
            .Add("arm", pen => Limb(pen, $"M0,0 Q{ArmLength * 0.6f},22 {ArmLength},0"))
            .Add("glove", Glove)
            .Add("equals", pen => DigitArt.EqualsSign(pen, Palette.Teal));
        foreach (int leading in Enumerable.Range(1, 9))
            parts.Add($"bead-{leading}", pen => Bead(pen, Palette.OfNumber(leading)));
    }

    /// <summary>A counter: a plump disc, outlined in its own hue, shaded below and lit at its upper left.</summary>
    private static void Bead(Pen pen, Color color)
    {
        const float Radius = 39;
        pen.Solid(Circle(0, 0, Radius), color, outline: 8, shade: 13).Gloss(-Radius * 0.36f, -Radius * 0.42f, 13, 7.5f);
    }

    private static Shape ShapeOf(CharacterPart part) => part.IsPlus ? DigitArt.PlusShape : DigitArt.ShapeOf(part.Digit);

    private static void Body(Pen pen, CharacterPart part)
    {
        // Neighbours in a run wear one colour, and without a white edge would melt together when they cross.
        pen.Stroke(ShapeOf(part), Color.White, DigitShapes.Outline * 2 + DigitShapes.Gap);
        if (part.IsPlus)
            DigitArt.Plus(pen, part.Color);
        else
            DigitArt.Body(pen, part.Digit, part.Color);

        // Those with few eyes or none have room for a smile.
        switch (part.Digit)
        {
            case < 0:
                pen.At(0, 40, () => Smile(pen), 0.85f);
                break;
            case 0:
                pen.At(0, 172, () => Smile(pen), 1.15f);
                break;
            case 1:
                pen.At(48, -10, () => Smile(pen));
                break;
        }
    }

    private static void Smile(Pen pen) => pen.Mouth(Svg("M-28,0 Q0,7 28,0 C28,46 -28,46 -28,0 Z"), Oval(0, 35, 19, 16), lips: 9);

    /// <summary>Pressed into the sand. White, to be tinted like the sand or lit in its character's colour.</summary>
    private static void Footprint(Pen pen, Shape shape) => pen
        .Stroke(shape, "#b59a8f", DigitShapes.Outline * 2 + 6)
        .Flat(shape, "#dfd0c6")
        .Inside(shape, () => pen.Flat(shape.Moved(6, 18), Color.White));

    /// <summary>Squarish, so that it holds the corners of a number with little to spare.</summary>
    private static void Cloud(Pen pen, float halfWidth, int puffs)
    {
        const float HalfHeight = 230;
        static float Squared(float share) => float.CopySign(MathF.Pow(MathF.Abs(share), 0.6f), share);

        Shape cloud = Box(0, 0, halfWidth * 2, HalfHeight * 2, 110) + Union(Enumerable.Range(0, puffs).Select(i =>
        {
            (float sin, float cos) = float.SinCosPi((i + 0.5f) * 2 / puffs);
            return Circle(Squared(cos) * (halfWidth - 30), Squared(sin) * (HalfHeight - 30), 96);
        }));
        pen.Stroke(cloud, "#cfc4ee", 10).Flat(cloud, "#efe9fb").Inside(cloud, () => pen.Flat(cloud.Moved(-6, -22), Color.White));
    }

    /// <summary>With its pupil off to one side, so that turning it rolls the eye. It takes the place, and so the scale, of a virus.</summary>
    private static void RollingEye(Pen pen) => pen.At(0, 0, () => pen
        .Stroke(Circle(0, 0, 45), Palette.Ink, 10)
        .Flat(Circle(0, 0, 45), Color.White)
        .Pupil(0, -19, 21), VirusPlaces.Of(1)[0].EyeScale / VirusPlaces.Of(1)[0].VirusScale * 1.08f);

    /// <summary>White, to be tinted like the body.</summary>
    private static void Limb(Pen pen, string path) => pen.Line(path, new(0.55f, 0.55f, 0.68f), 36).Line(path, new(0.9f, 0.9f, 0.93f), 23);

    /// <summary>On the end of a leg whose hip is the origin, with its toe to the right.</summary>
    private static void Shoe(Pen pen) => pen.At(0, LegLength, () =>
    {
        Shape upper = Svg("M-26,-10 C-32,-34 -26,-52 -20,-54 H18 C22,-46 30,-44 42,-43 C68,-41 78,-26 76,-10 Z");
        pen.Solid(upper, "#ff6f7d", 6, shade: 6)
            .Inside(upper, () => pen.Flat(Circle(76, -12, 30), "#fffaf0"))
            .Line("M20,-40 l-5,10 M33,-37 l-4,9", "#fffaf0", 5)
            .Solid(Box(25, -7, 112, 15, 7.5f), "#fffaf0", 5, shade: 4);
    });

    /// <summary>On the end of an arm whose shoulder is the origin.</summary>
    private static void Glove(Pen pen) => pen.At(ArmLength, 0, () => pen
        .Solid(Oval(28, -2, 27, 25) + Tube("M34,-14 L60,-22", 21) + Tube("M36,0 L67,0", 21) + Tube("M34,12 L58,21", 21) + Tube("M20,-14 L22,-38", 21),
            "#fffaf0", 6, shade: 6)
        .Solid(Box(0, 0, 15, 44, 7), "#fffaf0", 5, shade: 3), degrees: -16);
}
