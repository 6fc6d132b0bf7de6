/*
 * Paints two backdrops and the small toys that stand on the shelves. Both rooms are built back to
 * front from the same helpers: wallpaper, wainscot, floor, then rug and furniture. Heights from
 * TvLayout are negated on the way in, because they are measured upwards while the pen's y runs
 * down. Toy draws a few objects itself and takes the others from Things.
 */
namespace Pirou.Bake;

/// <summary>The cosy room of the TVs: its wall of shelves, its sitting corner, and the toys in it.</summary>
internal static class TvRoomArt
{
    private static readonly Color Wood = "#d9a46c";
    private static readonly Color Paint = "#fffaf0";

    public static void ShelfWall(Pen pen)
    {
        const float WallFoot = 560;
        Wallpaper(pen, "#ffdfc2", "#fff1dc");
        // The panelling starts at the lower shelf's height, so the shelf painted later covers its
        // upper edge.
        Wainscot(pen, top: -TvLayout.LowerShelf, WallFoot);
        pen.Floorboards(WallFoot, "#e8bf8c").Skirting(WallFoot, Paint);
        Rug(pen, 0, 730, 900, 120);
        Shelf(pen, -TvLayout.UpperShelf);
        Shelf(pen, -TvLayout.LowerShelf);
        pen.WallBunting(-750);
        FairyLights(pen, -580);
    }

    public static void SittingCorner(Pen pen)
    {
        const float WallFoot = 370;
        Wallpaper(pen, "#d9cdf7", "#f3eafc");
        Wainscot(pen, top: 190, WallFoot);
        pen.Floorboards(WallFoot, "#e8bf8c").Skirting(WallFoot, Paint)
            .Glow(TvLayout.BigTvPlace.X, -60, 900, Color.White.WithAlpha(0.7f))
            .WallBunting(-750);
        Rug(pen, -100, 560, 1000, 130);
        FairyLights(pen, -580);
        // Sideboard draws with its top at the origin, so placing it here puts that top exactly
        // where the big TV stands.
        pen.At(TvLayout.BigTvPlace.X, -TvLayout.BigTvPlace.Y, () => Sideboard(pen))
            .Houseplant(-1130, 430, 1.7f, "#f9979b")
            .Houseplant(1160, 430, 1.4f, "#86c8f5");
    }

    /// <summary>About 130 wide, standing on the origin.</summary>
    public static void Toy(Pen pen, string name)
    {
        const float ThingScale = 0.62f;
        // Names without a case go to Things.Named, which throws for one it does not know, so a
        // misspelt toy stops the drawing instead of leaving a blank.
        switch (name)
        {
            case "plant":
                pen.Houseplant(0, -2, 0.62f, "#86c8f5");
                break;
            case "books":
                pen.At(0, 0, () => pen.Books(3, -37, 38, 0), scale: 1.25f);
                break;
            case "lamp":
                Lamp(pen);
                break;
            case "blocks":
                // Each tuple is a block's centre and its index in Pastels, which therefore needs
                // at least seven colours. The lower blocks end at y -28 + 26.5 = -1.5, just above
                // the origin, and the third rests across the two.
                pen.Each([(-29, -28, 1), (29, -28, 3), (0, -84, 6)], block => Block(pen, block.Item1, block.Item2, Scenery.Pastels[block.Item3]));
                break;
            default:
                // A figure is centred on the origin, so it is raised by half its scaled size to
                // stand on it. It is drawn at rest, without its moves.
                pen.At(0, -Thing.Size / 2 * ThingScale, () => Things.Named(name).Figure.Draw(pen), ThingScale);
                break;
        }
    }

    /// <summary>
    /// The star rows run from y -720 to 12 × 110 - 720 = 600. Odd rows start 140 further right,
    /// half the step of 280, which staggers them like bricks.
    /// </summary>
    private static void Wallpaper(Pen pen, Color top, Color bottom) => pen
        .Gradient(Scenery.Everything, top, bottom, top)
        .Striped(Scenery.Everything, "#ffffff40", 70, 140)
        .Each(Enumerable.Range(0, 13), row => pen.Each(Spot.Row(row, row * 110 - 720, 280, -Scenery.Edge + row % 2 * 140), spot =>
            pen.Flat(Star(spot.X + 16, spot.Y, 15), top.Darker(0.05f).WithAlpha(0.7f))));

    private static void Wainscot(Pen pen, float top, float bottom)
    {
        Shape boards = Scenery.Band(top, bottom);
        pen.Gradient(boards, "#a9dfd6", "#c4ebe2").Striped(boards, "#95d0c7", 5, 84).Painted(Scenery.Band(top, top + 16), Paint, 4);
    }

