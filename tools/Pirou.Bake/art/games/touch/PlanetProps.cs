namespace Pirou.Bake;

/// <summary>The podium and the nearest plants of each <see cref="Planet"/>, which stand in front of the tint in their own colours.</summary>
internal sealed class PlanetProps : IRecipes
{
    public const float PodiumRadius = 735;

    /// <summary>With y up, from back to front. The robot's side is kept low.</summary>
    public static readonly IReadOnlyList<(float X, float Y, float Scale)> Plants =
        [(760, -306, 0.55f), (-1000, -318, 0.6f), (1230, -340, 1.15f), (935, -345, 1.4f), (-1200, -350, 1.5f)];

    private static readonly (float X, float Y)[] Flowers = [(-740, -560), (720, -572), (-420, -730), (380, -740), (-30, -725)];

    public void AddTo(Bakery bakery)
    {
        foreach (Planet planet in Planet.All)
        {
            string name = $"touch/planets/{planet.Leading}";
            bakery.Atlas(name, 0.9f)
                .Add("podium", pen => Podium(pen, planet.Accent))
                .Add("plant", pen => pen.At(0, 0, () => planet.Plant(pen, planet.Accent), 1.5f))
                .Add("flowers", pen => pen
                    .Lupin(-26, 0, 0.62f, Palette.Yellow.Lighter(0.3f)).Lupin(26, 0, 0.55f, Palette.Cream).Lupin(0, 4, 0.8f, planet.Accent));
            bakery.Rig(name, rig => Declare(rig, name));
        }
    }

    private static void Declare(RigBuilder rig, string atlas)
    {
        foreach ((int i, (float x, float y, float scale)) in Plants.Index())
            rig.Picture($"plant{i}", $"{atlas}/plant", x, y, scale: scale / 1.5f, mirrored: x > 0);
        rig.Picture("podium", $"{atlas}/podium", 0, TouchStage.Floor);
        foreach ((int i, (float x, float y)) in Flowers.Index())
            rig.Picture($"flowers{i}", $"{atlas}/flowers", x, y, mirrored: i % 2 == 0);

        rig.Animation("Sway", 24, a =>
        {
            for (int i = 0; i < Plants.Count; i++)
                a[$"plant{i}"].Sway(1.6f, 4 + i % 2, i * 0.3f).Breathe(0.012f, 3, i * 0.2f);
            for (int i = 0; i < Flowers.Length; i++)
                a[$"flowers{i}"].Sway(6, 3, i * 0.37f);
        });
    }

    private static void Podium(Pen pen, Color rim)
    {
        const float RadiusY = 72, Depth = 46;
        const int Lamps = 17;
        Shape top = Oval(0, -6, PodiumRadius, RadiusY);
        pen.Solid(top.Moved(0, Depth) + Box(0, Depth / 2 - 6, PodiumRadius * 2, Depth, 0), rim, 4, shade: 8)
            .Stroke(top, rim.Darker(0.25f), 6)
            .Gradient(top, rim.Lighter(0.75f), Color.White)
            .Stroke(Oval(0, -8, PodiumRadius - 50, RadiusY - 16), rim.Lighter(0.55f), 7);
        for (int i = 0; i < Lamps; i++)
        {
            (float sin, float cos) = float.SinCosPi((i + 1.5f) / (Lamps + 2));
            pen.Flat(Oval(cos * PodiumRadius, Depth / 2 - 8 + sin * RadiusY, 5 + 8 * sin, 11), i % 2 == 0 ? Color.White : "#fff0a0");
        }
    }
}
