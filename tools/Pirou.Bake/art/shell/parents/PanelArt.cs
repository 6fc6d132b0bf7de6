/*
 * Paints the card, trays, ribbons, buttons and other furniture of the parents' panels as separate
 * pictures, which ParentsRecipes puts into atlases. Each method takes a pen and keeps no state.
 * Depth comes from order and offset: a shape is painted, then a copy moved by a few units is
 * painted over it or cut from it, and the strip that remains reads as a rim, a shadow or a hollow.
 */
namespace Pirou.Bake;

/// <summary>The card that the parents' panels stand on, and its trimmings. Centred on the origin unless said.</summary>
internal static class PanelArt
{
    private static readonly Color Paper = "#fffaf0", Wash = "#e6ecff";

    public static void Card(Pen pen)
    {
        // The paper sits 4 above the middle of the frame, which leaves a margin of 30 at the top
        // and 38 at the bottom.
        Shape frame = Box(0, 0, 1500, 920, 110), paper = Box(0, -4, 1436, 852, 82);
        // The last step cuts a paper moved down by 12 from a larger one. Within the clip only a
        // strip along the upper edge is left of it, so the frame seems to throw a shadow on the
        // paper.
        pen.Solid(frame, Palette.Teal, 7, shade: 14)
            .Line("M-734,-300 V-350 Q-730,-440 -640,-446 H-560 M-524,-446 h1", Color.White.WithAlpha(0.65f), 11)
            .Stroke(paper, Palette.Teal.Darker(0.25f), 8)
            .Gradient(paper, Paper, Palette.Cream)
            .Inside(paper, () => pen.Soft(paper.Grown(30) - paper.Moved(0, 12), Palette.Brown.WithAlpha(0.2f), 8));

        Color[] confetti = [Palette.Pink, Palette.Sky, Palette.Yellow, Palette.Lime, Palette.Purple];
        (float X, float Y)[] places = [(-650, -362), (-672, -90), (-640, 50), (-668, 176), (672, -110), (640, 30), (668, 170)];
        // Stars and twinkles alternate, and the colours start again after the fifth speck. A star
        // turns about its own place, by 17 degrees for each step of the index.
        foreach ((int i, (float x, float y)) in places.Index())
        {
            Shape speck = i % 2 == 0 ? Star(x, y, 24).Turned(i * 17, x, y) : SparkleArt.TwinkleShape(x, y, 22).Grown(2);
            pen.Flat(speck, confetti[i % confetti.Length].WithAlpha(0.4f));
        }
    }

    /// <summary>A hollow in the card, for the links or the question.</summary>
    public static void Tray(Pen pen)
    {
        Shape tray = Box(0, 0, 1360, 180, 70);
        // The white goes first and 3 lower, so the fill leaves more of it showing below. The wash
        // is moved down by 8 inside the clip, which leaves a strip of blue along the top.
        pen.Stroke(tray.Moved(0, 3), Color.White, 10)
            .Flat(tray, Palette.Blue.Lighter(0.66f))
            .Inside(tray, () => pen.Flat(tray.Moved(0, 8), Wash));
    }

    /// <summary>A bank of clouds for the screen's bottom left corner, which is the origin.</summary>
    public static void Clouds(Pen pen)
    {
        Shape far = Circle(20, -200, 130) + Circle(190, -130, 120) + Circle(360, -70, 110)
            + Circle(520, -10, 105) + Circle(650, 40, 85) + Circle(90, -20, 160);
        Shape near = Circle(0, -90, 115) + Circle(150, -35, 105) + Circle(300, 10, 95) + Circle(420, 40, 75);
        // The box runs from x = -10 to 750 and y = -340 to 10. The circles end short of its top
        // and right sides, so only the parts beyond the screen's corner are cut straight.
        pen.Inside(Box(370, -165, 760, 350, 0), () => pen
            .Gradient(far, Palette.Blue.Lighter(0.3f), Palette.Purple.Lighter(0.15f))
            .Gradient(near, Wash, Palette.Purple.Lighter(0.45f)));
    }

