/*
 * Paints the room and its fittings, for use on backdrops and as separate hanging pictures. The
 * shell has to come first in a scene, since it covers the wall and floor, and windows and props go
 * on top. Within a method later calls cover earlier ones, which is how edges and joins are hidden.
 * Paintings and lamps are drawn downwards from the origin, so they can swing about the point they
 * hang from.
 */
namespace Pirou.Bake;

/// <summary>The room that both tracing scenes are set in.</summary>
internal static class StudioRoom
{
    private static readonly Color Woodwork = "#fffaf0";

    /// <summary>Wall, beams and floor.</summary>
    public static Pen StudioShell(this Pen pen, float wallFoot)
    {
        // The wall foot is the y where wall meets floor, and the panelling, rail and skirting are
        // placed from it, so a scene can choose its own height.
        Shape panelling = Scenery.Band(wallFoot - 130, wallFoot);
        // Bricks may reach down to 107 above the wall foot, over the panelling's top edge at 130;
        // the panelling is painted later and covers them. The rail, from 142 to 124, then hides
        // that edge. In the same way the long timber at the end covers the lower ends of the
        // beams, at -690.
        return pen.Gradient(Scenery.Band(-Scenery.Rim, wallFoot), "#c7bdf0", "#e2daf8", "#f3e9f8")
            .Each(Spot.Scatter(3, 70, -Scenery.Rim, wallFoot - 160), patch => pen
                .Flat(Box(patch.X, patch.Y, 84, 30, 9) + Box(patch.X + patch.Between(-50, 50), patch.Y + 38, 84, 30, 9), "#ffffff2c"))
            .Gradient(panelling, "#bfe6e2", "#a9dcd9").Striped(panelling, "#9bd0cf", 4, 64)
            .Painted(Scenery.Band(wallFoot - 142, wallFoot - 124), Woodwork, 4)
            .Floorboards(wallFoot, "#ecc592").Skirting(wallFoot, Woodwork)
            .Gradient(Scenery.Band(-690, -620), Palette.Ink.WithAlpha(0.12f), Palette.Ink.WithAlpha(0))
            .Gradient(Scenery.Band(-Scenery.Rim, -690), "#d9b48a", "#e9cba4")
            .Each(Spot.Row(0, 0, 280, -1260), beam =>
                pen.Painted(Svg($"M{beam.X - 24} -690 h48 L{beam.X * 1.12f + 32} -790 h-64 Z"), Scenery.Timber, 4))
            .Painted(Scenery.Band(-704, -672), Scenery.Timber.Lighter(0.15f));
    }

    /// <summary>An arched window on a summer's day, 340 by 500, standing on its sill.</summary>
    public static Pen StudioWindow(this Pen pen, float x, float y, float scale, bool sunny) => pen.At(x, y, () =>
    {
        // The sides rise to -330 and the arch adds its radius of 170, so the top is at -500 and
        // the origin is the middle of the lower edge.
        Shape glass = Svg("M-170,0 V-330 A170,170 0 0 1 170,-330 V0 Z");
        // The frame is the glass grown by 22 and painted first, so that only its border remains.
        // Sky and hills run beyond the glass and are clipped to it, from far to near. Half of the
        // last stroke falls inside the clip, which shades the rim by 10.
        pen.Soft(glass.Grown(26).Moved(6, 10), Palette.Ink.WithAlpha(0.13f), 9)
            .Painted(glass.Grown(22), Woodwork).Gradient(glass, "#8fd2fa", "#d5f1fd", "#fdfbe4")
            .Inside(glass, () => (sunny ? pen.Glow(-80, -380, 170, "#fff6b8").Flat(Circle(-80, -380, 46), "#ffe680") : pen.FairCloud(-50, -400, 0.4f))
                .FairCloud(84, -290, 0.55f).FairCloud(-100, -200, 0.36f)
                .Flat(Oval(110, -10, 230, 130), "#c9ebc0").Shrub(130, -128, 0.4f, "#a6dc94")
                .Flat(Oval(-110, 14, 250, 110), "#a6dc94").LeafyTree(-96, -66, 0.5f, "#86cf86").Flat(Oval(120, 40, 240, 86), "#8fd486")
                .Stroke(glass, Palette.Ink.WithAlpha(0.08f), 20))
            .Line("M0,-500 V0 M-170,-330 H170 M-170,-165 H170", Woodwork, 12)
            .Soft(Box(4, 44, 420, 16, 8), Palette.Ink.WithAlpha(0.14f), 6)
            .Painted(Box(0, 20, 440, 28, 12), Woodwork);
    }, scale);

    /// <summary>A child's painting, hanging from a peg on the origin.</summary>
    public static Pen PeggedPainting(this Pen pen, int motif)
    {
        Shape sheet = Box(0, 82, 130, 150, 5);
        pen.Soft(sheet.Moved(4, 7), Palette.Ink.WithAlpha(0.14f), 4).Painted(sheet, "#fffdf6", 3).At(0, 88, () => Motif(pen, motif));
        // The peg comes last, as it overlaps the sheet between y 7 and 23 to look clipped on. The
        // motif also picks its colour, so it has to be a valid index of the pastels.
        return pen.Painted(Box(0, 2, 15, 42, 5), Scenery.Pastels[motif], 3);
    }

    /// <summary>A lamp that hangs from the origin.</summary>
    public static Pen StudioLamp(this Pen pen) => pen
        .Line("M0,0 V190", "#a394c4", 5)
        .Glow(0, 268, 110, "#fff3b0d0").Painted(Circle(0, 258, 22), "#fff6c8", 2)
        .Painted(Box(0, 186, 26, 28, 7), Woodwork, 3)
        .Painted(Svg("M-78,256 C-74,176 74,176 78,256 Z").Grown(4), "#ffc46b").Gloss(-36, 218, 16, 5);

    private static void Motif(Pen pen, int motif)
    {
        // Any number other than 0 and 1 gets the last drawing.
        if (motif == 0)
        {
            pen.Fanned(9, 0, 320, _ => pen.Line("M0,-36 V-48", "#ffb67d", 7)).Flat(Circle(0, 0, 27), "#ffd877")
                .Line("M-10,-6 v1 M10,-6 v1 M-11,8 q11,10 22,0", "#d9904f", 4.5f);
        }
        else if (motif == 1)
        {
            pen.Line("M0,0 V52 M0,42 q14,-18 28,-16", "#8fd8a0", 8).Flat(Scenery.Puff(0, -16, 28, 28, 6), "#f7addb")
                .Flat(Circle(0, -16, 12), "#ffd877");
        }
        else
        {
            pen.Flat(Svg("M-42,16 H42 L26,38 H-26 Z"), "#f9979b").Flat(Svg("M2,-52 L40,8 H2 Z M-6,-34 V8 H-32 Z"), "#c3a4ef")
                .Line("M-50,44 q12,-12 25,0 t25,0 t25,0 t25,0", "#86c8f5", 8);
        }
    }
}
