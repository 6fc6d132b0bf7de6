/*
 * Paints the menu's backdrop back to front: wall, bricks, wainscot, windows with downpipes between
 * them, roof, and last a pale film over the lot. Draw is the way in; the private painters hand
 * nothing back and share just the pen and the constants, so the order of calls decides what covers
 * what. The origin is the middle of the hall and y grows downwards, which is why the roof lies at
 * negative heights. Boxes are given by their centre and size.
 */
namespace Pirou.Bake;

/// <summary>The far wall of the factory: pale and calm, since a hundred numbers must be read in front of it.</summary>
internal static class FactoryHall
{
    /// <summary>
    /// Leaves 180 of wall between neighbouring windows, and the downpipe, 36 wide, stands midway in
    /// it.
    /// </summary>
    private const float WindowPitch = 610, WindowWidth = 430, WindowTop = -400, WindowSill = 310;

    /// <summary>A little past the sides of the picture, which is as wide as any backdrop.</summary>
    private const float Reach = BackdropSize.Width / 2 + 50;

    private static readonly Color Wall = "#ffeccf";
    private static readonly Color Brick = "#fbdcb4";
    private static readonly Color Trim = "#f7d0a2";
    private static readonly Color Pipe = "#ffe0d4";

    public static void Draw(Pen pen)
    {
        pen.Gradient(Box(0, 0, Reach * 2, 1550, 0), "#fff7e6", Wall, "#ffe3bf");
        Bricks(pen);
        Wainscot(pen);
        for (int bay = -2; bay <= 2; bay++)
        {
            Window(pen, bay * WindowPitch);
            pen.At((bay + 0.5f) * WindowPitch, 0, () => Downpipe(pen));
        }

        Roof(pen);
        // The last two hex digits are alpha: 0x38 of 255 is about 0.22, which fades the finished
        // hall evenly. Anything painted after this would stand out in full colour.
        pen.Flat(Box(0, 0, Reach * 2, 1550, 0), "#fffdf838");
    }

    private static void Bricks(Pen pen)
    {
        // The fixed seed gives the same wall at each bake. A brick that is drawn takes a second
        // random number, so changing the loops or the odds alters the pattern from there on.
        var random = new Random(3);
        for (int row = -14; row < 8; row++)
        {
            for (int column = -15; column <= 15; column++)
            {
                // Odd rows shift by half a brick. Above the middle row % 2 gives -1 and below it
                // 1, but -48 and 48 land on the same grid, since places repeat every 96.
                if (random.Next(3) == 0)
                    pen.Flat(Box(column * 96 + row % 2 * 48, row * 48, 84, 36, 12), Brick.WithAlpha(0.3f + random.NextSingle() * 0.4f));
            }
        }
    }

    private static void Wainscot(Pen pen)
    {
        pen.Flat(Box(0, 600, Reach * 2, 420, 0), "#ffdcb4").Flat(Box(0, 390, Reach * 2, 16, 0), Trim).Flat(Box(0, 384, Reach * 2, 6, 0), "#fff7e6");
        for (int i = -24; i <= 24; i++)
            pen.Flat(Box(i * 61, 600, 5, 400, 0), Trim.WithAlpha(0.7f));
    }

    private static void Window(Pen pen, float x)
    {
        const float R = WindowWidth / 2, Spring = WindowTop + R;
        Shape glass = Svg($"M{x - R},{WindowSill} V{Spring} A{R},{R} 0 0 1 {x + R},{Spring} V{WindowSill} Z");
        // A stroke straddles the outline and the glass then covers its inner half, so 29 of trim
        // and 21 of cream remain outside, which shows as a trim rim of 8.
        pen.Stroke(glass, Trim, 58).Stroke(glass, "#fffaf0", 42)
            .Gradient(glass, "#aee0fb", "#cfeffd", "#f0fbff")
            .Inside(glass, () =>
            {
                Outdoors(pen);
                pen.Line($"M{x - 260},60 l420,-420 M{x - 200},330 l520,-520", Color.White.WithAlpha(0.2f), 70)
                    .Line($"M{x},{Spring} V{WindowSill} M{x - R},{Spring} H{x + R} M{x - R},62 H{x + R}", "#fffaf0", 12)
                    .Line($"M{x - 170},{Spring - 170} L{x},{Spring} L{x + 170},{Spring - 170}", "#fffaf0", 10)
                    .Flat(Circle(x, Spring, 62) & Box(x, Spring - 40, 140, 80, 0), "#ffeeb0")
                    .Stroke(glass, "#8fc4e844", 12);
            })
            .Flat(Box(x, WindowSill + 28, WindowWidth + 100, 30, 15), Trim)
            .Flat(Box(x, WindowSill + 21, WindowWidth + 100, 26, 13), "#fffaf0");
    }

