/*
 * Paints the atlas pages that the virus rigs take their pictures from. AddGrey and AddHappy pass
 * the plain virus through Crowned, which adds a crown for any worth but 1, and put the small signs
 * and sparks beside it under the names that the rigs look up. Art here has y running down, so
 * heights taken from TouchStage are negated.
 */
namespace Pirou.Bake;

/// <summary>What the touch game's viruses wear and throw about. A virus worth ten or a hundred has its worth on a crown.</summary>
internal static class TouchVirusArt
{
    private const float Resolution = 1.5f;

    private static readonly Color Gold = "#ffd23f";
    private static readonly Color Pewter = "#e9ecf7";

    public static Color ColorOf(int worth) => worth switch
    {
        1 => Palette.Pink,
        10 => Palette.Orange,
        _ => Palette.Purple,
    };

    /// <summary>Each kind has a small page of its own, since a page is decoded when the first of its viruses appears.</summary>
    public static void AddGrey(Bakery bakery, string atlas, int worth) =>
        bakery.Atlas(atlas, Resolution)
            .Add(Crowned(VirusArt.Grey("virus"), worth, Pewter))
            .Add("z", pen => Rimmed(pen, Tube("M-9,-11 H9 L-9,11 H9", 6), Palette.Blue))
            .Add("bubble", pen => pen.At(0, 0, () => SparkleArt.Bubble(pen.Flat(Circle(0, 0, 48), Palette.Sky.WithAlpha(0.35f))), 0.45f));

    public static void AddHappy(Bakery bakery, string atlas, int worth)
    {
        Color color = ColorOf(worth);
        AtlasRecipe page = bakery.Atlas(atlas, Resolution)
            .Add(Crowned(VirusArt.Happy(color), worth, Gold))
            .Add("ring", pen => pen.Stroke(Circle(0, 0, 70), Color.White, 9).Stroke(Circle(0, 0, 62), color.Lighter(0.4f), 4))
            .Add("star", pen => Rimmed(pen, Star(0, 0, 22), Gold))
            .Add("drop", pen => Rimmed(pen, Circle(0, 0, 10), color))
            .Add("heart", pen => Rimmed(pen, SparkleArt.HeartShape(0, 0, 15), Palette.Red))
            .Add("note", pen => Rimmed(pen, SparkleArt.NoteShape.Scaled(0.36f, 0.36f), Palette.Blue))
            .Add("wing", Wing);
        // The smaller virus that this one is made of: a 100 gets an orange 10 as its child and a
        // 10 gets a pink 1. A 1 has none.
        if (worth > 1)
            page.Add("child", pen => pen.At(0, 0, () => VirusArt.Happy(ColorOf(worth / 10)).Draw(pen), 0.46f));
    }

    /// <summary>
    /// The crown hangs on the body, so it breathes and sways along with it. The same height serves
    /// as its pivot and as its place in the drawing, and the two must change together.
    /// </summary>
    private static Figure Crowned(Figure virus, int worth, Color metal) =>
        worth == 1 ? virus : virus.Part("crown", 0, -TouchStage.CrownHeight, pen => pen.At(0, -TouchStage.CrownHeight, () => Crown(pen, worth, metal)), on: "body");

    private static void Crown(Pen pen, int worth, Color metal)
    {
        bool royal = worth == 100;
        Shape crown = royal
            ? Svg("M-43,2 L-55,-52 L-36,-38 L-27,-62 L-13,-42 L0,-70 L13,-42 L27,-62 L36,-38 L55,-52 L43,2 Q0,-6 -43,2 Z").Grown(2)
            : Svg("M-32,3 L-40,-40 L-18,-30 L0,-47 L18,-30 L40,-40 L32,3 Q0,-3 -32,3 Z").Grown(2);
        // Only the right and middle tips are listed, since BothSides mirrors them. Their balls are
        // red on gold, and on pewter take the metal's own colour.
        Vector2[] tips = royal ? [new(55, -54), new(27, -64), new(0, -72)] : [new(40, -41), new(0, -48)];

        pen.Stroke(crown, Color.White, 11).Solid(crown, metal, 3, shade: 4);
        foreach (Vector2 tip in tips)
            pen.BothSides(() => pen.Glossy(Circle(tip.X, tip.Y, 5), metal == Gold ? Palette.Red : metal, 2));

        // Fitted to the box that the game keeps clear; y runs down here.
        Rect box = TouchStage.CrownNumber(worth);
        Shape number = Lettering.Shape($"{worth}", 6);
        // The tighter of the two ratios wins, so the number fits both ways: 0.4 across and 0.3
        // down give 0.3.
        float fit = MathF.Min(box.Width / number.Bounds.Width, box.Height / number.Bounds.Height);
        pen.At(box.Center.X, -box.Center.Y, () => pen.Flat(number.Moved(-number.Bounds.Center.X, -number.Bounds.Center.Y), Palette.Ink), fit);
    }

    /// <summary>The right wing, from its root.</summary>
    private static void Wing(Pen pen)
    {
        Shape wing = Svg("M0,0 C8,-40 44,-62 78,-58 C82,-44 74,-36 66,-33 C72,-20 62,-11 52,-11 C52,4 36,8 28,4 C20,14 4,12 0,0 Z");
        pen.Solid(wing, "#f4f9ff", 3, shade: 6).Line("M24,-16 Q40,-32 62,-34 M22,-4 Q36,-13 50,-12", "#c5d3ee", 3);
    }

    /// <summary>
    /// The white goes on first and the fill then covers its inner part, which leaves a white rim
    /// around the shape.
    /// </summary>
    private static void Rimmed(Pen pen, Shape shape, Color color) => pen.Stroke(shape, Color.White, 10).Solid(shape, color, 2, shade: 2.5f);
}
