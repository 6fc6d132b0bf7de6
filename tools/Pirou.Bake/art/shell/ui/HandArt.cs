/*
 * Draws the pointing hand into the atlas "ui/hand". Hand turns what Upright paints about the
 * origin, where the fingertip is, so the lean can change without moving the spot pointed at.
 */
namespace Pirou.Bake;

/// <summary>The gloved hand that shows where to touch, about 220 units long, with its fingertip on the origin.</summary>
internal sealed class HandArt : IRecipes
{
    private const float Lean = -24;

    private static readonly Color Seam = "#6b6aa0";

    public void AddTo(Bakery bakery) => bakery.Atlas("ui/hand", 1.25f).Add("hand", Hand);

    public static void Hand(Pen pen) => pen.At(0, 0, () => Upright(pen), degrees: Lean);

    private static void Upright(Pen pen)
    {
        // Joined into one shape so that the outline runs round the whole hand; the lines between
        // the fingers are therefore drawn separately below.
        Shape glove = Tube("M0,16 V120", 38) + Tube("M33,84 V120", 34) + Tube("M62,92 V124", 32) + Tube("M88,104 V128", 29)
            + Tube("M-46,106 Q-24,130 6,162", 35) + Svg("M-19,104 H102.5 V128 C102,160 88,176 76,190 H6 C-8,174 -19,160 -19,140 Z");
        // Spans 181 to 213 and is painted last, so it hides the palm's end at 190.
        Shape cuff = Box(41, 197, 96, 32, 15);
        pen.Soft((glove + cuff).Moved(2, 9), Palette.Ink.WithAlpha(0.2f), 5)
            .Stroke(glove, Seam, 9)
            .Flat(glove, "#dde2f6")
            .Inside(glove, () => pen.Flat(glove.Moved(-7, -9) + Tube("M-4,12 V110", 29), Color.White))
            .Line("M18,76 V104 M48,83 V108 M76,95 V113 M-19,104 V122", Seam, 4.5f)
            .Flat(Star(42, 148, 19), Palette.Yellow)
            .Glossy(cuff, Palette.Orange, 4.5f);
    }
}
