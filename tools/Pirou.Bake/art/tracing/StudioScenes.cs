/*
 * Paints the two studio backdrops and adds the rigs for what moves in front of them. AddTo
 * registers both, with the hanging pictures in an atlas that the two rigs share. The backdrops are
 * painted from the wall towards the viewer, with y downwards, while the rigs measure y upwards.
 * Several rig positions are therefore negated copies of places in a backdrop, and have to be
 * changed along with it.
 */
namespace Pirou.Bake;

/// <summary>The two views of the studio: the easel, and the mural that the figures parade in front of.</summary>
internal sealed class StudioScenes : IRecipes
{
    /// <summary>
    /// The periods given below, 2.4, 3, 4 and 6, divide 12 without a remainder, so the movements
    /// end a loop where they began.
    /// </summary>
    private const float Loop = 12;

    public void AddTo(Bakery bakery)
    {
        bakery.Backdrop("easel", EaselView);
        bakery.Backdrop("mural", MuralView);
        AtlasRecipe atlas = bakery.Atlas("tracing/studio").Add("lamp", pen => pen.StudioLamp());
        // The loop variable is new in each round, so each delayed drawing keeps its own motif.
        foreach (int motif in Enumerable.Range(0, 3))
            atlas.Add($"painting{motif}", pen => pen.PeggedPainting(motif));

        // The paintings hang on the cord that EaselView draws: at x 580 it passes y -383, and the
        // peg is at 380 here. The cat's bone stands on the window sill, whose top edge is 116 + 6
        // * 0.98, or about 122 down.
        bakery.Rig("tracing/easel", rig => rig
            .Picture("painting0", "tracing/studio/painting0", 580, 380)
            .Picture("painting1", "tracing/studio/painting1", 750, 338)
            .Picture("painting2", "tracing/studio/painting2", 1130, 362)
            .Picture("lamp", "tracing/studio/lamp", -570, 740, scale: 0.95f)
            .Bone("sill", -668, -122).Figure("cat", "things/cat/cat", 0, 80, on: "sill", scale: 0.8f)
            .Animation("Idle", Loop, a =>
            {
                Swing(a, "painting0", "painting1", "painting2", "lamp");
                a["sill"].Breathe(0.02f, 3);
                a["cat.tail"].Sway(12, 2.4f);
                a["cat.head"].Sway(6, 6);
                a["cat.eyes"].Blink(4);
            }));
        bakery.Rig("tracing/mural", rig => rig
            .Picture("left", "tracing/studio/lamp", -520, 740)
            .Picture("right", "tracing/studio/lamp", 520, 740)
            .Animation("Idle", Loop, a => Swing(a, "left", "right")));
    }

    private static void Swing(AnimationBuilder a, params string[] bones)
    {
        // Neighbours swing with periods of 3 and 4 seconds and shifted phases, so they don't move
        // in step.
        foreach ((int i, string bone) in bones.Index())
            a[bone].Sway(3, 3 + i % 2, i * 0.37f);
    }

    private static void EaselView(Pen pen)
    {
        // What is painted here lies behind the easel. The third pot is stacked on the other two:
        // their rims are 0.6 * 104 = 62 above 116, which is y 54, and it stands at 50.
        pen.StudioShell(wallFoot: 330).StudioWindow(-770, 116, 0.98f, sunny: true)
            .Soft(Svg("M-940,370 H-600 L-330,640 H-800 Z"), "#fffbe070", 16)
            .Line("M440,-430 Q860,-260 1380,-420", "#a394c4", 4)
            .WallShelf(690, 120, 330).PaintPot(590, 116, 0.6f, "#86c8f5").PaintPot(680, 116, 0.6f, "#f9979b").PaintPot(636, 50, 0.6f, "#ffd877")
            .BrushJar(772, 118, 0.66f, "#8fd8c0")
            .At(-1130, -230, () => pen.MixingPalette(), 0.85f, degrees: -70)
            .Houseplant(-1210, 400, 1.4f, "#f9979b").Houseplant(1220, 400, 1.4f, "#86c8f5")
            .Spill(-560, 600, 1.1f, "#86c8f5").Spill(640, 420, 0.7f, "#f7addb").Spill(300, 700, 0.9f, "#8fd8a0").Spill(-1000, 700, 1, "#ffd877");
        Easel(pen);
        // The palette is scaled before it is moved, which flattens it and leaves it at (680, 512).
        // With the factors swapped the position would be scaled too, to about (748, 287).
        pen.PaintPot(-720, 470, 1, "#a98be8").PaintPot(-870, 545, 1.35f, "#ffcf5c").BrushJar(-610, 520, 0.9f, "#f9a9b4")
            .GroundShadow(690, 530, 150)
            .Transformed(Matrix3x2.CreateScale(1.1f, 0.56f) * Matrix3x2.CreateTranslation(680, 512), () => pen.MixingPalette())
            .PaintPot(900, 520, 1.4f, "#6fcf8c").PaintPot(1170, 720, 1.7f, "#f9878c")
            .At(-200, 716, () => pen.Paintbrush("#86c8f5", Palette.Orange), degrees: 76);
    }

