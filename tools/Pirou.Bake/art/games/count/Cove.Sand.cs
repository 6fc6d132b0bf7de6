/*
 * Paints the beach of the counting game's cove and bakes the loose things that can lie on it.
 * Cove.Paint calls PaintSand after the sky and the sea, and Cove.AddTo calls AddThings, which
 * fills the atlas "count/sand". PaintSand works from the ground up, so swells, ripples, shadows
 * and tracks lie over the sand drawn before them. It shares WetSand, Shoreline and SunX with the
 * sea and the sky, so a change to the waterline moves both sides of it.
 */
namespace Pirou.Bake;

// The sand, with only ripples and shade; what a day at the beach leaves behind, in pale colours, the game lays where its rows leave room.
internal sealed partial class Cove
{
    private static readonly Color SandShade = "#e9bf82";

    private static void PaintSand(Pen pen)
    {
        // Y grows downwards. Where i is 2 to 8, the dry sand starts 22 or 31 below the waterline
        // and leaves a wet strip: -522 becomes -491 at i = 3. Towards the ends it starts 4 above
        // and covers the strip. The index limits assume the eleven heights of Shoreline.
        pen.Flat(WetSand, "#f1d9ae")
            .Ground(7, "#fff3d2", "#ffe7b8", [.. Shoreline.Select((height, i) => height + (i is > 1 and < 9 ? 22 + i % 2 * 9 : -4))]);
        Swell(pen, -400, -330, -390, -420, -370, -340, -400);
        Swell(pen, -40, 60, 130, 90, 140, 40, -70);
        Swell(pen, 300, 380, 330, 450, 420, 470, 340);
        pen.Glow(SunX / 2, -170, 900, "#fffbea90")
            .Specks(5, "#e0b87a60", 340, top: -480)
            .Each(Spot.Scatter(6, 22, -440, 740), spot => pen.At(spot.X, spot.Y, () => Ripples(pen), spot.Between(0.8f, 1.3f), spot.Between(-5, 5)));

        FrondShadows(pen, 880, -330);
        FrondShadows(pen, -900, -380);
        BirdTracks(pen);
    }

    private static void AddThings(Bakery bakery) => bakery.Atlas("count/sand")
        .Add("towel", Towel)
        .Add("ring", RubberRing)
        .Add("pool", RockPool)
        .Add("pebbles", pen => pen.At(0, 0, () => Pebbles(pen), 0.6f))
        .Add("shell-pink", pen => pen.At(0, 0, () => Shell(pen, "#ffd0cc"), 0.6f))
        .Add("shell-white", pen => pen.At(0, 0, () => Shell(pen, "#fffaf0"), 0.55f))
        .Add("shell-lilac", pen => pen.At(0, 0, () => Shell(pen, "#ecd6f2"), 0.5f));

    /// <summary>A low bank, lit along its crest and shaded on the side that is turned from the sun.</summary>
    private static void Swell(Pen pen, params float[] heights)
    {
        Shape bank = Scenery.Ridge(Scenery.Rim + 60, heights);
        // Subtracting a copy moved 60 down leaves a shaded band under the crest; subtracting the
        // bank from a copy moved 14 up leaves a thin light edge above it.
        pen.Soft(bank - bank.Moved(0, 60), SandShade.WithAlpha(0.2f), 16).Soft(bank.Moved(0, -14) - bank, "#fffdf2b0", 5);
    }

    private static void Ripples(Pen pen)
    {
        const string Crests = "M-80,0 q30,-12 60,-2 t60,-2 t50,0 M-50,20 q30,-11 60,-2 t60,-2 M-64,40 q26,-9 52,-2";
        pen.At(0, -4, () => pen.Line(Crests, "#fffdf2a0", 5)).Line(Crests, SandShade.WithAlpha(0.3f), 5);
    }

    private static void Pebbles(Pen pen) =>
        pen.GroundShadow(0, 18, 50).Painted(Oval(-10, 0, 30, 20), "#eadbd4").Painted(Oval(32, 12, 16, 11), "#f6e9dc");

    /// <summary>
    /// The tilt follows from the place: x = 880 turns the fan by 44 degrees, x = -900 by -45.
    /// </summary>
    private static void FrondShadows(Pen pen, float x, float y) => pen.At(x, y, () =>
        pen.Fanned(7, -150, 150, _ => pen.Soft(Scenery.Blade(190, 44, 16), SandShade.WithAlpha(0.24f), 5)), degrees: x / 20);

    /// <summary>
    /// The remainder of step by 2 sets alternate prints 16 lower, as left and right feet, while the
    /// sine bends the whole trail.
    /// </summary>
    private static void BirdTracks(Pen pen) => pen.Each(Enumerable.Range(0, 13), step =>
        pen.At(-480 + step * 52, -440 + MathF.Sin(step * 0.5f) * 22 + step % 2 * 16, () =>
            pen.Line("M-9,0 H11 M0,0 L9,-7 M0,0 L9,7", "#dfb47a90", 3)));

    private static void Towel(Pen pen)
    {
        Shape cloth = Svg("M-130,-48 Q0,-58 122,-48 L150,48 Q0,60 -150,48 Z").Grown(5);
        pen.Soft(cloth.Moved(3, 7), SandShade.WithAlpha(0.6f), 4)
            .Painted(cloth, "#fffaf0", 5)
            .Striped(cloth, "#b9e6dc", 30, 62)
            .Painted(Oval(70, -4, 62, 30), "#ffe3a3")
            .Painted(Svg("M38,-4 C36,-52 104,-52 102,-4 Q70,12 38,-4 Z"), "#ffe3a3")
            .Line("M40,-10 Q70,4 100,-10", "#f9b3b5", 9);
    }

    private static void RubberRing(Pen pen)
    {
        Shape ring = Oval(0, 0, 92, 54) - Oval(0, -8, 40, 17);
        // The wedges reach far beyond the ring, and Inside cuts them to its curve.
        pen.GroundShadow(4, 44, 100)
            .Painted(ring, "#fffaf0")
            .Inside(ring, () => pen.Fanned(4, 45, 315, _ => pen.Flat(Svg("M0,0 L-46,-130 H46 Z"), "#f9a9abd0")))
            .Gloss(-52, -24, 15, 5, -25);
    }

    private static void RockPool(Pen pen)
    {
        Shape pool = Svg("M-190,0 C-200,-60 -60,-70 20,-52 C120,-70 210,-30 190,14 C160,66 -170,70 -190,0 Z");
        // The sandy stroke goes first, so the water hides its inner half and a rim remains.
        pen.Stroke(pool, "#f1d9ae", 26)
            .Gradient(pool, "#aee6e4", "#d3f5e8")
            .Line("M-110,-8 H-30 M10,18 H96 M60,-22 H110", "#ffffffb0", 5)
            .Boulder(-180, -10, 0.6f, "#e2cfc8")
            .Blades(190, -6, 0.5f, DuneGrass);
    }

    private static void Shell(Pen pen, Color color) => pen
        .Painted(Svg("M-12,26 L-8,18 Q-44,0 -36,-18 Q-30,-32 -18,-30 Q0,-46 18,-30 Q30,-32 36,-18 Q44,0 8,18 L12,26 Z"), color, 5)
        .Line("M0,16 V-28 M-4,16 L-20,-20 M4,16 L20,-20", color.Darker(0.15f), 3);
}
