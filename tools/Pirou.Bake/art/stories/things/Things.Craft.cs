/*
 * Builds vehicles for stories to count; each method returns a Thing that joins a figure drawn in
 * code, its plural and the moves that keep its parts going. Shapes and joints share one system of
 * coordinates, centred on the origin with y down, so a joint, the two numbers after a part's name,
 * can be read straight off the drawing. Parts lie over one another in the order they are added, so
 * one added before WithBody is behind the body. A move finds its part by name alone, so rename
 * both together, and its period has to divide ThingMove.Loop.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// What flies, sails or dives.
internal static partial class Things
{
    /// <summary>
    /// The propeller's joint is at y 2 and its blades are centred at -23 and 27, 25 to either side,
    /// so stretching its height lengthens both alike, as if it turned about an axis along the
    /// plane. The darker far wing comes before the fuselage and the near one after it.
    /// </summary>
    private static Thing Plane() => new(new Figure("plane")
        .WithBody(pen => pen
            .Solid(Svg("M-6,-20 L-22,-62 Q-10,-72 4,-64 L36,-20Z"), Red.Darker(0.1f))
            .Solid(Svg("M-84,-6 L-94,-54 Q-82,-64 -70,-54 L-44,-16Z"), Red)
            .Marked(Svg("M-88,-14 C-50,-22 -10,-34 36,-34 C94,-34 94,38 36,38 C-20,38 -76,20 -88,-14Z"), White, (Box(0, 36, 200, 40, 0), Sky))
            .WindowPane(Blobs((-34, -5, 7), (-10, -7, 7), (14, -8, 7)) + Svg("M36,-22 Q60,-21 67,-2 H36Z"), Sky)
            .Solid(Svg("M-10,18 L-38,66 Q-24,78 -6,68 L40,18Z"), Red))
        .Part("propeller", 86, 2, pen => pen.Solid(Oval(87, -23, 7, 24) + Oval(87, 27, 7, 24), Yellow, 3).Solid(Oval(86, 2, 10, 9), Red, 3)),
        "planes", Pulse("propeller", 0, 0.35f, 0.4f));

    /// <summary>
    /// The tail rotor is one blade repeated three times around its own joint, (-72, -2), so that it
    /// turns on the spot; at 0.6 seconds a turn it completes four in the loop of 2.4. The main
    /// rotor is seen from the side, so it changes its width instead of spinning.
    /// </summary>
    private static Thing Helicopter() => new(new Figure("helicopter")
        .WithBody(pen =>
        {
            // Joined into one shape, so that the outline runs around cabin and tail together with
            // no line between them.
            Shape cabin = Oval(30, 14, 62, 52) + Svg("M-10,-16 L-74,-8 Q-82,0 -74,8 L-10,44Z");
            // Struts and mast come first because the cabin then hides their inner ends. The skid
            // at y 90 is 9 thick and so reaches 94.5, just above the bottom of the box at 100.
            pen.Solid(Tube("M4,60 L0,88 M52,60 L56,88 M-22,90 H72 Q86,90 90,78 M26,-34 V-58", 9), Grey, Fine)
                .Solid(cabin, Orange)
                .WindowPane(Svg("M40,-26 C66,-22 80,-4 81,18 H52 Q40,18 40,6Z") + Box(10, 0, 30, 34, 10), Orange)
                .Line("M-6,38 Q34,48 72,38", White, 7);
        })
        .Part("rotor", 22, -62, pen => pen.Solid(Oval(-10, -62, 33, 7).Paired(24), Blue, Fine).Solid(Circle(25, -62, 9), Lemon, 3))
        .Part("tail-rotor", -72, -2, pen => pen.Solid(Oval(-72, -14, 6, 12).Ringed(3, -72, -2), Blue, 3, shade: 0).Flat(Circle(-72, -2, 5), Lemon)),
        "helicopters", Pulse("rotor", 0.25f, 0, 0.4f), Spin("tail-rotor", 0.6f));

    /// <summary>
    /// The ropes start at y 36, the height of the joint, behind the blue collar that covers about
    /// 35 to 47, so their ends stay hidden while the basket swings.
    /// </summary>
    private static Thing HotAirBalloon() => new(new Figure("hot-air-balloon")
        .Part("basket", 0, 36, pen => pen
            .Line("M-20,36 L-17,70 M20,36 L17,70", Cocoa, 4)
            .Solid(Svg("M-22,70 H22 L18,90 Q17,95 12,95 H-12 Q-17,95 -18,90Z"), Brown, 4)
            .Line("M-18,84 H18 M-7,74 V93 M7,74 V93", Tan, 2.5f)
            .Solid(Box(0, 70, 52, 9, 4.5f), Tan, 3))
        .WithBody(pen => pen
            .Marked(Svg("M-22,40 C-40,18 -72,4 -72,-32 C-72,-116 72,-116 72,-32 C72,4 40,18 22,40Z"), Red,
                (Svg("M-13,42 C-60,-20 -60,-84 0,-98 C60,-84 60,-20 13,42Z"), Lemon),
                (Svg("M-5,42 C-22,-20 -24,-80 0,-98 C24,-80 22,-20 5,42Z"), Teal))
            .Gloss(-42, -62, 14, 6, -50)
            .Solid(Box(0, 41, 50, 11, 5), Blue, Fine)),
        "hot-air balloons", Sway("basket", 9, 2.4f));

    /// <summary>
    /// The two stretches have opposite signs: the flame is narrowest, 0.9 of its width, when it is
    /// longest, 1.22 of its height. Its root lies behind the grey nozzle.
    /// </summary>
    private static Thing Rocket() => new(new Figure("rocket")
        .Part("flame", 0, 54, pen => pen
            .Solid(Svg("M-17,52 C-26,74 -8,84 0,96 C8,84 26,74 17,52Z"), Orange, Fine)
            .Flat(Svg("M-9,54 C-14,68 -4,74 0,82 C4,74 14,68 9,54Z"), Lemon))
        .WithBody(pen => pen
            .Solid(Svg("M30,-4 C60,8 68,40 62,68 Q46,46 22,42Z").Paired(), Red)
            .Solid(Box(0, 50, 42, 16, 6), Grey, 4)
            .Marked(Svg("M0,-95 C48,-60 50,0 28,46 H-28 C-50,0 -48,-60 0,-95Z"), White,
                (Oval(0, -84, 60, 34), Red), (Svg("M-50,22 Q0,32 50,22 V35 Q0,45 -50,35Z"), Sky))
            .Porthole(0, -15, 21, Yellow)),
        "rockets", Pulse("flame", -0.1f, 0.22f, 0.4f));

    /// <summary>
    /// The flag's straight edge is at x 2, the same as its joint, so stretching its width moves the
    /// free end and leaves that edge at the mast. The sails likewise swell away from the mast at x
    /// 0, which is painted after them.
    /// </summary>
    private static Thing Sailboat() => new(new Figure("sailboat")
        .Part("flag", 2, -86, pen => pen.Solid(Svg("M2,-95 L34,-86 L2,-76Z"), Red, 3))
        .Part("sail", 0, 0, pen => pen
            .Marked(Svg("M-8,-72 Q-58,-26 -76,34 H-8Z"), White, (Tube("M-80,16 H0 M-80,-18 H0", 15), Sky))
            .Solid(Svg("M10,-60 Q64,-24 72,34 Q40,26 10,34Z"), Lemon))
        .WithBody(pen => pen
            .Solid(Tube("M0,-92 V52", 7), Brown, 3)
            .Marked(Svg("M-92,50 H94 C84,80 66,95 46,95 H-50 C-72,95 -86,78 -92,50Z"), Red, (Box(0, 53, 200, 12, 0), White))
            .Flat(Blobs((-36, 75, 7), (0, 75, 7), (36, 75, 7)), Cream)),
        "sailboats", Pulse("sail", 0.06f, 0, 2.4f), Pulse("flag", 0.25f, -0.1f, 0.6f));

    /// <summary>
    /// The periscope's tube starts at y -30, behind a tower whose top is at -46. Rising by 6 brings
    /// its foot to -36, which is still covered; a larger bob or a lower tower could show the end.
    /// </summary>
    private static Thing Submarine() => new(new Figure("submarine")
        .Part("propeller", -86, 24, pen => pen.Solid(Oval(-87, 7, 8, 17) + Oval(-87, 41, 8, 17), Red, Fine))
        .Part("periscope", 14, -40, pen => pen
            .Solid(Tube("M14,-30 V-62 Q14,-74 30,-74", 12), Grey, 4)
            .Solid(Oval(37, -74, 6, 11), Glass, Fine))
        .WithBody(pen => pen
            .Solid(Box(12, -26, 60, 40, 14) + Svg("M-40,0 L-66,-18 Q-72,24 -66,66 L-40,48Z"), Orange)
            .Solid(Svg("M-82,24 C-60,-10 -30,-24 24,-24 C118,-24 118,72 24,72 C-30,72 -60,58 -82,24Z"), Lemon)
            .Porthole(-26, 24, 14, Orange)
            .Porthole(14, 24, 17, Orange)
            .Porthole(58, 24, 17, Orange)),
        "submarines", Pulse("propeller", 0, 0.35f, 0.4f), Bob("periscope", 0, 6, 2.4f));
}
