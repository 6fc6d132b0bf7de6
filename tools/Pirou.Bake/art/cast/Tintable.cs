namespace Pirou.Bake;

/// <summary>Paints in white and greys, which a tint in the game turns into the house style.</summary>
internal static class Tintable
{
    private static readonly Color Shade = new(0.9f, 0.9f, 0.9f);

    public static void Shaded(Pen pen, Shape shape, float shade) =>
        pen.Flat(shape, Shade).Inside(shape, () => pen.Flat(shape.Moved(-shade * 0.35f, -shade), Color.White));

    public static void Outlined(Pen pen, Shape shape, Color edge, float outline, float shade) =>
        Shaded(pen.Stroke(shape, edge, outline * 2), shape, shade);
}
