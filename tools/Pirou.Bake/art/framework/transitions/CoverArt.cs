/*
 * Bakes the pictures of the sea and of the plain shapes into two atlases. AddTo names each picture
 * and paints the simple ones in place; the island, the wiper and the clipping of the threats have
 * methods of their own.
 */
namespace Pirou.Bake;

/// <summary>The pictures of the transitions that are seldom seen, which are in memory only while they show.</summary>
internal sealed class CoverArt : IRecipes
{
    /// <summary>
    /// Relative, and level at both ends, so repeats join smoothly: each is 200 wide and 36 high,
    /// and three fill the 600 from -300 to 300.
    /// </summary>
    private const string Wave = "c50,0 50,-36 100,-36 s50,36 100,36";

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("overlay/sea", 0.9f)
            .Add("waves", pen => pen.Flat(Svg($"M-300,60 V0 {Wave} {Wave} {Wave} V60 Z"), Color.White))
            .Add("haze", pen => pen.Gradient(Box(0, 0, 200, 120, 0), Color.White.WithAlpha(0), Color.White.WithAlpha(0.85f)))
            .Add("ripple", pen => pen.Line("M-48,0 Q-24,16 0,0 Q24,16 48,0", Color.White.WithAlpha(0.6f), 7))
            .Add("sun", pen => pen.At(0, 0, () => pen.RayedSun(), scale: 1.3f))
            .Add("cloud", pen => pen.FairCloud(0, 0, 1.4f))
            .Add("island", Island)
            .Add("wiper", Wiper)
            .Add("water", pen => pen.Flat(Box(0, 30, 300, 60, 20), Color.White))
            .Add("wake", pen => pen.Flat(Union(Spot.Row(5, 0, 36, -180, 144).Select(spot => Oval(spot.X, 0, 28, spot.Between(9, 18)))), Color.White))
            .Add("fin", pen => AboveWater(pen, ThreatArt.Fin))
            .Add("shark", pen => AboveWater(pen, ThreatArt.Shark))
            .Add("tentacle", pen => AboveWater(pen, ThreatArt.Tentacle));

        // The stroke of the ring runs from 360 to 400, so its outer edge matches that of the disc.
        bakery.Atlas("overlay/shapes")
            .Add("disc", pen => pen.Flat(Circle(0, 0, 400), Color.White))
            .Add("ring", pen => pen.Stroke(Circle(0, 0, 380), Color.White, 40))
            .Add("twinkle", SparkleArt.Twinkle)
            .Add("puff", pen => pen.Gradient(Scenery.Puff(0, 0, 190, 150, 9), Color.White, "#e6f1fd"));
    }

    /// <summary>
    /// Cuts a threat off straight at 30 below the origin: the box is 460 high round -200, from -430
    /// to 30.
    /// </summary>
    private static void AboveWater(Pen pen, Action<Pen> threat) => pen.Inside(Box(0, -200, 700, 460, 0), () => threat(pen));

    /// <summary>
    /// The sand comes after the palm and hides the foot of its trunk.
    /// </summary>
    private static void Island(Pen pen) => pen
        .PalmTrunk(-30, -50, 0.55f).At(10, -276, () => pen.PalmCrown("#62c68a"), scale: 0.72f)
        .Painted(Svg("M-220,30 Q-130,-84 0,-78 Q140,-74 220,30 Z"), "#ffe6ac")
        .Shrub(70, -56, 0.55f, "#8fd486");

    /// <summary>Lies to the left of its pivot, at half the size at which it is shown.</summary>
    private static void Wiper(Pen pen) => pen
        .Solid(Box(-600, 0, 1060, 20, 10), RobotArt.Black, 3)
        .Solid(Tube("M-760,8 Q-480,60 -200,8", 12), "#d5dbee", 3)
        .Solid(Tube("M0,10 L-160,48 L-480,36", 20), Palette.Red, 3)
        .Glossy(Circle(-480, 36, 17), Palette.Yellow, 3);
}
