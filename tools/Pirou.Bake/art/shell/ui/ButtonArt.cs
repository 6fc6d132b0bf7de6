/*
 * Draws the round buttons, the large play button and the tick, and gives each an atlas of its own
 * under ui/buttons with one picture, "face". AddTo pairs names with colours and icons, and Button
 * and Tick do the painting in layers from back to front. Both are public, so that other art can
 * draw them too.
 */
namespace Pirou.Bake;

/// <summary>The round icon buttons and the tick badge, centred on the origin.</summary>
internal sealed class ButtonArt : IRecipes
{
    public const float Size = 160;
    public const float BigSize = 300;

    private const float Outline = 4;
    /// <summary>
    /// Leaves room for the outline: 80 - 4 = 76, and the stroke's outer half of 4 ends exactly at
    /// Size / 2.
    /// </summary>
    private const float Radius = Size / 2 - Outline;

    public void AddTo(Bakery bakery)
    {
        (string Name, Color Color, Shape? Icon)[] buttons =
        [
            ("home", Palette.Orange, Icons.Home),
            ("back", Palette.Orange, Icons.Back),
            ("next", Palette.Green, Icons.Next),
            ("previous", Palette.Green, Icons.Previous),
            ("replay", Palette.Sky, Icons.Replay),
            ("skip", Palette.Teal, Icons.Skip),
            ("settings", Palette.Blue, Icons.Settings),
            ("close", Palette.Red, Icons.Close),
            ("tv", Palette.Purple, Icons.Tv),
            ("pencil", Palette.Pink, Icons.Pencil),
            ("check", Palette.Green, Icons.Check),
            ("blank", Color.White, null),
        ];

        // A page to each, since every scene has a button or two and none has many.
        void Add(string name, Action<Pen> draw) => bakery.Atlas($"ui/buttons/{name}", 1.25f).Add("face", draw);

        // The whole drawing is enlarged 1.875 times, so the outline grows with it, from 4 to 7.5.
        Add("play-big", pen => pen.At(0, 0, () => Button(pen, Palette.Green, Icons.Play), BigSize / Size));
        Add("tick", Tick);
        foreach ((string name, Color color, Shape? icon) in buttons)
            Add(name, pen => Button(pen, color, icon));
    }

    /// <summary>A sweet-like button in a white collar, which sets it off from any background.</summary>
    public static void Button(Pen pen, Color color, Shape? icon = null)
    {
        Shape collar = Circle(0, 0, Radius), face = Circle(0, 0, Radius - 8);
        // The stroke is twice the outline's width because the collar then covers its inner half.
        // Within the face the gradient sits 8 higher, so a crescent of the darker colour stays
        // visible below and gives the button its thickness.
        pen.Soft(collar.Moved(0, 7), Palette.Ink.WithAlpha(0.22f), 3)
            .Stroke(collar, color.Outline(), Outline * 2)
            .Gradient(collar, Color.White, color.Lighter(0.7f))
            .Flat(face, color.Darker(0.2f))
            .Inside(face, () => pen
                .Gradient(face.Moved(0, -8), color.Lighter(0.12f), color)
                .Gradient(Oval(0, -34, 52, 31), Color.White.WithAlpha(0.32f), Color.White.WithAlpha(0)))
            .Line("M-52,-25 A58,58 0 0 1 -33,-47 M-22,-53.5 h0.5", Color.White.WithAlpha(0.75f), 6);
        // Without an icon, as for "blank", the face stays empty. The dark copy lies 5 below the
        // white one and reads as its edge.
        if (icon?.Scaled(0.94f, 0.94f) is { } symbol)
            pen.Flat(symbol.Moved(0, 3), color.Darker(0.3f)).Flat(symbol.Moved(0, -2), Color.White);
    }

    /// <summary>The rosette of a finished number, 100 units across.</summary>
    public static void Tick(Pen pen)
    {
        // Ten petals, 36 degrees apart, reach 31 + 12 = 43; the white stroke adds 7, which makes
        // 50 to each side. The middle circle fills the gap between them.
        Shape rosette = Union(Enumerable.Range(0, 10).Select(i => Circle(0, -31, 12).Turned(i * 36))) + Circle(0, 0, 35);
        Shape check = Icons.Check.Scaled(0.6f, 0.6f);
        pen.Stroke(rosette, Color.White, 14)
            .Solid(rosette, Palette.Green, 3, shade: 6)
            .Flat(check.Moved(0, 2), Palette.Green.Darker(0.3f))
            .Flat(check.Moved(0, -1), Color.White);
    }
}
