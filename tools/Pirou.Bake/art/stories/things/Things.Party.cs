/*
 * Builds five things, each a jointed figure paired with a plural name and its moves. A method
 * chains named parts onto a Figure, giving each a joint and a drawing callback, and the moves then
 * pick parts out by those names, so a part and its moves must be renamed together. The methods are
 * independent and keep no state.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// Parties, and what belongs in the sky above them.
internal static partial class Things
{
    private static Thing Balloon() => new(new Figure("balloon")
        .Part("string", 0, 50, pen => pen.Line("M0,50 C-16,66 16,78 -2,97", Charcoal, 4))
        .WithBody(pen => pen
            .Solid(Svg("M0,38 L11,55 H-11Z"), Red, 4)
            .Glossy(Svg("M0,-95 C38,-95 60,-66 60,-36 C60,4 26,42 0,42 C-26,42 -60,4 -60,-36 C-60,-66 -38,-95 0,-95Z"), Red)),
        "balloons", Sway("string", 18, 1.2f));

    /// <summary>
    /// The lid spans y -39 to -5 and the box starts at -11, so they overlap by 6 and no gap opens
    /// as the lid sways. The bow hangs on the lid and follows it.
    /// </summary>
    private static Thing Present() => new(new Figure("present")
        .WithBody(pen => pen.Marked(Box(0, 42, 140, 106, 12), Purple,
            (Blobs((-46, 22, 8), (-32, 52, 8), (-52, 76, 8), (46, 22, 8), (32, 52, 8), (52, 76, 8)), Purple.Lighter(0.55f)),
            (Box(0, 42, 28, 120, 0), Lemon)))
        .Part("bow", 0, -42, pen => pen
            .BothSides(() => pen
                .Solid(Svg("M4,-46 C20,-100 70,-98 62,-62 C56,-42 26,-42 4,-46Z"), Lemon, 4)
                .Flat(LeafShape(14, -52, 34, -34), Orange))
            .Solid(Circle(0, -50, 12), Lemon, 4), "lid")
        .Part("lid", 0, -8, pen => pen.Marked(Box(0, -22, 162, 34, 10), Purple.Lighter(0.15f), (Box(0, -22, 30, 40, 0), Lemon))),
        "presents", Sway("lid", 3, 1.2f), Pulse("bow", 0.1f, -0.08f, 0.8f));

    /// <summary>
    /// The tail's start is worked out from the body's placing: the lower tip (0, 94), scaled by
    /// 1.08, turned 24 degrees and moved by (18, -36), lands near (-23, 56). Change any of these
    /// and the tail must move too.
    /// </summary>
    private static Thing Kite()
    {
        // The path crosses itself at the origin, giving two triangles. Being centred there, it
        // must be turned before it is moved, or it would swing away from the tail.
        Shape bow = Svg("M-11,-8 L11,8 V-8 L-11,8Z");
        return new(new Figure("kite")
            .Part("tail", -23, 56, pen => pen
                .Line("M-23,56 C-30,92 -76,94 -86,44", Charcoal, 4)
                .Solid(bow.Turned(86).Moved(-48, 81), Pink, 3)
                .Solid(bow.Turned(150).Moved(-80, 60), Orange, 3))
            .WithBody(pen => pen.At(18, -36, () => pen
                .Marked(Svg("M0,-56 L62,0 L0,94 L-62,0Z"), Lemon,
                    (Svg("M0,0 V-56 L62,0Z"), Red), (Svg("M0,0 V94 L-62,0Z"), Sky), (Svg("M0,0 V94 L62,0Z"), Lime))
                .Line("M0,-54 V92 M-60,0 H60", Cream, 4), scale: 1.08f, degrees: 24)),
            "kites", Sway("tail", 14, 1.2f));
    }

    /// <summary>
    /// The rays and the star share the centre (0, 6), so the pulse spreads evenly. Ringed sets the
    /// five rays 72 degrees apart.
    /// </summary>
    private static Thing NightStar() => new(new Figure("star")
        .Part("rays", 0, 6, pen => pen.Flat(Tube("M0,76 V90", 8).Ringed(5, 0, 6), Lemon))
        .WithBody(pen => pen.Solid(Star(0, 6, 99, waist: 0.52f), Lemon).Gloss(-10, -46, 13, 5, -62).HappyFace(0, 6, 22))
        .WithEyes(0, 4, 22, 9.5f),
        "stars", Pulse("rays", 0.12f, 0.12f, 1.2f), Sway(Thing.Body, 6, 2.4f));

    private static Thing Umbrella() => new(new Figure("umbrella")
        .Part("handle", 0, -10, pen => pen.Solid(Tube("M0,-20 V60", 6), Grey, 3).Solid(Tube("M0,54 V70 C0,96 -36,96 -36,70", 12), Orange, 4))
        .WithBody(pen => pen
            .Solid(Tube("M0,-90 V-76", 9), Orange, Fine)
            .Marked(Svg("M-94,10 C-92,-108 92,-108 94,10 Q72,-10 48,10 Q24,-10 0,10 Q-24,-10 -48,10 Q-72,-10 -94,10Z"), Teal,
                (Svg("M0,-80 C-34,-66 -48,-30 -48,12 H0Z"), Lemon), (Svg("M0,-80 C34,-66 48,-30 48,12 H0Z"), Pink))
            .Gloss(-58, -40, 14, 5, -55)),
        "umbrellas", Sway("handle", 8, 2.4f), Pulse(Thing.Body, 0.03f, -0.04f, 1.2f));
}
