namespace Pirou.Design;

/// <summary>One digit of a number character, or the plus sign. Only the outer digits of a number have an arm.</summary>
/// <param name="Leading">The digit whose colour it wears.</param>
public readonly record struct CharacterPart(int Leading, int Digit, bool HasLeftArm, bool HasRightArm)
{
    /// <summary>The width and the height of the plus and equals signs.</summary>
    public const float SignSize = 320;

    /// <summary>How much further down the soles of a walking character are than the foot of a resting one.</summary>
    public const float Stride = 50;

    public static readonly CharacterPart Plus = new(0, -1, true, true);

    private static readonly VirusPlace[] PlusEyes = [new(-35, 16, 42), new(35, 16, 42)];

    public bool IsPlus => Digit < 0;
    public Color Color => IsPlus ? Palette.Teal : Palette.OfNumber(Leading);
    public IReadOnlyList<VirusPlace> Eyes => IsPlus ? PlusEyes : VirusPlaces.Of(Digit);

    /// <summary>A page of its own, so that a row loads only the digits and colours that it shows.</summary>
    public string Atlas => IsPlus ? "count/bodies/plus" : $"count/bodies/{Leading}-{Digit}";

    public string FootprintAtlas => IsPlus ? "count/footprints/plus" : $"count/footprints/{Digit}";
    public string WalkRig => $"count/walk/{Name}";
    public string DangleRig => $"count/dangle/{Name}";
    public string Name => IsPlus ? "plus" : $"{Leading}-{Digit}{(HasLeftArm ? "l" : "")}{(HasRightArm ? "r" : "")}";

    /// <summary>A character's parts from left to right, each with the x of its middle; a value below 0 is the plus sign.</summary>
    public static (CharacterPart Part, float X)[] Of(int value)
    {
        if (value < 0)
            return [(Plus, 0)];
        IReadOnlyList<PlacedDigit> digits = DigitShapes.Layout(value).Digits;
        return [.. digits.Select((placed, i) => (new CharacterPart(digits[0].Digit, placed.Digit, i == 0, i == digits.Count - 1), placed.X))];
    }

    public static Vector2 SizeOf(int value) => value < 0 ? new(SignSize) : new(DigitShapes.Layout(value).Width, DigitShapes.Height);
}
