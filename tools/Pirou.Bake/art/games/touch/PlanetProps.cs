namespace Pirou.Bake;

/// <summary>The podium's rim and the nearest plants of each <see cref="Planet"/>, which stand in front of the tint in their own colours.</summary>
internal sealed class PlanetProps : IRecipes
{
    public const float PodiumRadius = 735;

    private const float PodiumRadiusY = 72, PodiumDepth = 46;

    /// <summary>The rim is a thin curve, which a few short pictures hold with far fewer clear pixels than one long one.</summary>
    private const int RimPieces = 7;

    /// <summary>With y up, from back to front. The robot's side is kept low.</summary>
    public static readonly IReadOnlyList<(float X, float Y, float Scale)> Plants =
        [(-1000, -318, 0.6f), (1230, -340, 1.15f), (935, -345, 1.4f), (-1200, -350, 1.5f)];

    private static readonly (float X, float Y)[] Flowers = [(-740, -560), (720, -572), (-420, -730), (380, -740), (-30, -725)];

    private static Shape Top => Oval(0, -6, PodiumRadius, PodiumRadiusY);

    /// <summary>The podium's top is part of the land and takes its tint, so it is striped like a circus ring in the planet's own hue.</summary>
    public static void PodiumTop(Pen pen, Planet planet) => pen.At(0, -TouchStage.Floor, () =>
    {
        const int Stripes = 14;
        static Matrix3x2 Flattened(int stripe) =>
            Matrix3x2.CreateRotation(float.Tau * stripe / Stripes) * Matrix3x2.CreateScale(1, PodiumRadiusY / PodiumRadius);

        pen.Stroke(Top, planet.Hue.Darker(0.25f), 12).Flat(Top, Color.White).Inside(Top, () => pen.Each(Enumerable.Range(0, Stripes), stripe =>
            pen.Transformed(Flattened(stripe), () => pen.Flat(Svg("M0,0 L900,-100 V100 Z"), planet.Hue.Lighter(0.55f)))));
    });

    public void AddTo(Bakery bakery)
    {
        foreach (Planet planet in Planet.All)
        {
            string name = $"touch/planets/{planet.Leading}";
            AtlasRecipe atlas = bakery.Atlas(name, 0.9f)
                .Add("plant", pen => pen.At(0, 0, () => planet.Plant(pen, planet.Accent), 1.5f))
                .Add("flowers", pen => pen
                    .Lupin(-26, 0, 0.62f, Palette.Yellow.Lighter(0.3f)).Lupin(26, 0, 0.55f, Palette.Cream).Lupin(0, 4, 0.8f, planet.Accent));
            foreach (int piece in Enumerable.Range(0, RimPieces))
                atlas.Add($"rim{piece}", pen => pen.Inside(RimPiece(piece), () => Rim(pen, planet.Accent)));
            bakery.Rig(name, rig => Declare(rig, name));
        }
    }

    private static void Declare(RigBuilder rig, string atlas)
    {
        foreach ((int i, (float x, float y, float scale)) in Plants.Index())
            rig.Picture($"plant{i}", $"{atlas}/plant", x, y, scale: scale / 1.5f, mirrored: x > 0);
        for (int piece = 0; piece < RimPieces; piece++)
            rig.Picture($"rim{piece}", $"{atlas}/rim{piece}", 0, TouchStage.Floor);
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

    /// <summary>Neighbours overlap, so that no seam shows.</summary>
    private static Shape RimPiece(int piece)
    {
        const float Width = (PodiumRadius + 6) * 2 / RimPieces;
        return Box((piece - RimPieces / 2) * Width, 0, Width + 6, 400, 0);
    }

    private static void Rim(Pen pen, Color color)
    {
        const int Lamps = 17;
        Shape front = Top.Moved(0, PodiumDepth) + Box(0, PodiumDepth / 2 - 6, PodiumRadius * 2, PodiumDepth, 0) - Top - Box(0, -106, 1600, 200, 0);
        pen.Solid(front, color, 4, shade: 8);
        for (int i = 0; i < Lamps; i++)
        {
            (float sin, float cos) = float.SinCosPi((i + 1.5f) / (Lamps + 2));
            pen.Flat(Oval(cos * PodiumRadius, PodiumDepth / 2 - 8 + sin * PodiumRadiusY, 5 + 8 * sin, 11), i % 2 == 0 ? Color.White : "#fff0a0");
        }
    }
}
