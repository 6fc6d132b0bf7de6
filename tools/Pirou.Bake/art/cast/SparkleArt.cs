/*
 * Paints small pieces in white and pale greys, so that one picture can take many tints, and packs
 * them into a single atlas. AddTo sends the solid pieces through Tintable for their shade and
 * outline and draws the airy ones straight with the pen. The shape methods are shared: eyes,
 * robots and boats draw with them too.
 */
namespace Pirou.Bake;

/// <summary>Small white things for particles and flourishes, to be tinted; about 100 units across and centred on the origin.</summary>
internal sealed class SparkleArt : IRecipes
{
    /// <summary>
    /// Darker than the 0.9 grey that Tintable uses for shade, so the outline stays the darkest tone
    /// under a tint.
    /// </summary>
    private static readonly Color Edge = new(0.72f, 0.72f, 0.76f);

    public static readonly Shape[] ConfettiShapes =
    [
        Svg("M-20,-12 Q0,-18 20,-10 L18,12 Q0,5 -22,11 Z").Grown(3),
        Tube("M-26,8 C-18,-22 -6,-14 -2,0 C2,16 16,20 26,-8", 11),
        Svg("M0,-18 L18,14 H-18 Z").Grown(4),
        Tube("M-18,12 A19,19 0 0 1 18,-6", 13),
    ];

    public static Shape NoteShape => Oval(-16, 28, 21, 16).Turned(-20, -16, 28) + Tube("M-2,24 V-39", 12) + Tube("M0,-38 C10,-24 32,-28 30,-6", 16);

    public static Shape PuffShape => Circle(-34, 8, 26) + Circle(-12, -17, 28) + Circle(20, -13, 25) + Circle(38, 10, 23) + Circle(4, 15, 28);

    public void AddTo(Bakery bakery)
    {
        AtlasRecipe atlas = bakery.Atlas("cast/sparkles", 1.25f)
            .Add("star", pen => Pale(pen, Star(0, 0, 48)))
            .Add("twinkle", Twinkle)
            .Add("dot", pen => pen.Flat(Circle(0, 0, 25), Color.White))
            .Add("ring", pen => pen.Stroke(Circle(0, 0, 94), Color.White, 12))
            .Add("bubble", Bubble)
            .Add("puff", pen => Tintable.Shaded(pen, PuffShape, 8))
            .Add("heart", pen => Pale(pen, HeartShape(0, 0, 46)))
            .Add("note", pen => Pale(pen, NoteShape))
            .Add("z", pen => Pale(pen, Tube("M-22,-26 H22 L-22,26 H22", 17)))
            .Add("glow", pen => pen.Glow(0, 0, 100, Color.White))
            .Add("shadow", pen => GroundShadow(pen, Color.White));
        // Index counts from 0 and the names from 1, so the pieces are confetti-1 to confetti-4,
        // and a new order in the array renames them.
        foreach ((int i, Shape piece) in ConfettiShapes.Index())
            atlas.Add($"confetti-{i + 1}", pen => Tintable.Shaded(pen, piece, 3));
    }

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Shape TwinkleShape(float x, float y, float radius) =>
        Svg("M0,-50 Q7,-7 50,0 Q7,7 0,50 Q-7,7 -50,0 Q-7,-7 0,-50 Z").Scaled(radius / 50, radius / 50).Moved(x, y);

    /// <summary>
    /// Drawn for a radius of 50, then scaled about the origin before it is moved; the other way
    /// round, the scale would shrink x and y as well. A heart of radius 16 meant for y = 68 would
    /// land at 21.76.
    /// </summary>
    public static Shape HeartShape(float x, float y, float radius) =>
        Svg("M0,-25 C12,-54 50,-46 50,-13 C50,12 22,33 5,43 Q0,46 -5,43 C-22,33 -50,12 -50,-13 C-50,-46 -12,-54 0,-25 Z")
            .Scaled(radius / 50, radius / 50).Moved(x, y);

    public static void Twinkle(Pen pen) => pen.Glow(0, 0, 38, Color.White.WithAlpha(0.7f)).Flat(TwinkleShape(0, 0, 48).Grown(2), Color.White);

    public static void Bubble(Pen pen)
    {
        Shape ball = Circle(0, 0, 48);
        // The band is 14 wide astride the edge; clipped to the ball, its inner 7 remain as a soft
        // rim.
        pen.Flat(ball, Color.White.WithAlpha(0.16f))
            .Inside(ball, () => pen.Soft(ball.Tube(14), Color.White.WithAlpha(0.5f), 5))
            .Stroke(ball, Color.White.WithAlpha(0.9f), 3)
            .Line("M-33,-12 A35,35 0 0 1 -12,-33 M-1,-35 h0.5", Color.White, 7)
            .Line("M34,14 A37,37 0 0 1 16,33", Color.White.WithAlpha(0.6f), 4);
    }

    /// <summary>A soft oval about 200 x 50; give it the ink at a low alpha.</summary>
    public static void GroundShadow(Pen pen, Color color) => pen.Soft(Oval(0, 0, 92, 19), color, 5);

    private static void Pale(Pen pen, Shape shape) => Tintable.Outlined(pen, shape, Edge, outline: 3.5f, shade: 5);
}
