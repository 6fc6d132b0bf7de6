namespace Pirou.Design;

/// <summary>The ten digits as centre lines, in scene units with y up, each centred on its origin.</summary>
public static class DigitShapes
{
    /// <summary>A digit's height with its outline.</summary>
    public const float Height = 512;

    /// <summary>The width of the body inside the outline.</summary>
    public const float StrokeWidth = 116;

    public const float Outline = 8;

    /// <summary>From a centre line to the outside of the outline.</summary>
    public const float Reach = StrokeWidth / 2 + Outline;

    /// <summary>The space between the digits of a number.</summary>
    public const float Gap = 18;

    // Drawn with y down, from 0 to 380, in the order and direction that schools teach.
    /// <summary>The highest number that the game teaches.</summary>
    private const int LaidOutOnce = 100;

    private static readonly NumberLayout?[] Laid = new NumberLayout?[LaidOutOnce + 1];

    private static readonly string[][] Paths =
    [
        ["M0,0 C-80,0 -120,85 -120,190 C-120,295 -80,380 0,380 C80,380 120,295 120,190 C120,85 80,0 0,0"],
        ["M-96,76 L0,0 L0,380"],
        ["M-106,84 C-96,30 -55,0 0,0 C62,0 106,42 106,102 C106,200 -30,262 -104,380 L116,380"],
        [
            "M-102,40 C-78,13 -42,0 -2,0 C60,0 100,38 100,90 C100,150 55,184 -4,184 "
            + "C66,184 114,217 114,278 C114,342 60,380 -4,380 C-48,380 -85,365 -110,338",
        ],
        ["M-94,0 L-134,256 L142,256", "M80,40 L80,380"],
        ["M-80,0 L-96,180 C-66,166 -35,160 -2,160 C66,160 116,202 116,268 C116,338 60,380 -6,380 C-48,380 -84,368 -108,345", "M-80,0 L98,0"],
        [
            "M80,10 C62,3 42,0 20,0 C-72,0 -118,95 -118,258 C-118,335 -66,380 0,380 "
            + "C68,380 118,334 118,272 C118,210 68,168 2,168 C-58,168 -108,205 -118,258",
        ],
        ["M-122,0 L122,0 L-32,380"],
        [
            "M0,0 C-58,0 -100,35 -100,86 C-100,140 -62,173 0,182 C68,192 120,220 120,283 C120,345 66,380 0,380 "
            + "C-66,380 -120,345 -120,283 C-120,220 -68,192 0,182 C62,173 100,140 100,86 C100,35 58,0 0,0",
        ],
        [
            "M118,112 C114,45 66,0 0,0 C-68,0 -118,46 -118,108 C-118,170 -68,212 -2,212 "
            + "C58,212 112,175 118,112 C120,285 74,380 -20,380 C-42,380 -64,377 -84,369",
        ],
    ];

    private static readonly CentreLine[][] Lines = [.. Paths.Select(Centred)];
    private static readonly float[] Widths = [.. Lines.Select(strokes => BoundsOf(strokes).Width + Reach * 2)];

    /// <summary>A digit's strokes in writing order.</summary>
    public static IReadOnlyList<CentreLine> Strokes(int digit) => Lines[digit];

    /// <summary>Evenly spaced points along a stroke, both ends included.</summary>
    public static Vector2[] Sample(int digit, int stroke, float spacing) => Lines[digit][stroke].Sample(spacing);

    /// <summary>A digit's width with its outline.</summary>
    public static float Width(int digit) => Widths[digit];

    /// <summary>The digits of a number side by side, centred on x = 0.</summary>
    /// <remarks>The game's numbers are laid out once, since characters ask for their size every frame.</remarks>
    public static NumberLayout Layout(int number)
    {
        if (number is < 0 or > LaidOutOnce)
            return LayOut(number);
        return Laid[number] ??= LayOut(number);
    }

    private static NumberLayout LayOut(int number)
    {
        int[] digits = [.. $"{number}".Select(character => character - '0')];
        float width = digits.Sum(Width) + Gap * (digits.Length - 1), left = -width / 2;
        List<PlacedDigit> placed = [];
        foreach (int digit in digits)
        {
            placed.Add(new(digit, left + Width(digit) / 2));
            left += Width(digit) + Gap;
        }

        return new(placed.AsReadOnly(), width);
    }

    private static CentreLine[] Centred(string[] paths)
    {
        CentreLine[] drawn = [.. paths.Select(CentreLine.Parse)];
        Rect box = BoundsOf(drawn);
        Vector2 scale = new Vector2(1, -1) * (Height - Reach * 2) / box.Height;
        return [.. drawn.Select(line => new CentreLine(line.Points.Select(point => (point - box.Center) * scale)))];
    }

    private static Rect BoundsOf(CentreLine[] strokes)
    {
        Vector2[] points = [.. strokes.SelectMany(stroke => stroke.Points)];
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
