/*
 * Builds five vehicles that face right, each a body on wheels. WithWheel works out a wheel's
 * height from its radius so that its lower edge rests at y 96, whatever its size. Drive() expects
 * parts called "back-wheel" and "front-wheel" and also bobs the body, so vehicles using it must
 * keep those names, and any further moving part needs its own move added to the list.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// What drives.
internal static partial class Things
{
    /// <summary>
    /// The lower box and the cabin are joined before drawing, so no outline runs between them. With
    /// radius 25, both wheels are centred at y 71, overlapping the body's lower edge at 74.
    /// </summary>
    private static Thing Car() => new(new Figure("car")
        .WithBody(pen => pen
            .Solid(Box(0, 44, 184, 60, 26) + Svg("M-72,26 C-68,-62 44,-62 56,26Z"), Red)
            .WindowPane(Svg("M-52,14 Q-46,-22 -14,-26 V14Z"), Red)
            .WindowPane(Svg("M-1,14 V-26 Q30,-22 38,14Z"), Red)
            .Line("M-2,32 H10", Red.Outline(), 5)
            .Gloss(-66, 28, 11, 5, -15)
            .Solid(Oval(82, 38, 9, 11), Lemon, 3)
            .Solid(Box(84, 64, 24, 12, 6).Paired(), White, 3))
        .WithWheel("back-wheel", -48, 25, White)
        .WithWheel("front-wheel", 48, 25, White),
        "cars", Drive());

    /// <summary>
    /// The red stripe is 200 wide on a body 188 wide, and Marked cuts it at the edge. The three
    /// side windows are joined into one shape, so one gradient runs across them all.
    /// </summary>
    private static Thing Bus() => new(new Figure("bus")
        .WithBody(pen => pen
            .Marked(Svg("M-94,-20 Q-94,-44 -70,-44 H58 Q90,-44 94,20 V60 Q94,76 78,76 H-78 Q-94,76 -94,60Z"), Yellow, (Box(0, 33, 200, 11, 0), Red))
            .WindowPane(Box(-66, -7, 29, 40, 7) + Box(-27, -7, 29, 40, 7) + Box(12, -7, 29, 40, 7), Yellow)
            .WindowPane(Svg("M44,-27 H58 Q78,-26 82,13 H44 Q38,13 38,7 V-21 Q38,-27 44,-27Z"), Yellow)
            .Solid(Circle(87, 52, 7), White, 3))
        .WithWheel("back-wheel", -50, 22, White)
        .WithWheel("front-wheel", 48, 22, White),
        "buses", Drive());

    /// <summary>
    /// The tipper is jointed at its lower rear corner, so it tilts from the back, and it hangs on
    /// the body to share its bobbing. The load is drawn first, leaving the orange side to hide its
    /// lower half.
    /// </summary>
    private static Thing Truck() => new(new Figure("truck")
        .Part("tipper", -84, 46, pen => pen
            .Solid(Blobs((-64, -14, 20), (-36, -24, 26), (-8, -14, 19)), Tan, 4)
            .Solid(Svg("M-92,-14 H14 V44 H-80Z").Grown(3), Orange)
            .Line("M-62,2 V30 M-36,2 V30 M-10,2 V30", Orange.Darker(0.22f), 6), Thing.Body)
        .WithBody(pen => pen
            .Solid(Box(-2, 60, 172, 18, 8), Grey, 4)
            .Solid(Svg("M26,-20 Q26,-32 38,-32 H58 Q70,-32 76,-18 L86,14 Q94,18 94,30 V60 Q94,70 84,70 H26Z"), Sky)
            .WindowPane(Svg("M40,-18 H60 Q64,-18 66,-12 L73,14 H40Z"), Sky)
            .Solid(Circle(88, 38, 7), Lemon, 3))
        .WithWheel("back-wheel", -50, 24, Lemon)
        .WithWheel("front-wheel", 54, 24, Lemon),
        "trucks", [.. Drive(), Sway("tipper", 2.5f, 1.2f)]);

    /// <summary>
    /// Lists its own moves instead of calling Drive(), because the wheels differ: radius 42 spins
    /// with 1.2 and radius 25 with 0.8. The twelve treads ring the point (-46, 54), the back
    /// wheel's centre since 96 - 42 = 54, and hang on that wheel to turn with it. A new radius
    /// means new tread numbers.
    /// </summary>
    private static Thing Tractor() => new(new Figure("tractor")
        .Part("smoke", 58, -46, pen => pen.Solid(Blobs((54, -62, 10), (42, -72, 13), (56, -77, 10)), White, 3))
        .WithBody(pen => pen
            .Solid(Box(58, -16, 12, 52, 5), Grey, Fine)
            .Solid(Box(34, 30, 116, 58, 18) + Svg("M-70,-62 H4 L18,56 H-74Z"), Green)
            .WindowPane(Svg("M-56,-48 H-7 L-1,-2 H-58Z"), Green)
            .Solid(Box(-33, -66, 96, 15, 7), Lemon, 4)
            .Line("M42,16 V34 M56,16 V34", Green.Outline(), 5)
            .Solid(Circle(86, 20, 8), Lemon, 3))
        .WithWheel("back-wheel", -46, 42, Lemon)
        .Part("treads", -46, 54, pen => pen.Flat(Box(-46, 16, 7, 14, 3).Ringed(12, -46, 54), Ink), "back-wheel")
        .WithWheel("front-wheel", 60, 25, Lemon),
        "tractors", Spin("back-wheel", 1.2f), Spin("front-wheel", 0.8f), Bob(Thing.Body, 0, 2, 0.4f), Pulse("smoke", 0.2f, 0.2f, 0.8f));

    /// <summary>
    /// Drive() covers only two wheels, so the middle one gets its own Spin with the same 0.8. The
    /// funnel is drawn before the boiler, which hides its foot: the funnel ends at y 6 and the
    /// boiler starts at -1. The smoke's joint at (48, -52) sits just above the funnel's rim, so the
    /// puffs swell from there.
    /// </summary>
    private static Thing Train() => new(new Figure("train")
        .Part("smoke", 48, -52, pen => pen.Solid(Blobs((46, -70, 12), (30, -80, 14), (14, -80, 10), (46, -84, 10)), White, 3))
        .WithBody(pen => pen
            .Solid(Svg("M38,6 L30,-36 H68 L60,6Z"), Charcoal, 4)
            .Solid(Box(49, -39, 46, 12, 6) + Oval(4, -2, 13, 16), Lemon, 4)
            .Marked(Box(26, 28, 116, 58, 26), Sky, (Box(2, 28, 8, 70, 0) + Box(42, 28, 8, 70, 0), Lemon))
            .Solid(Box(-54, 6, 66, 104, 8), Red)
            .WindowPane(Box(-54, -12, 38, 36, 8), Red)
            .Solid(Box(-54, -50, 82, 15, 7), Blue, 4)
            .Solid(Box(-6, 60, 172, 14, 6) + Svg("M70,54 H80 L95,84 H70Z"), Red, 4)
            .Solid(Oval(86, 24, 7, 11), Lemon, 3))
        .WithWheel("back-wheel", -52, 32, Lemon)
        .WithWheel("middle-wheel", 6, 19, Lemon)
        .WithWheel("front-wheel", 48, 19, Lemon),
        "trains", [.. Drive(), Spin("middle-wheel", 0.8f), Pulse("smoke", 0.18f, 0.18f, 0.8f)]);
}
