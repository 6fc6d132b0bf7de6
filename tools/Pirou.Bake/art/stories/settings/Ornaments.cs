/*
 * Holds one instance of each shared ornament, so settings that use it get the same name and
 * drawing. An Ornament stores its drawing as a delegate, and nothing is painted until a pen is
 * passed to it.
 */
namespace Pirou.Bake;

/// <summary>The ornaments that several settings share.</summary>
internal static class Ornaments
{
    public static readonly Ornament Cloud = new("cloud", pen => pen.FairCloud(0, 0, 1));
    public static readonly Ornament Sun = new("sun", pen => pen.RayedSun());
    public static readonly Ornament Tree = new("tree", pen => pen.LeafyTree(0, 0, 1, "#7fcf7c"));
    public static readonly Ornament Grass = new("grass", pen => pen.Blades(0, 0, 1, "#72c474"));
    public static readonly Ornament Fern = new("fern", pen => pen.Fern(0, 0, 1, "#62bb7c"));
    public static readonly Ornament PalmCrown = new("palm", pen => pen.PalmCrown("#62c68a"));
    public static readonly Ornament Smoke = new("smoke", pen => pen.Gradient(Scenery.Puff(0, 0, 24, 17, 6), "#ffffffee", "#eef0faee"));
    public static readonly Ornament Glint = new("glint", pen => pen.Glow(0, 0, 40, "#fff8d090").Flat(Star(0, 0, 24, 4, 0.2f), "#fffbe2"));
    /// <summary>
    /// Points straight up at rest, with the disc on the origin, so turning it sweeps the long end
    /// round.
    /// </summary>
    public static readonly Ornament ClockHand = new("hand", pen => pen.Line("M0 3 V-22", "#7d7aa8", 3).Flat(Circle(0, 0, 4), "#f9979b"));
    public static readonly Ornament Bunting = new("bunting", pen => pen.Bunting(620, 7));
}
