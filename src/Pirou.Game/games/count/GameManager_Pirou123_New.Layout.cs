namespace Pirou.Game;

// Measuring the rows and the screen.
public sealed partial class GameManager_Pirou123_New
{
    /// <summary>The height of a character before its row scales it.</summary>
    public const float m_MAX_NUMBER_HEIGHT = 512;

    private readonly List<float> m_RandomNumberXSizeList = [];
    private readonly List<float> m_RandomNumberPlusXSizeList = [];
    private readonly List<RectArea> m_IntroFireOffAreaList = [];
    private TextureSizeData? m_TextureSizeData;
    private float m_HALF_MAX_RESOLUTION_HEIGHT;
    private float m_HALF_MAX_RESOLUTION_WIDTH;
    private RectBoundary m_WanderBoundary = new();
    private RectBoundary m_LargeInnerBoundary = new();
    private RectBoundary m_SmallInnerBoundary = new();

    /// <summary>The unscaled width of each value of the count row.</summary>
    public List<float> RandomNumberXSizeList => m_RandomNumberXSizeList;

    public List<float> RandomNumberPlusXSizeList => m_RandomNumberPlusXSizeList;

    /// <summary>The whole screen.</summary>
    public RectBoundary WanderBoundary => m_WanderBoundary;

    /// <summary>Where a character's middle may go.</summary>
    public RectBoundary LargeInnerBoundary => m_LargeInnerBoundary;

    public RectBoundary SmallInnerBoundary => m_SmallInnerBoundary;

    /// <summary>The bands above and below the row into which characters are flung.</summary>
    public List<RectArea> IntroFireOffAreaList => m_IntroFireOffAreaList;

    /// <summary>The layout for a row of this many values.</summary>
    public NumberCountData.PositionData? LayoutFor(List<int> row) =>
        m_NumberCount_Data?.PosDataList.Find(entry => entry.NumOfNumbers == row.Count);

    /// <summary>A row's scaled width with its gaps. Also lists each value's width, and stores the gap in the row's layout.</summary>
    public float GetNumberGroupSize(List<int> randomNumberList, List<float> randomNumberXSizeList, bool isPlusGameMode)
    {
        List<float> widths = randomNumberList.ConvertAll(WidthOf);
        randomNumberXSizeList.AddRange(widths);
        if (LayoutFor(randomNumberList) is not { } layout)
            return widths.Sum();

        int size = randomNumberList.Count;
        float Extra(int value) => size == 10 ? 0 : value <= 9 ? 150 : isPlusGameMode ? 50 : 25;
        float squeeze = m_ChosenNumber == 100 && size == 5 && !isPlusGameMode ? 35 : 0;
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
        if (LayoutFor(m_RandomNumberList) is not { } layout)
            return;

        float height = layout.NumberScalePercent * m_MAX_NUMBER_HEIGHT;
        m_HALF_MAX_RESOLUTION_HEIGHT = Camera.View.Height / 2;
        m_HALF_MAX_RESOLUTION_WIDTH = m_HALF_MAX_RESOLUTION_HEIGHT * Screen.Aspect;
        var screen = new Vector2(m_HALF_MAX_RESOLUTION_WIDTH, m_HALF_MAX_RESOLUTION_HEIGHT);
        Vector2 large = screen - new Vector2(height / 2);
        Vector2 small = screen - new Vector2(height + 200, height + 100 / Screen.Aspect);
        (m_WanderBoundary, m_LargeInnerBoundary, m_SmallInnerBoundary) = (AroundOrigin(screen), AroundOrigin(large), AroundOrigin(small));
        m_IntroFireOffAreaList.Add(new() { p_XRange = new(-large.X, large.X), p_YRange = new(small.Y, large.Y) });
        m_IntroFireOffAreaList.Add(new() { p_XRange = new(-large.X, large.X), p_YRange = new(-large.Y, -small.Y) });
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
