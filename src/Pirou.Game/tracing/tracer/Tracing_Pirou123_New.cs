namespace Pirou.Game;

/// <summary>The tracer, which the child drags along a digit's strokes, one after another.</summary>
public sealed partial class Tracing_Pirou123_New : ControllTracing_Pirou123_New
{
    /// <summary>Nearer than this, the tracer stands on a point.</summary>
    private const float Arrived = 0.1f;

    private readonly List<UiImage> m_ListImageLine = [];
    private int m_IndexLine;
    private int m_CountType;
    private int m_IndexPointPath;
    private int m_IndexMouse;

    /// <summary>The search limit: how many leading points positions are matched to.</summary>
    private int m_CountListPosPathLineActive;

    /// <summary>Beyond this point a stroke can complete itself.</summary>
    private int m_CountCheckAuto;

    private float m_DistanceTestDrawOut;
    private bool m_IsStartTracingLine;

    /// <summary>The search limit of half the stroke is pending or in force.</summary>
    private bool m_IsSpecial;

    private bool m_IsTestCompleteTracing;
    private bool m_IsComepletedTracing;
    private SceneObject? m_WallActive;

    public int StrokeIndex => m_IndexLine;

    public LineTracing Stroke => Data.p_ListLine[m_IndexLine];

    /// <summary>The progress on the stroke, as one of its points.</summary>
    public int PointIndex => m_IndexPointPath;

    public bool IsStrokeStarted => m_IsStartTracingLine;

    public bool IsHeld => m_IsClick;

    public bool IsDemonstrating => m_IsComeForwards && !m_IsStartTracingLine;

    public bool IsComplete => m_IsComepletedTracing;

    private NumberData_Pirou123_New Data => field ??= p_Alphabet.Need<NumberData_Pirou123_New>();

    private List<Vector2> Points => Stroke.p_Path.LinePointList;

    private int LastInReach => m_CountListPosPathLineActive - 1;

    private bool IsFillMode => m_IsTypeTracingWay1;

    private bool IsTrailMode => !m_IsTypeTracingWay1;

    protected override void OnEnable()
    {
        (m_CountType, m_IndexLine, m_timerGuideAuto, m_IsTestCompleteAllTracing) = (0, 0, 0, false);
        Object.LocalRotation = 0;
        m_EffectCompleteCenter = p_ListEffect.FirstOrDefault();
        SetUpLineNew();
        ActiveObject(p_BotTracing, true);
        ActiveObject(Data.p_ResultComplete, false);
    }

    protected override void OnStart()
    {
        m_Position = Object.Position;
        m_DistanceTestDrawOut = Vector3.Distance(p_PosTestDrawOut1.Position, p_PosTestDrawOut2.Position);
        m_EffectPaint = p_Paint?.Children.FirstOrDefault();
        ActiveObject(p_EffectCompleteCenter1, false);
        ActiveObject(p_EffectCompleteCenter2, false);
        GameUtils.DeactiveAll(p_ListEffect);
    }

    protected override void OnFrame()
    {
        CountDownToRewind();
        ReadTouches();
        HidePassedDots();
        TestStrokeEnd();
        if (!m_IsStartTracingLine)
            Demonstrate();
        if (m_IsTestDrawOut)
            TestDrawOut();
        if (IsFillMode)
            TurnAndFill();
        if (Stroke.p_EnableFeatureHideWall)
            ActiveObject(Stroke.p_ObjWall, (float)m_IndexPointPath / Points.Count <= Stroke.p_valueFill);
        if (m_IsAutoComplete && !m_IsClick)
            AutoComplete();
        if (returningZero)
            EaseTo(m_Position = PointAt(m_IndexPointPath), p_SpeedTracing);
        CycleDragSounds();
    }

    private void SetUpLineNew()
    {
        ActiveObject(m_WallActive, false);
        KeepTrail();
        GameUtils.DeactiveAll(m_ListPointGuide);

        m_IsTestDrawOut = m_IsAutoComplete = m_IsTestCompleteTracing = m_IsStartTracingLine = false;
        m_IsNoDrawLineOut = m_IsComeForwards = m_IsMoveDragNoAuto = false;
        m_IndexMouse = m_IndexPointPath = 0;
        m_IsSpecial = p_LookAhead == 0;
        m_WallActive = Stroke.p_ObjWall;
        ActiveObject(p_imageSample, true);
        Object.Position = PointAt(0);
        if (IsFillMode)
        {
            Stroke.SetFill(0);
            m_ListImageLine.AddRange(new[] { Stroke.p_PartLine, Stroke.p_PartLine2 }.OfType<UiImage>());
        }

        int count = m_CountListPosPathLineActive = Points.Count;
        m_CountCheckAuto = count - p_IndexDistanceStartAutoComplete < count / 2 ? count - 1 : count - p_IndexDistanceStartAutoComplete;
        if (m_WallActive.Exists())
        {
            m_WallActive.Active = true;
            LayDots();
        }
    }

    private void ResetLine()
    {
        ShowPaintEffect(false);
        ActiveObject(p_Reward, false);
        DestroyTrail();
        SetUpLineNew();
    }

    private void TestStrokeEnd()
    {
        if (m_IndexPointPath != LastInReach)
            return;

        if (m_IsSpecial)
            (m_IsSpecial, m_CountListPosPathLineActive) = (false, Points.Count);
        else
            TracingComplete1Line();
    }

    private void TracingComplete1Line()
    {
        // Both the end test and the auto-complete arrive here, and a digit must end only once.
        if (m_IsTestCompleteTracing)
            return;

        m_IsTestCompleteTracing = true;
        if (TestActiveListObj(m_ListPointGuide, m_IndexPointGuideAuto))
        {
            ResetLine();
            return;
        }

        TracingSounds.Play(TracingSounds.Success);
        if (IsFillMode)
        {
            Stroke.p_PartLine?.FillAmount = 1;
            Stroke.p_PartLine2?.FillAmount = 1;
        }

        if (m_IndexLine == Data.p_ListLine.Count - 1)
        {
            CompleteDigit();
            return;
        }
        m_IndexLine++;
        SetUpLineNew();
        ActiveObject(p_EffectTextBot, true);
    }

    private void TurnAndFill()
    {
        int ahead = (m_IsStartTracingLine ? m_IndexMouse : m_IndexPointPath) + 1;
        if (m_IndexMouse >= m_IndexPointPath && ahead <= LastInReach)
            SetRotation(Object, PointAt(ahead));
        if (!m_IsComepletedTracing)
            Stroke.FillTo(m_IndexPointPath, returningZero);
    }

    private Vector3 PointAt(int index) => Points[index].WithZ(0);

    private int NearestPoint(Vector3 position, out float distance) => p_LookAhead == 0
        ? GetIndexPath(position, Points, m_CountListPosPathLineActive, out distance)
        : PathSearch.Nearest(position.XY, Points, m_IndexPointPath, Math.Min(Points.Count, m_IndexPointPath + p_LookAhead), out distance);

    private float DistanceTo(int index) => Vector3.Distance(Object.Position, PointAt(index));

    private void EaseTo(Vector3 target, int speed) => Object.Position = Maths.Blend(Object.Position, target, Clock.Delta * speed);
}
