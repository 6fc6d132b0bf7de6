namespace Pirou.Game;

// Measuring the rows and the screen.
public sealed partial class GameManager_Pirou123_New
{
    /// <summary>The height of a character before its row scales it.</summary>
    public const float m_MAX_NUMBER_HEIGHT = 512;

    private TextureSizeData? m_TextureSizeData;

    /// <summary>The unscaled width of each value of the count row.</summary>
    public List<float> RandomNumberXSizeList { get; } = [];

    public List<float> RandomNumberPlusXSizeList { get; } = [];

    /// <summary>The whole screen.</summary>
    public RectBoundary WanderBoundary { get; private set; } = new();

    /// <summary>Where a character's middle may go.</summary>
    public RectBoundary LargeInnerBoundary { get; private set; } = new();

    public RectBoundary SmallInnerBoundary { get; private set; } = new();

    /// <summary>The bands above and below the row into which characters are flung.</summary>
    public List<RectArea> IntroFireOffAreaList { get; } = [];

    /// <summary>The layout for a row of this many values.</summary>
    public NumberCountData.PositionData? LayoutFor(List<int> row) => NumberCount_Data?.PosDataList.Find(entry => entry.NumOfNumbers == row.Count);

    /// <summary>A row's scaled width with its gaps. Also lists each value's width, and stores the gap in the row's layout.</summary>
    public float GetNumberGroupSize(List<int> randomNumberList, List<float> randomNumberXSizeList, bool isPlusGameMode)
    {
        List<float> widths = randomNumberList.ConvertAll(WidthOf);
        randomNumberXSizeList.AddRange(widths);
        if (LayoutFor(randomNumberList) is not { } layout)
            return widths.Sum();

        int size = randomNumberList.Count;
        float Extra(int value) => size == 10 ? 0 : value <= 9 ? 150 : isPlusGameMode ? 50 : 25;
        float squeeze = ChosenNumber == 100 && size == 5 && !isPlusGameMode ? 35 : 0;
        layout.SpecifiedDistance = layout.BaseDistance + randomNumberList.Average(Extra) - squeeze;
        return widths.Sum() * layout.NumberScalePercent + layout.SpecifiedDistance * (size - 1);
    }

    private static RectBoundary AroundOrigin(Vector2 half) => new()
    {
        p_TopLeftV2 = new(-half.X, half.Y),
        p_TopRightV2 = half,
        p_BottomLeftV2 = -half,
        p_BottomRightV2 = new(half.X, -half.Y),
    };

    /// <summary>The plus sign has no digits, and so no width.</summary>
    private float WidthOf(int value) => value <= 0 ? 0
        : $"{value}".Sum(digit => m_TextureSizeData?.TextureSizeDic.GetValueOrDefault($"Menu_{digit}_{(digit == '0' ? '1' : digit)}").X ?? 0);

    private void SetBoundary()
    {
        if (LayoutFor(RandomNumberList) is not { } layout)
            return;

        float height = layout.NumberScalePercent * m_MAX_NUMBER_HEIGHT;
        Vector2 screen = Camera.View.Size / 2;
        Vector2 large = screen - new Vector2(height / 2);
        Vector2 small = screen - new Vector2(height + 200, height + 100 / Screen.Aspect);
        (WanderBoundary, LargeInnerBoundary, SmallInnerBoundary) = (AroundOrigin(screen), AroundOrigin(large), AroundOrigin(small));
        IntroFireOffAreaList.Add(new() { p_XRange = new(-large.X, large.X), p_YRange = new(small.Y, large.Y) });
        IntroFireOffAreaList.Add(new() { p_XRange = new(-large.X, large.X), p_YRange = new(-large.Y, -small.Y) });
    }

    /// <summary>A band of the screen; each range runs from its x to its y.</summary>
    public sealed class RectArea
    {
        public Vector2 p_XRange;
        public Vector2 p_YRange;
    }

    /// <summary>Fixed places for a row of some size.</summary>
    public sealed class NumberPos
    {
        public int numOfNumbers;
        public List<Vector3> posList = [];
        public float scalePercent;
    }
}
