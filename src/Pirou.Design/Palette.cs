namespace Pirou.Design;

/// <summary>The game's colours. There is no pure black: every dark is the ink.</summary>
public static class Palette
{
    public static readonly Color Ink = "#33305a";
    public static readonly Color White = Color.White;
    public static readonly Color Green = "#3fc46d";
    public static readonly Color Red = "#f4585e";
    public static readonly Color Sky = "#3aa7f0";
    public static readonly Color Yellow = "#ffc233";
    public static readonly Color Pink = "#f27cc8";
    public static readonly Color Lime = "#9bd03c";
    public static readonly Color Blue = "#5672e8";
    public static readonly Color Purple = "#9a6be0";
    public static readonly Color Orange = "#ff9236";
    public static readonly Color Teal = "#35c4c8";
    public static readonly Color Brown = "#b0764a";
    public static readonly Color Cream = "#fff3d6";
    public static readonly Color Mist = "#cfeaff";
    public static readonly Color Grey = "#aab0c4";

    private static readonly Color[] ByLeadingDigit = [Green, Green, Red, Sky, Yellow, Pink, Lime, Blue, Purple, Orange];

    /// <summary>A number wears the colour of its leading digit.</summary>
    public static Color OfNumber(int number) => ByLeadingDigit[LeadingDigit(number)];

    /// <summary>The colours of 1 to 9, round and round, for confetti and the like.</summary>
    public static Color InTurn(int index) => OfNumber(index % 9 + 1);

    public static int LeadingDigit(int number) => number < 10 ? number : LeadingDigit(number / 10);

    public static Color Darker(this Color color, float amount) => color.Mix(Ink.WithAlpha(color.A), amount);

    public static Color Lighter(this Color color, float amount) => color.Mix(White.WithAlpha(color.A), amount);

    /// <summary>The outline that goes with a fill.</summary>
    public static Color Outline(this Color fill) => fill.Darker(0.4f);
}
