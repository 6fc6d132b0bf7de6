namespace Pirou.Game;

/// <summary>One stroke: its path, its wall, and the one to three images that fill as it is traced.</summary>
public sealed class LineTracing
{
    /// <summary>How far an image's fill runs ahead of the tracer.</summary>
    public const float FillLead = 0.05f;

    private const float Unknown = -1;
    private const float Drain = 0.01f;

    public List<SceneObject> p_ListPointStartEnd = [];

    /// <summary>Stops a finger that touches it. A stroke without one gets no guide dots.</summary>
    public SceneObject? p_ObjWall;

    public SceneObject? p_ObjBubble;
    public int p_numPartLineUsing = 1;
    public UiImage? p_PartLine;
    public UiImage? p_PartLine2;
    public UiImage? p_PartLine3;
    public float p_FillAmountCompleteLine1 = 1;
    public float p_FillAmountCompleteLine2 = 1;
    public float p_FillAmountCompleteLine3 = 1;

    /// <summary>The first image's share of the stroke.</summary>
    public float p_Line1vsLine2Ratio;

    /// <summary>The second of three images' share in what the first leaves.</summary>
    public float p_Line2vsLine3Ratio;

    /// <summary>Hides the wall once the tracer is past the share <see cref="p_valueFill"/> of the stroke.</summary>
    public bool p_EnableFeatureHideWall;

    public float p_valueFill;
    public required PathCreator_Pirou123_New p_Path;
    public LineRenderer? p_LineRenderer;

    /// <summary>Points from one guide dot to the next; 0 keeps the spacing in force.</summary>
    public int p_DistanceGuidePoint;

    private float m_PathLine1_OccupyValue = Unknown;
    private float m_PathLine2_OccupyValue = Unknown;
    private float m_PathLine3_OccupyValue = Unknown;

    public float PathLine1_OccupyValue => Cached(ref m_PathLine1_OccupyValue, p_numPartLineUsing == 1 ? 1 : p_Line1vsLine2Ratio);

    public float PathLine2_OccupyValue => Cached(
        ref m_PathLine2_OccupyValue,
        p_numPartLineUsing == 2 ? 1 - PathLine1_OccupyValue : (1 - PathLine1_OccupyValue) * p_Line2vsLine3Ratio + PathLine1_OccupyValue);

    public float PathLine3_OccupyValue =>
        p_numPartLineUsing < 3 ? Unknown : Cached(ref m_PathLine3_OccupyValue, 1 - PathLine1_OccupyValue - PathLine2_OccupyValue);

    /// <summary>Fills the first image that is not full yet as far as a point of the path.</summary>
    public void FillTo(int point, bool rewinding)
    {
        float count = p_Path.LinePointList.Count;
        if (p_PartLine is not { } first)
            return;

        if (p_numPartLineUsing == 1)
        {
            Fill(first, point / count);
        }
        else if (p_numPartLineUsing == 2 && p_PartLine2 is { } rest)
        {
            if (first.FillAmount < p_FillAmountCompleteLine1)
                Fill(first, point / (p_Line1vsLine2Ratio * count));
            else
                Fill(rest, (point - p_Line1vsLine2Ratio * count) / ((1 - p_Line1vsLine2Ratio) * count), before: first);
        }
        else if (p_numPartLineUsing == 3 && p_PartLine2 is { } second && p_PartLine3 is { } third)
        {
            (float o1, float o2, float o3) = (PathLine1_OccupyValue, PathLine2_OccupyValue, PathLine3_OccupyValue);
            if (first.FillAmount < p_FillAmountCompleteLine1)
                Fill(first, point / (o1 * count));
            else if (second.FillAmount < p_FillAmountCompleteLine2)
                Fill(second, (point - o1 * count * p_FillAmountCompleteLine1) / (o2 * count), before: first);
            else
                Fill(third, (point - (o1 + o2) * count * p_FillAmountCompleteLine2) / (o3 * count), before: second);
        }

        // An image that a rewind has emptied pulls the one before it below full, so that one follows the tracer again.
        void Fill(UiImage image, float share, UiImage? before = null)
        {
            image.FillAmount = share + FillLead;
            if (rewinding && image.FillAmount < Drain)
                before?.FillAmount -= Drain;
        }
    }

    private static float Cached(ref float cache, float value) => cache == Unknown ? cache = value : cache;
}