    private static void Easel(Pen pen)
    {
        Color wood = "#dea46b";
        // The frame shows 26 on either side of the paper, and the origin is close to the middle of
        // both.
        Shape frame = Box(0, 0, 900, 1000, 44), paper = Box(0, -2, 848, 950, 26);
        Shape drips =
            Svg("M-62,0 Q0,-12 62,0 Q44,6 42,22 q-9,16 -18,0 q-6,-14 -12,4 V48 q-11,20 -22,0 V22 q-5,-12 -12,0 v6 q-9,14 -18,0 Q-42,6 -62,0 Z");
        // The legs and braces go first, so that the frame hides where they meet it. The grid of 53
        // fits the paper's width 16 times, from -424 to 424; in the second set of rules X serves
        // as the height. The paint drips come last because they hang over the front of the tray,
        // whose top edge is at y 489.
        pen.Soft(frame.Moved(22, 18), Palette.Ink.WithAlpha(0.2f), 18).Soft(Oval(0, 655, 420, 44), Palette.Ink.WithAlpha(0.13f), 16)
            .Solid(Box(0, 560, 44, 150, 12), wood.Darker(0.15f))
            .BothSides(() => pen.Solid(Tube("M120,-640 L150,-480 M290,480 L336,650", 46), wood))
            .Solid(Box(0, -590, 330, 36, 14), wood)
            .Solid(frame, wood, 6).Stroke(paper, wood.Darker(0.22f), 8).Gradient(paper, "#fffdf7", "#fff7e6")
            .Inside(paper, () => pen
                .Each(Spot.Row(0, 0, 53, -424, 424), rule => pen.Line($"M{rule.X},-480 V480", "#f4ead6", 2))
                .Each(Spot.Row(0, 0, 53, -477, 477), rule => pen.Line($"M-430,{rule.X} H430", "#f4ead6", 2))
                .Soft(paper.Tube(20).Moved(4, 7), Palette.Ink.WithAlpha(0.08f), 7))
            .BothSides(() => pen.Glossy(Circle(386, -440, 13), Palette.Red, 3))
            .Solid(Box(0, -498, 200, 50, 20), wood.Lighter(0.15f)).Glossy(Circle(0, -498, 14), ArtSupplies.Tin, 3)
            .Solid(Box(0, 512, 980, 46, 20), wood.Lighter(0.15f), 6)
            .At(330, 488, () => pen.Solid(drips, Palette.Sky, 3)).At(-230, 488, () => pen.Solid(drips, Palette.Pink, 3), 0.75f, mirrored: true);
    }

    private static void MuralView(Pen pen)
    {
        const float WallFoot = 150;
        // The rainbow's bands are 33 wide and 32 apart, so they overlap by 1 and leave no gaps;
        // the sixth skips index 5 and takes 6. The clip ends at y 6, just above the panelling's
        // rail at 8. The outer buntings are centred at 0.75 of the edge and half an edge wide, so
        // they meet the middle one at 0.5.
        pen.StudioShell(WallFoot)
            .Inside(Scenery.Band(-Scenery.Rim, WallFoot - 144), () => pen
                .Flat(Circle(0, 20, 420), "#fffaf0c0")
                .Each(Enumerable.Range(0, 6), i => pen.Stroke(Circle(0, 20, 580 - i * 32), ArtSupplies.Rainbow[i < 5 ? i : 6].Lighter(0.52f), 33)))
            .BothSides(() => pen.FairCloud(500, -26, 1.1f)).StudioWindow(-850, -76, 0.56f, sunny: false).StudioWindow(850, -76, 0.56f, sunny: true)
            .Each([-0.75f, 0.75f], share => pen.At(share * Scenery.Edge, -704, () => pen.Bunting(Scenery.Edge / 2, 8)))
            .At(0, -704, () => pen.Bunting(Scenery.Edge, 16))
            .BothSides(() => pen.WallShelf(1200, -200, 250))
            .PaintPot(-1250, -204, 0.6f, "#86c8f5").BrushJar(-1150, -202, 0.66f, "#f9a9b4").Books(2, 1110, 1290, -200);
        // The roll has to be down before the spills and tools, which partly lie on it.
        PaperRoll(pen);
        pen.Spill(-500, 520, 1, "#f7addb").Spill(560, 560, 1.2f, "#86c8f5").Spill(90, 690, 1, "#ffd877").Spill(-900, 700, 0.9f, "#8fd8a0")
            .PaintPot(-660, 600, 1.2f, "#f58fcf").PaintPot(690, 590, 1.1f, "#6cbcf3")
            .At(-230, 524, () => pen.Paintbrush("#ffd877", Palette.Green), 0.9f, degrees: 80)
            .Transformed(Matrix3x2.CreateScale(1, 0.5f) * Matrix3x2.CreateTranslation(260, 520), () => pen.MixingPalette());
    }

    /// <summary>A long sheet across the floor for the figures to walk on, lit in the middle.</summary>
    private static void PaperRoll(Pen pen) => pen
        .Soft(Scenery.Band(230, 420), Palette.Ink.WithAlpha(0.15f), 7)
        .Painted(Scenery.Band(214, 408), "#fffaf0", 6)
        .Each(Enumerable.Range(0, 4), i => pen.Line(
            $"M-1400,{350 + i * 11} q175,-30 350,0 {string.Concat(Enumerable.Repeat("t350,0 ", 7))}", ArtSupplies.Rainbow[i * 2].Lighter(0.55f), 12))
        .Soft(Svg("M-110,-780 H110 L330,300 H-330 Z"), "#fffbe050", 20)
        .Soft(Oval(0, 300, 310, 62), "#ffe680b0", 12);
}
