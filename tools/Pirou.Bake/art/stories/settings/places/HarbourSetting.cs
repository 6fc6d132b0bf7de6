/*
 * Paints a harbour at a low sun and lists its moving parts. Paint fills in sky, sun, water, quay
 * and houses, then calls LifeRing, Lighthouse and Jetty, the jetty last because it is nearest. The
 * lighthouse beam is a decoration, tied to the painted tower only by matching coordinates. Unlike
 * a setting with land, this one passes Ground.None.
 */
namespace Pirou.Bake;

/// <summary>A harbour toward evening, between the quay and the lighthouse.</summary>
internal static class HarbourSetting
{
    /// <summary>
    /// The wedge is drawn downward, fading to clear, and given a quarter turn by At; the glow is
    /// added outside that turn.
    /// </summary>
    private static readonly Ornament Beam = new("beam", pen => pen
        .At(0, 0, () => pen.Gradient(Svg("M-8 0 L-50 330 H50 L8 0 Z"), "#fff6b8e0", "#fff6b800"), degrees: 90).Glow(0, 0, 56, "#fff6c0"));

    /// <summary>Green, since a red one beside the sailboats' red hulls was taken for one more of them.</summary>
    private static readonly Ornament Buoy = new("buoy", pen => pen
        .Painted(Svg("M-26 -10 L-10 -84 H10 L26 -10 Z"), "#7fcf9a").Flat(Svg("M-20 -36 L-15 -58 H15 L20 -36 Z"), Color.White)
        .Painted(Circle(0, -92, 11), "#ffe08a").Painted(Box(0, -6, 76, 20, 10), "#7fcf9a").Line("M-50 6 q25 10 50 0 q25 10 50 0", "#ffffffc0", 5));

    /// <summary>
    /// The beam's y of -492 is that of the lamp window, 262 above the lighthouse's foot at -230.
    /// </summary>
    public static readonly Setting Setting = new("harbour", Paint,
    [
        new(Ornaments.Cloud, -470, -515, 0.7f, new Stir.Bob(30, 0, 12)),
        new(Ornaments.Cloud, 980, -440, 0.6f, new Stir.Bob(16, 0, 15)),
        new(Beam, 770, -492, 1, new Stir.Sway(12, 5)),
        new(Buoy, 980, 130, 0.95f, new Stir.Sway(9, 2.8f)),
        new(Ornaments.Glint, 470, -270, 0.6f, new Stir.Twinkle(1.9f)),
        new(Ornaments.Smoke, -752, -490, 0.6f, new Stir.Drift(24, -70, 3.8f)),
    ], Ground.None);

    private static void Paint(Pen pen)
    {
        pen.SkyOf("harbour", "#ffe6cc", -310).Wisps(11).Glow(470, -320, 380, "#ffe8b0d0")
            .CloudBank(1, -250, "#fff0f070", "#ffffff00", -420, -380, -310, -270, -270, -350, -420)
            .Gradient(Circle(470, -322, 70), "#ffdf86", "#ffab78")
            .Flat(Scenery.Ridge(-280, -470, -430, -330, -290, -290, -290, -340), "#c3c8e8")
            .Gradient(Scenery.Band(-308), "#bfe0f0", "#93d2ec", "#7cc4ea", "#6cb6e4")
            .Each(Spot.Row(2, 0, 15, -300, -200), line =>
                pen.Flat(Box(470 + line.Between(-20, 20), line.X, line.Between(70, 170), 5, 3), "#fff3c0b0"))
            .Each([-60, 130, 330, 520], y =>
                pen.Gradient(Scenery.Scallops(y, 190 + y / 5, 9, y + 110).Moved(-y / 9 - 10, 0), "#ffffff1c", "#ffffff00"))
            .Wavelets(3, 60, -200, 700, "#ffffff50")
            .Soft(Box(-900, -186, 900, 36, 10) + Oval(820, -190, 240, 24), "#5a8cc040", 9)
            .TownHouse(-1240, -256, 0.9f, 2, "#fff0b8", "#e79a86").TownHouse(-1090, -256, 0.9f, 1, "#cfeaf7", "#9a94cc")
            .TownHouse(-940, -256, 0.9f, 2, "#ffc9bc", "#8fb4cc").TownHouse(-792, -256, 0.9f, 1, "#d5ecc8", "#e79a86")
            .Cottage(-620, -256, 0.7f, "#fff3dc", "#8fb4cc", "#ffe9a8").Barrel(-500, -256, 0.42f)
            .Masonry(Box(-900, -228, 940, 56, 8), "#cdc4cc", 19).Line($"M{-Scenery.Edge} -198 H-430", "#ffffffb0", 6);
        // Half size gives a radius of 25, from -251 to -201, which fits the quay's face from -256
        // to -200.
        LifeRing(pen, -700, -226, 0.5f);
        Lighthouse(pen);
        Jetty(pen);
    }

