namespace Pirou.Design;

/// <summary>
/// The conveyor of the number menu, in the menu's own units with y up and slot 1 on the origin. It leaves the machine
/// to the right, winds up that side, crosses at the top and comes down the left as a mirror image.
/// </summary>
public sealed class MenuTrack
{
    public const float RowPitch = 190;
    public const float BeltWidth = 44;
    public const float TurnRadius = RowPitch / 2;

    /// <summary>
    /// The slots beside the centre. The third is the first that no close-up shows, even at 2.4:1 and with three digits, as its
    /// tile comes and goes in one frame.
    /// </summary>
    public const float FirstSlotX = 230, SecondSlotX = 410, ThirdSlotX = 760;

    /// <summary>A sliding tile shrinks to nothing half-way between two slots, so the doors stand there.</summary>
    public const float DoorX = (SecondSlotX + ThirdSlotX) / 2;

    /// <summary>The nearest that a number stands to a turn's centre.</summary>
    private const float TurnClearance = 55;

    private const float OuterTurn = 1330, InnerTurn = 770, MiddleTurn = 150, TopTurn = 1040;

    /// <summary>The two top rows are short, which leaves the corners to the top bar.</summary>
    public static readonly MenuTrack Hundred = new(
        [OuterTurn, InnerTurn, OuterTurn, MiddleTurn, OuterTurn, MiddleTurn, TopTurn],
        slotsPerRow: [4, 4, 4, 8, 8, 8, 6, 11],
        overviewScale: 0.7f,
        overviewY: 640);

    public static readonly MenuTrack TwentyFive = new([1020, InnerTurn, 1020], slotsPerRow: [2, 1, 1, 12], overviewScale: 0.86f, overviewY: 315);

    /// <param name="turns">The x of each turn's centre on the right side, from the bottom up.</param>
    /// <param name="slotsPerRow">On the right side, from the third slot on; the last count is for the whole top row.</param>
    private MenuTrack(float[] turns, int[] slotsPerRow, float overviewScale, float overviewY)
    {
        (Turns, OverviewScale, OverviewY) = (turns, overviewScale, overviewY);

        List<Vector2> side = [new(FirstSlotX, 0), new(SecondSlotX, 0), .. Row(0, ThirdSlotX, turns[0] - TurnClearance * 2, slotsPerRow[0])];
        for (int row = 1; row < turns.Length; row++)
        {
            float clearance = MathF.CopySign(TurnClearance, turns[row] - turns[row - 1]);
            side.AddRange(Row(row, turns[row - 1] + clearance, turns[row] - clearance, slotsPerRow[row]));
        }

        float topEnd = turns[^1] - TurnClearance * 2;
        Slots = [Vector2.Zero, .. side, .. Row(turns.Length, topEnd, -topEnd, slotsPerRow[^1]), .. Mirrored(side)];
    }

    /// <summary>The x of the turn from each row to the next, on the right side.</summary>
    public IReadOnlyList<float> Turns { get; }

    /// <summary>Where each number stands on the belt, slot 1 first.</summary>
    public IReadOnlyList<Vector2> Slots { get; }

    /// <summary>The scale at which the whole track fits the screen.</summary>
    public float OverviewScale { get; }

    /// <summary>The height that is then in the middle of the screen.</summary>
    public float OverviewY { get; }

    /// <summary>The height of the belt's centre line.</summary>
    public static float BeltY(int row) => row * RowPitch - BeltWidth / 2;

    /// <summary>1 where the turn up from a row bulges outwards, -1 where it bulges inwards.</summary>
    public static int Bulge(int row) => row % 2 == 0 ? 1 : -1;

    /// <summary>Of the turn up from a row, on the right side.</summary>
    public Vector2 TurnCentre(int row) => new(Turns[row], BeltY(row) + TurnRadius);

    /// <summary>The belt's closed centre line, the way that the numbers count.</summary>
    public CentreLine BeltLine()
    {
        const int Steps = 16;
        Vector2[] side =
        [
            .. from row in Enumerable.Range(0, Turns.Count)
               from step in Enumerable.Range(0, Steps + 1)
               select TurnCentre(row) + new Vector2(Bulge(row) * float.SinPi((float)step / Steps), -float.CosPi((float)step / Steps)) * TurnRadius,
        ];
        Vector2 start = new(0, BeltY(0));
        return new([start, .. side, .. Mirrored(side), start]);
    }

    /// <summary>The left side's points, in order of travel, from the right side's.</summary>
    private static IEnumerable<Vector2> Mirrored(IEnumerable<Vector2> side) => side.Select(point => point with { X = -point.X }).Reverse();

    private static IEnumerable<Vector2> Row(int row, float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => new Vector2(MathF.Round(float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))), row * RowPitch));
}