    /// <summary>
    /// Here y is where things stand: the pale upper face runs from y - 16 to y + 8, so their feet
    /// land within it, and the front edge goes down to y + 46. The gradients shade the wall above
    /// and below.
    /// </summary>
    private static void Shelf(Pen pen, float y) => pen
        .Gradient(Scenery.Band(y - 70, y), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.07f))
        .Gradient(Scenery.Band(y + 30, y + 110), Palette.Ink.WithAlpha(0.17f), Palette.Ink.WithAlpha(0))
        .Painted(Scenery.Band(y - 16, y + 8), Wood.Lighter(0.35f), 0)
        .Painted(Scenery.Band(y + 8, y + 46), Wood, 8);

    /// <summary>
    /// The insets are larger across than down, to keep the rings in the flat perspective. The radii
    /// must exceed 380 and 78; a rug of 900 by 120 has an inner ring of 520 by 42.
    /// </summary>
    private static void Rug(Pen pen, float x, float y, float radiusX, float radiusY) => pen
        .Painted(Oval(x, y, radiusX, radiusY), "#f9a9b4", 6)
        .Flat(Oval(x, y, radiusX - 60, radiusY - 18), "#ffe3dc")
        .Stroke(Oval(x, y, radiusX - 190, radiusY - 46), "#ffd877", 14)
        .Stroke(Oval(x, y, radiusX - 380, radiusY - 78), "#a9dfd6", 14);

    private static void FairyLights(Pen pen, float y)
    {
        const float Swag = 560, Sag = 70;
        const int Bulbs = 6;
        // Six swags of 560 cover x from -1680 to 1680.
        for (int swag = -3; swag < 3; swag++)
        {
            // The control point lies at twice the sag because a quadratic curve reaches only half
            // as deep as its control point.
            pen.Line($"M{swag * Swag} {y} q{Swag / 2} {Sag * 2} {Swag} 0", "#b79aa6", 4);
            for (int bulb = 0; bulb < Bulbs; bulb++)
            {
                // The half step centres the bulbs between the swag's ends. The first is at 0.5 /
                // 6, or 0.083.
                float along = (bulb + 0.5f) / Bulbs;
                // Adding 3 makes the count start at 0, since a negative swag would give a negative
                // index. It runs on from swag to swag, so the colours do not restart at each one.
                Color color = Scenery.Pastels[((swag + 3) * Bulbs + bulb) % Scenery.Pastels.Length];
                // This is the height of the wire's own curve, so bulbs hang exactly on it: the
                // first drops 4 × 70 × 0.083 × 0.917, about 21, and the middle of a swag would
                // drop the full 70.
                pen.At((swag + along) * Swag, y + 4 * Sag * along * (1 - along), () => pen
                    .Glow(0, 24, 54, "#fffbe0")
                    .Painted(Oval(0, 24, 13, 18), color, 3).Gloss(-4, 19, 5, 3)
                    .Flat(Box(0, 4, 13, 12, 3), "#b79aa6"));
            }
        }
    }

    /// <summary>Its top is at the origin.</summary>
    private static void Sideboard(Pen pen) => pen
        .GroundShadow(0, 214, 680)
        .BothSides(() => pen.Painted(Svg("M500 160 H560 L566 214 H536 Z"), Wood.Darker(0.15f)))
        .Painted(Box(0, 92, 1240, 160, 28), Wood)
        .Flat(Box(0, 100, 380, 104, 14), Wood.Darker(0.25f))
        .At(0, 150, () => pen.Books(5, -130, 130, 0), scale: 1.2f)
        .BothSides(() => pen.Painted(Box(405, 100, 360, 104, 16), "#a9dfd6", 6).Painted(Circle(405, 98, 15), Paint))
        .Painted(Box(0, 8, 1300, 36, 18), Wood.Lighter(0.3f), 8);

    private static void Lamp(Pen pen) => pen
        .Glow(0, -116, 84, "#fffbe0")
        .Painted(Oval(0, -34, 30, 34) + Box(0, -70, 12, 40, 0), "#8fd8c0")
        .Painted(Svg("M-26 -146 H26 L48 -88 H-48 Z").Grown(6), "#ffd877");

    private static void Block(Pen pen, float x, float y, Color color) => pen.Painted(Box(x, y, 53, 53, 9), color, 5).Flat(Star(x, y, 17), Paint);
}
