/*
 * Builds the pond scene, where Water fills most of the foreground and Paint arranges the far bank
 * before it and the near plants after it. DrawWillow and DrawRushes draw ornaments around a foot
 * at the origin, and Setting places them, at several sizes for the rushes. Setting is given
 * Ground.None, so the heights of the land are used only inside Paint. Both ornament fields must
 * stay above Setting, because static fields are set in written order.
 */
namespace Pirou.Bake;

/// <summary>A pond on a fresh morning, with a willow, a cottage and bulrushes.</summary>
internal static class PondSetting
{
    private static readonly Ornament Rushes = new("rushes", DrawRushes);
    private static readonly Ornament Willow = new("willow", DrawWillow);

    /// <summary>
    /// The smoke belongs to the cottage that Paint puts at 660, -250, so the two have to move
    /// together.
    /// </summary>
    public static readonly Setting Setting = new("pond", Paint,
    [
        new(Ornaments.Sun, 480, -492, 0.75f, new Stir.Spin(40)),
        new(Ornaments.Cloud, -480, -505, 0.8f, new Stir.Bob(30, 0, 11)),
        new(Ornaments.Cloud, 890, -515, 0.75f, new Stir.Bob(36, 0, 14)),
        new(Ornaments.Smoke, 709, -442, 0.8f, new Stir.Drift(26, -70, 3.5f)),
        new(Willow, -770, -232, 1, new Stir.Sway(1.2f, 5)),
        new(Rushes, -990, 570, 1.15f, new Stir.Sway(4, 3.4f)),
        new(Rushes, 995, 580, 1.2f, new Stir.Sway(4, 3.9f), Mirrored: true),
        new(Rushes, 1000, -110, 0.7f, new Stir.Sway(5, 3)),
        new(Rushes, -1000, -100, 0.62f, new Stir.Sway(5, 4.3f), Mirrored: true),
    ], Ground.None);

    private static void Paint(Pen pen)
    {
        pen.SkyOf("pond", "#f0fbf0").Wisps(1)
            .Hills("#bfe3dc", -200, -400, -450, -380, -320, -345, -420, -390)
            .FarWoods(1, -300, "#a4d8b4")
            .Hills("#bde6a4", -200, -350, -310, -325, -280, -295, -320, -300, -360)
            .Ground(2, "#aede92", "#8dd283", -275, -255, -262, -250, -268, -280)
            .Tufts(3, "#79c476")
            .LeafyTree(-1170, -190, 1.25f, "#8fd486").Fir(-1000, -250, 0.7f, "#7cc79c").Shrub(-520, -238, 0.6f, "#8fd486")
            .RailFence(400, 570, -246, "#fff4e0")
            .Cottage(660, -250, 0.85f, "#fff3dc", "#f0a08c", Scenery.Pane)
            .LeafyTree(860, -240, 0.6f, "#f7c3d8").LeafyTree(1160, -190, 1.2f, "#86d08a").Shrub(970, -215, 0.75f, "#7fcb84");
        // The water covers whatever of the land lies within its outline, so boulders and plants at
        // the edge have to wait until it is painted.
        Water(pen);
        pen.Boulder(-900, -178, 0.6f, "#cdd0dc").Boulder(840, -196, 0.45f, "#cdd0dc").Boulder(1130, 190, 0.9f, "#cdd0dc")
            .Blades(-1140, 160, 1, "#72c474").Lupin(-1230, 230, 1, "#c3a4ef").Lupin(1260, 110, 0.9f, "#f7addb")
            .Boulder(-850, 570, 0.9f, "#cdd0dc").Boulder(800, 576, 0.8f, "#cdd0dc")
            .Undergrowth(4, "#7dca80")
            .Blossom(5, 30, new(-1300, 670, 2600, 90), "#ffffff");
    }

    private static void Water(Pen pen)
    {
        Shape water = Svg("M0 -212 C400 -222 760 -216 930 -180 C1110 -140 1060 60 1075 200 C1100 420 1040 560 800 580 C400 612 -400 606 -790 584 "
            + "C-1060 566 -1090 400 -1070 220 C-1050 60 -1120 -130 -930 -178 C-740 -220 -380 -204 0 -212 Z");
        // A stroke lies half on each side of the outline, and the fill then hides the inner half.
        // Widths of 50 and 38 thus leave 19 of sand with 6 of green beyond it.
        pen.Stroke(water, "#86c87e", 50).Stroke(water, "#f3e6ba", 38).Gradient(water, "#b5e8f5", "#8fd6f1", "#7ccbee").Inside(water, () => pen
            .Soft(Oval(-760, -170, 170, 56) + Oval(720, -180, 210, 40), "#6fbfae40", 16)
            .Stroke(water.Moved(0, 6), "#58b0d840", 26).Stroke(water, "#ffffffb0", 8)
            .Soft(Oval(0, 90, 720, 150), "#ffffff28", 50)
            .Wavelets(6, 60, -170, 570, "#ffffff50"));
    }

    private static void DrawWillow(Pen pen)
    {
        // The trunk goes between two clumps of foliage, so the crown has leaves both behind and in
        // front of it.
        pen.Foliage(0, -195, 140, 76, "#7cc184")
            .Painted(Svg("M-42 0 Q-8 -40 -22 -130 L-60 -200 H50 L18 -126 Q14 -40 46 0 Q0 12 -42 0 Z"), "#bb9068", 10)
            .Foliage(0, -245, 128, 58, "#a2da88");
        foreach (Spot strand in Spot.Row(2, 0, 27, -162, 162))
        {
            // Outer strands start lower and hang longer. In the middle the top is -262 and the
            // length 70 to 110; at 162 they are about -212 and 159 to 199, which still ends above
            // the foot of the tree.
            float side = MathF.Abs(strand.X), top = -262 + side * side / 520, length = 70 + side * 0.55f + strand.Between(0, 40);
            // Working upwards from the tip lets each leaf overlap the one below. A length of 75
            // gives leaves at 75, 55, 35 and 15.
            for (float y = length; y > 0; y -= 20)
            {
                // Half a turn points the leaf down, and the sine tips it by up to 22 degrees
                // either way. The factor on X grows with y, from 0.86 at 18 to 1.04 at 180, so the
                // strands spread as they fall.
                Shape leaf = Scenery.Blade(36, 19).Turned(180 + MathF.Sin(y + side) * 22).Moved(strand.X * (0.84f + y / 900), top + y - 24);
                pen.Stroke(leaf, "#72b674", 2.5f).Flat(leaf, strand.OneOf("#8fd080", "#aee090", "#9cd784"));
            }
        }
    }

    /// <summary>
    /// The stems are 236, 223 and 184 tall, and the same i * i * 13 lowers each brown head, so 17
    /// of stem shows above it. The blades are painted last and cover the feet of the stems.
    /// </summary>
    private static void DrawRushes(Pen pen) => pen
        .Fanned(3, -11, 10, i => pen.Line($"M0 0 V{-236 + i * i * 13}", "#74b56e", 5).Painted(Box(0, -190 + i * i * 13, 19, 58, 10), "#bd8c66", 5))
        .Fanned(6, -20, 20, i => pen.Painted(Scenery.Blade(170 - i % 3 * 28, 17, (i - 2.5f) * 9), i % 2 == 0 ? "#6cc078" : "#8dd27e", 3));
}