    public static void Ribbon(Pen pen, string title, Color color, Shape icon)
    {
        const float TextScale = 0.66f, IconRoom = 120;
        // Half the length of the band, taken from the scaled title, the room for the icon and 70
        // to spare at each end. A title 500 wide gives (330 + 120) / 2 + 70 = 295.
        float half = (Lettering.Width(title) * TextScale + IconRoom) / 2 + 70;
        Shape band = Svg($"M{-half},-46 Q0,-70 {half},-46 V52 Q0,28 {-half},52 Z").Grown(16);
        // The title moves right by half of the icon's room, so with a half of 295 it spans -105 to
        // 225 and the icon stands at -185.
        Shape words = Lettering.Shape(title).Scaled(TextScale, TextScale).Moved(IconRoom / 2, -12) + icon.Moved(110 - half, -4);
        Shape tail = Svg("M-30,-14 L104,-6 L70,40 L96,88 L-30,80 Z").Grown(7).Moved(half, 0);
        // The tails come first so that the band hides their inner ends. The dark copy of the
        // words, 5 lower, must precede the white one to show as its shadow.
        pen.BothSides(() => pen.Solid(tail, color.Darker(0.16f)))
            .Soft(band.Moved(0, 10), Palette.Ink.WithAlpha(0.22f), 6)
            .Solid(band, color, shade: 10)
            .Line($"M{12 - half},-12 V-36 Q{12 - half},-47 {26 - half},-48 l34,-3", Color.White.WithAlpha(0.6f), 8)
            .Flat(words.Moved(0, 5), color.Darker(0.35f))
            .Flat(words, Color.White);
    }

    /// <summary>The white collar of an answer button. Its <see cref="Sweet"/> is tinted in the game, so they are two pictures.</summary>
    public static void Collar(Pen pen) => pen
        .Soft(Circle(0, 10, 126), Palette.Ink.WithAlpha(0.22f), 5)
        .Stroke(Circle(0, 0, 124), Palette.Blue.Lighter(0.35f).Outline(), 10)
        .Gradient(Circle(0, 0, 124), Color.White, Wash);

    public static void Sweet(Pen pen)
    {
        // The radius is 13 less than the collar's, so the collar stays visible all round. The
        // lighter disc moves up by 12, and the crescent left uncovered below remains darker under
        // a tint.
        Shape face = Circle(0, 0, 111);
        pen.Flat(face, "#c4c2d2").Inside(face, () => pen.Gradient(face.Moved(0, -12), Color.White, "#f0f0f4"));
    }

    public static void Shine(Pen pen) => pen
        .Gradient(Oval(0, -55, 82, 50), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0))
        .Line("M-85,-41 A94,94 0 0 1 -54,-77 M-36,-87 h0.5", Color.White.WithAlpha(0.75f), 9);

    /// <summary>White, to be tinted: the track round a hold button, and the circle that fills it.</summary>
    public static void Ring(Pen pen) => pen.Stroke(Circle(0, 0, 160), Color.White, 40);

    /// <summary>The frame of the menu's banner.</summary>
    public static void Plaque(Pen pen) => pen
        .Soft(Box(0, 8, 520, 168, 34), Palette.Ink.WithAlpha(0.25f), 5)
        .Solid(Box(0, 0, 520, 168, 34), Palette.Yellow, shade: 7)
        .Flat(Box(0, -1, 500, 146, 24), Paper);

    /// <summary>
    /// The shackle's legs end at y = -4 and the body starts at -11, so painting the body second
    /// hides the ends.
    /// </summary>
    public static void Padlock(Pen pen) => pen
        .Solid(Tube("M-20,-4 V-22 A20,20 0 0 1 20,-22 V-4", 12), Palette.Grey.Lighter(0.3f), 3.5f, shade: 2)
        .Glossy(Box(0, 18, 74, 58, 16), Palette.Yellow, 4)
        .Flat(ParentIcons.Keyhole.Moved(0, 2), Palette.Yellow.Outline());

    /// <summary>A line of dark lettering.</summary>
    public static void Caption(Pen pen, Shape words, float scale) => pen.Flat(words.Scaled(scale, scale), Palette.Ink.Mix(Palette.Blue, 0.3f));
}
