/*
 * Draws the props for things that fly or float, each a static recipe that the "air" group hands to
 * its atlas. Later calls paint over earlier ones, so the order within a chain matters.
 */
namespace Pirou.Bake;

internal sealed partial class StoryProps
{
    private static void LaunchPad(Pen pen)
    {
        Shape side = Svg("M-96 0 V24 Q0 58 96 24 V0 Z");
        pen.Solid(side, Palette.Yellow, 4).Striped(side, Palette.Ink.Lighter(0.2f), 16, 34)
            .Solid(Oval(0, 0, 96, 22), "#c9cfe2", 4).Stroke(Oval(0, -1, 58, 11), Palette.Red, 5);
    }

    private static void Smoke(Pen pen) => pen
        .Stroke(Scenery.Puff(0, 0, 52, 42, 7), "#c6cce2", 6).Solid(Scenery.Puff(0, 0, 52, 42, 7), "#fbfbff", 0)
        .Line("M-22 4 Q-18 -18 2 -12 M10 16 Q28 16 28 0", "#dfe3f2", 4);

    private static void CloudSeat(Pen pen)
    {
        // The white copy is shifted up and left but clipped to the cloud, which leaves a blue
        // shade along the lower right edge.
        Shape cloud = Scenery.Puff(0, 16, 92, 24, 10);
        pen.Stroke(cloud, "#a9c6ea", 7).Flat(cloud, "#dcebfb").Inside(cloud, () => pen.Flat(cloud.Moved(-4, -12), Color.White));
    }

    /// <summary>The origin is where the cords meet.</summary>
    private static void Parachute(Pen pen)
    {
        // The lower edge's scallops meet near x = -106, -38, 38 and 106, where the cords end;
        // painting the canopy after them covers their tips.
        Shape canopy = Svg("M-108 -96 C-104 -214 104 -214 108 -96 Q74 -118 38 -96 Q0 -118 -38 -96 Q-74 -118 -108 -96 Z");
        pen.Line("M-106 -96 L0 0 L106 -96 M-38 -96 L0 0 L38 -96", "#7d7aa0", 3).Solid(canopy, Palette.Red, 4)
            .Inside(canopy, () => pen.Flat(Oval(0, -90, 40, 98), Palette.Cream)).Gloss(-62, -150, 16, 6);
    }
}
