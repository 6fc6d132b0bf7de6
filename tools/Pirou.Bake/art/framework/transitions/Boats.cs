/*
 * Holds the painters of five boats, which Swimmer bakes as pictures and offers as skins of one
 * rig. Each paints from back to front, so that later pieces hide the roots and edges of earlier
 * ones. The paintings reach 20 to 30 below the waterline, but Swimmer clips them at 5.
 */
namespace Pirou.Bake;

/// <summary>What the swimmer goes to sea in. Each faces right, with its rim about 100 above the waterline at the origin.</summary>
internal static class Boats
{
    /// <summary>
    /// The order sets the numbers: the first becomes boat1 and the skin Boat_1, so a new boat
    /// belongs at the end if the others are to keep their names.
    /// </summary>
    public static readonly Action<Pen>[] All = [RowingBoat, Bathtub, Duck, Teacup, Melon];

    private static void RowingBoat(Pen pen)
    {
        Shape hull = Svg("M-185,-112 Q0,-78 205,-128 Q180,-10 110,30 H-130 Q-180,-20 -185,-112 Z");
        pen.Solid(hull, "#d9945a")
            .Inside(hull, () => pen.Line("M-190,-62 Q0,-34 200,-76 M-190,-22 Q0,2 200,-34", Palette.Brown, 4))
            .Solid(Tube("M-188,-114 Q0,-80 208,-130", 24), Palette.Red, 4)
            .Solid(Circle(-95, -48, 27).Tube(19), Color.White, 3)
            .Line("M-95,-75 h0.1 M-95,-21 h0.1 M-122,-48 h0.1 M-68,-48 h0.1", Palette.Red, 18);
    }

    private static void Bathtub(Pen pen) => pen
        .Solid(Tube("M165,-100 V-150 Q165,-176 140,-176 Q120,-176 120,-156", 16), Palette.Yellow, 4)
        .Solid(Scenery.Puff(-130, -122, 58, 30, 7), "#fff4fb", 3)
        .Solid(Svg("M-180,-100 H180 Q176,20 100,30 H-100 Q-176,20 -180,-100 Z"), "#f4f8ff")
        .Each([-110, -37, 37, 110], x => pen.Flat(SparkleArt.HeartShape(x, -44, 18), Palette.Pink))
        .Glossy(Box(0, -100, 392, 32, 16), Palette.Pink, 4);

    private static void Duck(Pen pen) => pen
        .Solid(Svg("M205,-152 Q252,-162 254,-142 Q244,-116 200,-124 Z"), Palette.Orange, 4)
        .Solid(Svg("M-200,-140 Q-150,-92 0,-98 H180 Q210,10 110,30 H-110 Q-205,0 -200,-140 Z") + Circle(162, -150, 56), Palette.Yellow)
        .Solid(Svg("M-120,-66 Q-30,-82 40,-58 Q30,-12 -40,-14 Q-100,-18 -120,-66 Z"), Palette.Yellow.Lighter(0.35f), 3)
        .Pupil(180, -166, 11).Cheek(166, -134, 15).Gloss(138, -182, 14, 7);

    private static void Teacup(Pen pen)
    {
        Shape cup = Svg("M-150,-108 H150 Q150,10 70,30 H-70 Q-150,10 -150,-108 Z");
        // Even i gives the upper row of dots and odd i the lower; -3 % 2 is -1 in C#, which the
        // test against 0 still treats as odd.
        pen.Solid(Tube("M-146,-82 C-226,-104 -216,-14 -126,-22", 22), Palette.Purple.Lighter(0.3f), 4)
            .Solid(cup, Palette.Purple)
            .Inside(cup, () => pen.Each(Enumerable.Range(-3, 7), i => pen.Flat(Circle(i * 46, i % 2 == 0 ? -66 : -30, 13), Palette.Cream)))
            .Glossy(Box(0, -108, 320, 22, 11), Palette.Cream, 4);
    }

    private static void Melon(Pen pen)
    {
        // The box cuts off what lies above -104 whatever the inset, so the three slices share a
        // flat top while their lowest points rise from 20 to 1 and -10.
        static Shape Slice(float inset) => Oval(0, -112, 200 - inset, 132 - inset) - Box(0, -212, 440, 216, 0);
        pen.Solid(Slice(0), Palette.Green).Flat(Slice(19), "#f0ffd8").Solid(Slice(30), "#ff6b7d", outline: 0)
            .Each(Enumerable.Range(-2, 5), i => pen.At(i * 56, -52 - i * i * 6, () => pen.Flat(Oval(0, 0, 6, 11), Palette.Ink), degrees: i * -16));
    }
}
