/*
 * Holds a size in pixels and reads it from text: "1280x720" parses, while "100x720" gives null
 * because 100 is below MinSide.
 */
using System.Globalization;

namespace Pirou.Desktop;

public readonly record struct ScreenSize(int Width, int Height)
{
    public const int MinSide = 240, MaxSide = 8192;

    public static readonly ScreenSize Usual = new(1280, 720);

    /// <summary>Reads "WxH"; null for anything else or a size out of range.</summary>
    public static ScreenSize? Parse(string text) =>
        text.Split('x', 'X') is [string width, string height] && Side(width) is int w && Side(height) is int h ? new(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign, space or separator gives null, as does
    /// overflow.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= MinSide and <= MaxSide ? side : null;
}
