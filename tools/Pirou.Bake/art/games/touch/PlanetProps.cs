/*
 * Bakes an atlas and a rig of the same name for each planet, holding the podium's edge, the large
 * plants and the flowers. AddTo draws the sprites, and Declare places them from back to front and
 * sets them swaying. Sprite and bone names are built from indices, so the loops that draw, place
 * and animate must agree on their counts.
 */
namespace Pirou.Bake;

/// <summary>The podium's rim and the nearest plants of each <see cref="Planet"/>, which stand in front of the tint in their own colours.</summary>
internal sealed class PlanetProps : IRecipes
{
    private const float PodiumDepth = 46;

    /// <summary>The rim is a thin curve, which a few short pictures hold with far fewer clear pixels than one long one.</summary>
    private const int RimPieces = 7;

    /// <summary>With y up, from back to front. The robot's side is kept low.</summary>
    public static readonly IReadOnlyList<(float X, float Y, float Scale)> Plants =
        [(-1000, -318, 0.6f), (1230, -340, 1.15f), (935, -345, 1.4f), (-1200, -350, 1.5f)];

    private static readonly (float X, float Y)[] Flowers = [(-740, -560), (720, -572), (-420, -730), (380, -740), (-30, -725)];

    /// <summary>
    /// In the podium's own coordinates, with y down; Declare puts that origin at TouchStage.Floor.
    /// </summary>
    private static Shape Top => Oval(0, -TouchStage.PodiumRise, TouchStage.Podium.X, TouchStage.Podium.Y);

    public void AddTo(Bakery bakery)
    {
        foreach (Planet planet in Planet.All)
        {
            string name = $"touch/planets/{planet.Leading}";
            AtlasRecipe atlas = bakery.Atlas(name, 0.9f)
                .Add("plant", pen => pen.At(0, 0, () => planet.Plant(pen, planet.Accent), 1.5f))
                .Add("flowers", pen => pen
                    .Lupin(-26, 0, 0.62f, Palette.Yellow.Lighter(0.3f)).Lupin(26, 0, 0.55f, Palette.Cream).Lupin(0, 4, 0.8f, planet.Accent));
            // The recipes capture piece, which is new in each round of a foreach; the counter of a
            // for loop would be shared between them.
            foreach (int piece in Enumerable.Range(0, RimPieces))
            {
                // The box removes everything from y = 0 down, so a lip is just the upper part of
                // the top's outline.
                atlas.Add($"lip{piece}", pen =>
                    pen.Inside(RimPiece(piece) - Box(0, 200, 1600, 400, 0), () => pen.Stroke(Top, planet.Accent.Outline(), 7)))
                    .Add($"rim{piece}", pen => pen.Inside(RimPiece(piece), () => Rim(pen, planet.Accent)));
            }

            bakery.Rig(name, rig => Declare(rig, name));
        }
    }

    private static void Declare(RigBuilder rig, string atlas)
    {
        // The sprite is baked at 1.5, the largest scale in Plants, and divided by it here, so it
        // is never enlarged: 0.6 becomes 0.4.
        foreach ((int i, (float x, float y, float scale)) in Plants.Index())
            rig.Picture($"plant{i}", $"{atlas}/plant", x, y, scale: scale / 1.5f, mirrored: x > 0);
        // The pieces share one position because each was drawn at its own offset from the podium's
        // centre.
        foreach (string piece in Enumerable.Range(0, RimPieces).SelectMany(i => (string[])[$"lip{i}", $"rim{i}"]))
            rig.Picture(piece, $"{atlas}/{piece}", 0, TouchStage.Floor);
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
        // Piece 3 of 0 to 6 is the middle one, at x = 0, which needs an odd RimPieces. The extra 6
        // in width is the overlap.
        float width = (TouchStage.Podium.X + 6) * 2 / RimPieces;
        return Box((piece - RimPieces / 2) * width, 0, width + 6, 400, 0);
    }

    private static void Rim(Pen pen, Color color)
    {
        const int Lamps = 17;
        Shape drum = Top.Moved(0, PodiumDepth) + Box(0, PodiumDepth / 2 - TouchStage.PodiumRise, TouchStage.Podium.X * 2, PodiumDepth, 0);
        // Taking away the top and what lies above its centre line leaves the front wall.
        pen.Solid(drum - Top - Box(0, -100 - TouchStage.PodiumRise, 1600, 200, 0), color, 4, shade: 8);
        // The angles are in half turns: i = 0 gives 1.5/19, near the right end, and i = 8 gives
        // 0.5, the front. Lamps narrow towards the ends, from 13 to about 7.
        for (int i = 0; i < Lamps; i++)
        {
            (float sin, float cos) = float.SinCosPi((i + 1.5f) / (Lamps + 2));
            Vector2 lamp = new Vector2(cos, sin) * TouchStage.Podium;
            pen.Flat(Oval(lamp.X, lamp.Y + PodiumDepth / 2 - 8, 5 + 8 * sin, 11), i % 2 == 0 ? Color.White : "#fff0a0");
        }
    }
}