    private static void Lighthouse(Pen pen) => pen.At(770, -230, () =>
    {
        // The bands are clipped to this tapering outline. The rocks come after the tower, in front
        // of its foot, and the foam line goes over them last.
        Shape tower = Svg("M-58 0 L-34 -230 H34 L58 0 Z");
        pen.Cottage(130, -4, 0.55f, "#fff3dc", "#f0a08c", "#ffe9a8").Painted(tower, "#fffaf0")
            .Inside(tower, () => pen.Line("M-70 -66 L70 -90 M-70 -156 L70 -180", "#f58a8c", 42))
            .ArchedDoor(0, -6, 0.7f, "#8fb4cc").Casement(0, -262, 46, 44, "#ffe9a0")
            .Painted(Box(0, -232, 96, 13, 6), "#8f9cc4").Painted(Svg("M-40 -288 Q0 -346 40 -288 Z"), "#f58a8c")
            .Each(Spot.Row(4, 30, 105, -110, 620), rock => pen.Boulder(rock.X, rock.Y + rock.Between(-8, 4), rock.Between(0.65f, 1), "#c3bfd4"))
            .Line("M-180 36 H600", "#ffffffb0", 6);
    });

    /// <summary>
    /// A post reaches from its Top down to 680: for 450 the centre is 565 and the height 230. Posts
    /// stand at the x where the rope's curves meet and are painted after it to cover the joints, so
    /// rope and posts have to change together.
    /// </summary>
    private static void Jetty(Pen pen) => pen
        .Painted(Scenery.Band(620), "#e3bf94").Striped(Scenery.Band(620), "#c9a27e", 5, 120).Painted(Scenery.Band(606, 630), "#d5ac80", 5)
        .BothSides(() => pen
            .Line("M0 562 Q240 590 490 562 Q760 620 985 490 Q1140 590 1300 500", "#c9a878", 13)
            .Line("M0 560 Q240 588 490 560 Q760 618 985 488 Q1140 588 1300 498", "#f6e2b4", 8))
        .Each([(-1300, 460), (-985, 450), (-490, 546), (0, 546), (490, 546), (985, 450), (1300, 460)], ((int X, int Top) post) => pen
            .Painted(Box(post.X, (post.Top + 680) / 2f, 62, 680 - post.Top, 12), Scenery.Timber)
            .Painted(Oval(post.X, post.Top + 4, 31, 11), "#f0d4a8")
            .Line($"M{post.X - 31} {post.Top + 22} q31 12 62 0 m-62 13 q31 12 62 0", "#f6e2b4", 9))
        .Barrel(1150, 730, 1.1f).At(-985, 545, () => LifeRing(pen, 0, 0, 1));

    private static void LifeRing(Pen pen, float x, float y, float scale) => pen.At(x, y, () =>
    {
        // Subtracting the inner circle cuts the hole, and the crossed strokes are clipped to the
        // ring, which leaves four coloured patches.
        Shape ring = Circle(0, 0, 50) - Circle(0, 0, 26);
        pen.Painted(ring, "#fffaf0", 4).Inside(ring, () => pen.Line("M-50 -50 L50 50 M50 -50 L-50 50", "#f58a8c", 24));
    }, scale);
}