    /// <summary>One landscape, of which each window shows its own part.</summary>
    private static void Outdoors(Pen pen)
    {
        (float X, float Y, float Size)[] clouds =
            [(-1180, -90, 1.5f), (-690, -110, 1.6f), (-490, -290, 1), (90, -70, 1.3f), (560, -30, 1.2f), (730, -260, 1.4f), (1240, -120, 1.6f)];
        foreach ((float x, float y, float size) in clouds)
            pen.At(x, y, () => pen.Flat(SparkleArt.PuffShape.Scaled(1.3f, 0.8f), Color.White.WithAlpha(0.9f)), size);

        // Both hills close at 340, below the sill at 310, so their flat undersides stay out of
        // sight.
        pen.Flat(Svg("M-1400,340 V170 Q-1150,60 -900,160 T-420,130 T60,170 T560,120 T1000,170 T1400,130 V340 Z"), "#d3f0dc")
            .Flat(Svg("M-1400,340 V240 Q-1000,170 -700,230 T-100,225 T500,235 T1400,210 V340 Z"), "#c2eabf");
        // These places fall within the windows, as -470 does in the one from -825 to -395. A new
        // pitch or width can put trees behind the wall.
        foreach (float x in (float[])[-1270, -1110, -760, -700, -470, -140, 130, 470, 690, 750, 1130])
            pen.Line($"M{x},250 v-40", "#d5c8a8", 9).Flat(Circle(x, 192, 26) + Circle(x - 17, 208, 18) + Circle(x + 17, 208, 18), "#a9dfb0");
    }

    private static void Downpipe(Pen pen)
    {
        pen.Line("M0,-700 V800", Pipe.Darker(0.07f), 36).Line("M0,-700 V800", Pipe, 28).Line("M-6,-700 V800", Color.White.WithAlpha(0.6f), 6);
        foreach (float y in (float[])[-430, -150, 130, 410])
            pen.Stroke(Box(0, y, 46, 20, 8), Pipe.Darker(0.07f), 8).Flat(Box(0, y, 46, 20, 8), Pipe.Lighter(0.3f));
    }

    /// <summary>A girder with lamps; only tall screens show much of it.</summary>
    private static void Roof(Pen pen)
    {
        Color steel = "#c4dff5";
        for (int bay = -2; bay <= 2; bay++)
        {
            // The cord starts at -645, where the lower beam is painted over its end.
            pen.At(bay * WindowPitch, -545, () => pen
                .Glow(0, 20, 150, "#fff6b8")
                .Line("M0,-100 V-30", steel.Darker(0.12f), 6)
                .Flat(Circle(0, 10, 20), "#ffe680")
                .Solid(Svg("M-58,8 C-56,-50 56,-50 58,8 Z").Grown(3), "#ffc4d6", 0));
        }

        // A repeat moves 140 along, and the count is rounded up so that the braces reach the far
        // side: a Reach of 1000 would give 15 repeats, 2100 long for a width of 2000.
        string zigzag = $"M{-Reach},-640" + string.Concat(Enumerable.Repeat(" l70,-90 l70,90", (int)MathF.Ceiling(Reach / 70)));
        pen.Line(zigzag, steel, 14).Line($"M{-Reach},-640 H{Reach} M{-Reach},-730 H{Reach}", steel.Darker(0.08f), 30)
            .Line($"M{-Reach},-644 H{Reach} M{-Reach},-734 H{Reach}", steel, 22);
    }
}
