namespace Pirou.Bake;

/// <summary>What chases the swimmer, more silly than scary. Each faces right and reaches 40 below the waterline at its origin.</summary>
internal static class ThreatArt
{
    private static readonly Color SharkBlue = "#8499d6";

    /// <summary>A fin that turns out to be strapped to a very small goldfish.</summary>
    public static void Fin(Pen pen)
    {
        Shape fish = Oval(0, -36, 92, 70);
        pen.Solid(Svg("M-70,-30 L-146,-92 Q-128,-40 -146,6 Z").Grown(6), Palette.Orange.Lighter(0.2f))
            .Glossy(Svg("M-78,-92 Q-50,-170 -86,-262 Q30,-236 52,-96 Z").Grown(6), SharkBlue)
            .Glossy(fish, Palette.Orange)
            .Inside(fish, () => pen.Solid(Tube("M-12,-112 Q-34,-40 -12,40", 20), Palette.Brown, 3))
            .Solid(Box(-22, -52, 28, 24, 6), Palette.Yellow, 3)
            .Eye(42, -62, 25, lookX: 0.8f).Line("M18,-98 L62,-88", Palette.Ink, 7)
            .Cheek(28, -22, 14).Line("M52,-22 Q70,-10 86,-28", Palette.Ink, 5);
    }

    /// <summary>Dressed for dinner, with a bib and one wobbly tooth.</summary>
    public static void Shark(Pen pen)
    {
        Shape body = Svg("M-128,40 C-140,-140 -80,-330 50,-340 C150,-340 190,-280 168,-220 C140,-150 128,-60 124,40 Z");
        Shape mouth = Svg("M-4,-206 Q80,-188 160,-212 Q140,-116 74,-120 Q10,-128 -4,-206 Z");
        pen.Solid(Svg("M-100,-180 Q-160,-214 -206,-200 Q-180,-120 -116,-84 Z").Grown(5), SharkBlue)
            .Glossy(body, SharkBlue)
            .Inside(body, () => pen.Gradient(Oval(100, -60, 140, 172), Color.White, "#dfe6fb"))
            .Stroke(mouth, Palette.Ink, 9).Flat(mouth, "#8a3560")
            .Inside(mouth, () =>
                pen.Flat(Oval(76, -118, 50, 36), "#ff8a9c").Flat(Box(58, -196, 30, 48, 11) + Box(112, -200, 26, 36, 10), Color.White))
            .Eye(108, -286, 27, lookX: 0.7f, lookY: 0.3f).Eye(40, -278, 36, lookX: 0.8f, lookY: 0.2f).Cheek(-24, -222, 20)
            .Line("M-82,-160 q-8,18 0,36 M-60,-166 q-8,20 0,40", SharkBlue.Darker(0.3f), 5);
        Bib(pen);
    }

    /// <summary>An arm that only wants to tickle, and two eyes that watch it try.</summary>
    public static void Tentacle(Pen pen)
    {
        Shape arm = Svg("M10,40 C-20,-60 70,-110 40,-200 C14,-290 110,-340 166,-286 " +
            "C184,-262 160,-246 146,-262 C110,-290 88,-250 108,-196 C140,-100 80,-50 112,40 Z");
        Vector2[] suckers = [new(82, -22), new(90, -74), new(98, -126), new(90, -178), new(78, -226)];
        pen.At(158, -270, () => Feather(pen), degrees: 62)
            .Solid(arm, Palette.Purple)
            .Each(suckers.Index(), cup => pen.Stroke(Circle(cup.Item.X, cup.Item.Y, 11 - cup.Index), "#ffc4e8", 7))
            .Glossy(Oval(-96, -24, 98, 124), Palette.Purple)
            .Eye(-112, -66, 29, lookX: 0.8f, lookY: -0.5f).Eye(-48, -70, 26, lookX: 0.8f, lookY: -0.5f)
            .Cheek(-146, -26, 16).Line("M-96,-26 Q-76,-8 -54,-30", Palette.Ink, 6);
    }

    private static void Bib(Pen pen)
    {
        Shape bib = Svg("M-118,-92 Q10,-66 134,-92 Q110,-10 50,6 Q-50,-20 -118,-92 Z");
        pen.Solid(bib, Palette.Red, 4)
            .Inside(bib, () => pen.Each(Enumerable.Range(-2, 6), i => pen.Flat(Circle(i * 36, i % 2 == 0 ? -62 : -34, 8), Color.White)))
            .Solid(Tube("M196,-70 V-170 M176,-214 V-184 Q196,-160 216,-184 V-214 M196,-170 V-216", 10), "#e6ebfa", 4)
            .Solid(Svg("M128,-70 Q170,-124 212,-104 Q216,-50 126,-14 Z"), SharkBlue);
    }

    private static void Feather(Pen pen) =>
        pen.Solid(Scenery.Blade(170, 62, 20).Moved(0, -14), Palette.Yellow, 4).Line("M0,16 Q0,-80 12,-150", Palette.Orange, 5);
}
