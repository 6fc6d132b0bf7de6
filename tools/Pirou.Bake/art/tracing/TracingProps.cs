namespace Pirou.Bake;

/// <summary>The small things on the easel: the paint's brush and wet tip, the guides, and what the celebration throws about.</summary>
internal sealed class TracingProps : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        Color edge = new(0.7f, 0.7f, 0.76f);
        bakery.Atlas("tracing/props")
            .Add("brush", pen => pen.Flat(Circle(0, 0, 96), Color.White))
            .Add("tip", WetTip)
            .Add("dot", pen => Tintable.Outlined(pen, Circle(0, 0, 18), edge, 3, 6))
            .Add("arrow", Arrow)
            .Add("star", Reward)
            .Add("drop", pen => Tintable.Outlined(pen, Svg("M0,-26 C8,-10 17,-2 17,8 A17,17 0 0 1 -17,8 C-17,-2 -8,-10 0,-26 Z"), edge, 2.5f, 4))
            .Add("splat", pen => Tintable.Shaded(pen, ArtSupplies.Splat(5), 6))
            .Add("balloon", pen => Balloon(pen, edge))
            .Add("ray", Ray);

        // White, for the second pass's line colour to tint; the shine apart, as tinting would hide it.
        foreach (int digit in Enumerable.Range(0, 10))
        {
            bakery.Atlas($"tracing/drawn/{digit}", 1.45f)
                .Add("body", pen => DigitArt.Plump(pen, DigitArt.PathOf(digit), DigitShapes.StrokeWidth, Color.White))
                .Add("shine", pen => DigitArt.Shine(pen, digit));
        }
    }

    private static void WetTip(Pen pen) => pen
        .Line("M-66,14 A68,68 0 0 1 -44,-52", Color.White.WithAlpha(0.75f), 15)
        .Flat(Circle(-20, -66, 8), Color.White.WithAlpha(0.75f))
        .Line("M70,22 A74,74 0 0 1 26,68", Color.White.WithAlpha(0.3f), 8);

    /// <summary>It starts away from the origin, where the digit would hide it anyway.</summary>
    private static void Ray(Pen pen) =>
        pen.Gradient(Svg("M-20,-170 L-46,-400 H46 L20,-170 Z"), Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0));

    private static void Arrow(Pen pen)
    {
        Shape arrow = Svg("M-38,-7 H0 V-27 L38,0 L0,27 V7 H-38 Z").Grown(5);
        pen.Stroke(arrow, Palette.Ink.Lighter(0.15f), 11).Flat(arrow, Color.White);
    }

    private static void Reward(Pen pen) => pen
        .Glow(0, 0, 104, "#ffe680")
        .Stroke(Star(0, 0, 68, waist: 0.55f), Color.White, 22)
        .Glossy(Star(0, 0, 68, waist: 0.55f), Palette.Yellow)
        .Pupil(-15, -3, 7).Pupil(15, -3, 7)
        .BothSides(() => pen.Cheek(27, 11, 8))
        .Line("M-9,13 Q0,22 9,13", Palette.Ink, 4);

    private static void Balloon(Pen pen, Color edge)
    {
        pen.Line("M0,84 q-14,22 0,42 t0,42", edge, 4);
        Tintable.Outlined(pen, Svg("M0,-76 C84,-76 78,44 6,76 L13,92 H-13 L-6,76 C-78,44 -84,-76 0,-76 Z"), edge, 4, 12);
        pen.Line("M-40,-18 Q-38,-46 -16,-54", Color.White, 9);
    }
}
