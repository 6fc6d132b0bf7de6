/*
 * Bakes the sprite "burst" by turning one ray around the centre, long rays with stars alternating
 * with shorter ones with dots.
 */
namespace Pirou.Bake;

/// <summary>One burst of a firework, white for tinting and about 460 across.</summary>
internal sealed class FireworkArt : IRecipes
{
    /// <summary>
    /// Keep this even, or two rays of the same kind meet where the circle closes.
    /// </summary>
    private const int Rays = 12;

    public void AddTo(Bakery bakery) => bakery.Atlas("effects/firework").Add("burst", pen => pen.Fanned(Rays, 0, 360 - 360f / Rays, ray =>
    {
        float reach = ray % 2 == 0 ? 168 : 150;
        Tintable.Shaded(pen, Svg($"M0,-62 L-10,{-reach} A10,10 0 0 1 10,{-reach} Z").Grown(1.5f), 3);
        Tintable.Shaded(pen, ray % 2 == 0 ? Star(0, -reach - 40, 23) : Circle(0, -reach - 32, 10), 3);
        pen.At(0, 0, () => pen.Flat(Circle(0, -132, 6) + Circle(0, -196, 5) + Tube("M0,-30 V-52", 6), Color.White), degrees: 180f / Rays);
    }));
}
