namespace Pirou.Content;

/// <summary>Where a number and its robot stand in the touch game.</summary>
internal sealed class TouchLayout
{
    private const float Tallest = 850, Widest = 1290;
    private const float NarrowestView = 2048, RobotRoom = 380;

    public TouchLayout(int number)
    {
        Number = number;
        (Digits, Width) = DigitShapes.Layout(number);
        float scale = MathF.Min(Tallest / DigitShapes.Height, Widest / Width);
        Zoom = scale / TouchStage.RigScale;

        // The robot is as large as the room beside the number lets it be.
        float edge = MathF.Max(Width * scale / 2, 330);
        RobotScale = Math.Clamp((NarrowestView / 2 - edge) / RobotRoom, 1, 1.25f);
        Robot = new(-edge - RobotRoom * RobotScale * 0.5f, float.Lerp(TouchStage.Floor, TouchStage.RobotY, RobotScale));
    }

    public int Number { get; }
    public IReadOnlyList<PlacedDigit> Digits { get; }

    /// <summary>At a height of 512.</summary>
    public float Width { get; }

    /// <summary>The scale at which the number stands on its podium, once its viruses are on it.</summary>
    public float Zoom { get; }

    public Vector2 Robot { get; }
    public float RobotScale { get; }
    public Vector2 Nozzle => Robot + TouchStage.Nozzle * RobotScale;

    /// <summary>What a virus on a digit, counted from the left, is worth.</summary>
    public int WorthAt(int index) => TouchStage.Worths[Digits.Count - 1 - index];

    /// <summary>The middle of a digit, from the foot of the unzoomed number.</summary>
    public Vector2 MiddleOf(int index) => new Vector2(Digits[index].X, DigitShapes.Height / 2) * TouchStage.RigScale;

    /// <summary>How far from their placements a digit's viruses end up being drawn. The digit moves over by as much to stay under them.</summary>
    public Vector2 VirusShift(int index)
    {
        if (VirusPlaces.Of(Digits[index].Digit) is not [var place, ..] places)
            return Vector2.Zero;
        float x = (places.Count == 1 ? TouchNumber.LoneShift : 0) + (Number == 100 ? TouchNumber.HundredShift : 0);
        return new(x, TouchStage.VirusLift * place.VirusScale * TouchNumber.PlacementScale);
    }

    /// <summary>A point of the scene, from the foot of the unzoomed number.</summary>
    public Vector2 ToNumber(Vector2 point) => (point - new Vector2(0, TouchStage.Floor)) / Zoom;

    /// <summary>The sprite and rig name of a digit in this number's colour.</summary>
    public string ArtOf(int index) => $"touch/digits/{Palette.LeadingDigit(Number)}-{Digits[index].Digit}";
}
