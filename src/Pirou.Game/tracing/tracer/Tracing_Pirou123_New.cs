/*
 * Moves the tracer along the strokes of a digit and decides when a stroke, and then the digit, is
 * finished. SetUpLineNew clears the stroke's state and puts the tracer on the first point; OnFrame
 * then reads touches, tests for the end, demonstrates until the stroke is started, and turns and
 * fills in fill mode. Progress is m_IndexPointPath and the finger's place is m_IndexMouse, both
 * indices into the current stroke's points. m_IndexLine picks the stroke, so what is read through
 * m_LineTracing changes with it.
 */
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

    /// <summary>How far off the last search found its point.</summary>
    private float m_Distance;

    private float m_DistanceTestDrawOut;
    private bool m_IsStartTracingLine;

    /// <summary>The search limit of half the stroke is pending or in force.</summary>
    private bool m_IsSpecial;

    private bool m_IsTestCompleteTracing;
    private bool m_IsComepletedTracing;

    /// <summary>The fill images are driven.</summary>
    private bool m_IsTracingWay1Texture;

    /// <summary>
    /// Held apart from m_LineTracing because m_IndexLine has already moved on when the finished
    /// stroke's wall must be hidden.
    /// </summary>
    private SceneObject? m_WallActive;

    public int StrokeIndex => m_IndexLine;

    public LineTracing Stroke => m_LineTracing;

    /// <summary>The progress on the stroke, as one of its points.</summary>
    public int PointIndex => m_IndexPointPath;

    public bool IsStrokeStarted => m_IsStartTracingLine;

    public bool IsHeld => m_IsClick;

    public bool IsDemonstrating => m_IsComeForwards && !m_IsStartTracingLine;

    public bool IsComplete => m_IsComepletedTracing;

    private NumberData_Pirou123_New m_AlphaData => field ??= p_Alphabet.Need<NumberData_Pirou123_New>();

    private int m_CountLine => m_AlphaData.p_ListLine.Count;

    private LineTracing m_LineTracing => m_AlphaData.p_ListLine[m_IndexLine];

    private List<Vector2> m_ListPosPathLineActive => m_LineTracing.p_Path.LinePointList;

    /// <summary>All the stroke's points, whatever the search limit.</summary>
    private int m_CountListPosPathLineActiveAuto => m_ListPosPathLineActive.Count;

    private UiImage? m_ImageLineTC1 => m_LineTracing.p_PartLine;

    private UiImage? m_ImageLineTC2 => m_LineTracing.p_PartLine2;

    private UiImage? m_ImageLineTC3 => m_LineTracing.p_PartLine3;

    /// <summary>
    /// Whole division, so 41 points give 20.
    /// </summary>
    private int HalfLimit => m_CountListPosPathLineActiveAuto / 2;

    /// <summary>
    /// Follows the search limit: with 40 points and a limit of 20 it is 19, and 39 once the limit
    /// is lifted.
    /// </summary>
    private int LastInReach => m_CountListPosPathLineActive - 1;

    private bool IsFillMode => m_IsTypeTracingWay1;

    private bool IsTrailMode => !m_IsTypeTracingWay1;

    protected override void OnEnable()
    {
        (m_CountType, m_IndexLine, m_timerGuideAuto, m_IsTestCompleteAllTracing) = (0, 0, 0, false);
        m_IsTracingWay1Texture = true;
        (m_Result, m_ResultDraw2) = (m_AlphaData.p_Result, m_AlphaData.p_ResultComplete);
        Object.LocalRotation = 0;
        m_EffectCompleteCenter = p_ListEffect.FirstOrDefault();
        SetUpLineNew();
        ActiveObject(p_BotTracing, true);
        ActiveObject(m_ResultDraw2, false);
    }

    protected override void OnStart()
    {
        m_Position = Object.Position;
        m_DistanceTestDrawOut = Vector3.Distance(p_PosTestDrawOut1.Position, p_PosTestDrawOut2.Position);
        m_RewardActive = p_Reward;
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
        // This may move on to the next stroke, and the steps below then work on that one.
        TestStrokeEnd();
        if (!m_IsStartTracingLine)
            Demonstrate();
        if (m_IsTestDrawOut)
            TestDrawOut();
        if (IsFillMode)
            TurnAndFill();
        // The cast keeps the fraction. With 40 points and a p_valueFill of 0.5 the wall stands up
        // to point 20 and goes at 21.
        if (m_LineTracing.p_EnableFeatureHideWall)
            ActiveObject(m_LineTracing.p_ObjWall, (float)m_IndexPointPath / m_CountListPosPathLineActiveAuto <= m_LineTracing.p_valueFill);
        if (m_IsAutoComplete && !m_IsClick)
            AutoComplete();
        if (returningZero)
            EaseTo(m_Position = PointAt(m_IndexPointPath), p_SpeedTracing);
        CycleDragSounds();
    }

    private void SetUpLineNew()
    {
        ActiveObject(m_WallActive, false);
        // The trail is a child of the tracer, so it must be handed over before the tracer jumps to
        // the new start, or it would be carried along.
        KeepTrail();
        GameUtils.DeactiveAll(m_ListPointGuide);

        m_IsTestDrawOut = m_IsAutoComplete = m_IsTestCompleteTracing = m_IsStartTracingLine = false;
        m_IsNoDrawLineOut = m_IsComeForwards = m_IsMoveDragNoAuto = false;
        m_IndexMouse = m_IndexPointPath = 0;
        m_IsSpecial = true;
        m_WallActive = m_LineTracing.p_ObjWall;
        ActiveObject(p_imageSample, true);
        Object.Position = PointAt(0);
        if (IsFillMode)
        {
            SetFill(0);
            m_ListImageLine.AddRange(new[] { m_ImageLineTC1, m_ImageLineTC2 }.OfType<UiImage>());
        }

        m_CountListPosPathLineActive = m_CountListPosPathLineActiveAuto;
        m_CountCheckAuto = m_CountListPosPathLineActive - p_IndexDistanceStartAutoComplete;
        // With 40 points, a distance of 10 gives point 30. A distance of 25 would give 15, in the
        // first half, so the last point is used instead.
        if (m_CountCheckAuto < HalfLimit)
            m_CountCheckAuto = LastInReach;
        if (m_WallActive.Exists())
        {
            m_WallActive.Active = true;
            LayDots();
        }
    }

    /// <summary>
    /// Starts the same stroke again, as m_IndexLine is unchanged. The trail is destroyed first,
    /// since KeepTrail in SetUpLineNew would otherwise keep the abandoned one.
    /// </summary>
    private void ResetLine()
    {
        ShowPaintEffect(false);
        ActiveObject(m_RewardActive, false);
        DestroyTrail();
        SetUpLineNew();
    }

    private void TestStrokeEnd()
    {
        // Lifting the limit moves LastInReach, so the frame that does it must not also end the
        // stroke.
        if (!TryOpenSecondHalf() && m_IndexPointPath == LastInReach)
            TracingComplete1Line();
    }

    /// <summary>Lifts the search limit if the tracer has just reached it.</summary>
    private bool TryOpenSecondHalf()
    {
        if (!m_IsSpecial || m_IndexPointPath != LastInReach)
            return false;

        (m_IsSpecial, m_CountListPosPathLineActive) = (false, m_CountListPosPathLineActiveAuto);
        return true;
    }

    private void TracingComplete1Line()
    {
        // Both the end test and the auto-complete arrive here, and a digit must end only once.
        if (m_IsTestCompleteTracing)
            return;

        m_IsTestCompleteTracing = true;
        // The stroke starts over here instead of ending, and SetUpLineNew clears the flag just set
        // so that it can end later.
        if (TestActiveListObj(m_ListPointGuide, m_IndexPointGuideAuto))
        {
            ResetLine();
            return;
        }

        TracingSounds.Play(TracingSounds.Success);
        if (IsFillMode)
        {
            m_ImageLineTC1?.FillAmount = 1;
            m_ImageLineTC2?.FillAmount = 1;
        }

        // m_IndexLine stays on the last stroke, since one more would put m_LineTracing out of
        // range.
        if (m_IndexLine == m_CountLine - 1)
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
        // Looks one point past the finger once the stroke is started, and one past the tracer's
        // own progress before that. On the last point in reach there is none ahead, so the heading
        // stays.
        int ahead = (m_IsStartTracingLine ? m_IndexMouse : m_IndexPointPath) + 1;
        if (m_IndexMouse >= m_IndexPointPath && ahead <= LastInReach)
            SetRotation(Object, PointAt(ahead));
        if (m_IsTracingWay1Texture && !m_IsComepletedTracing)
            m_LineTracing.FillTo(m_IndexPointPath, returningZero);
    }

    private void SetFill(float amount)
    {
        m_ImageLineTC1?.FillAmount = amount;
        m_ImageLineTC2?.FillAmount = amount;
        m_ImageLineTC3?.FillAmount = amount;
    }

    private Vector3 PointAt(int index) => m_ListPosPathLineActive[index].WithZ(0);

    /// <summary>
    /// Overwrites m_Distance on each call, so use that value before searching again.
    /// </summary>
    private int NearestPoint(Vector3 position) => GetIndexPath(position, m_ListPosPathLineActive, m_CountListPosPathLineActive, out m_Distance);

    private float DistanceTo(int index) => Vector3.Distance(Object.Position, PointAt(index));

    /// <summary>
    /// The blend weight grows with the frame's time: at 0.02 s and a speed of 5 it is 0.1.
    /// </summary>
    private void EaseTo(Vector3 target, int speed) => Object.Position = Maths.Blend(Object.Position, target, Clock.Delta * speed);
}
