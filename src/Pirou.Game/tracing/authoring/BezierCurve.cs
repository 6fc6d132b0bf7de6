namespace Pirou.Game;

/// <summary>Samples the bend between two path nodes.</summary>
public abstract class BezierCurve
{
    /// <summary>Fills a list with points from A up to but without B, so that segments join with no point doubled.</summary>
    /// <param name="curveRate">How far the control point lies to the left of the chord.</param>
    /// <param name="pointCurve">How far it lies along the chord from the middle; held within the chord.</param>
    /// <param name="smooth">The step, held between a tenth of <paramref name="scale"/> and all of it, which gives just A and B.</param>
    public static void BezierQuadratic(
        Vector2 pointA, Vector2 pointB, float curveRate, ref float pointCurve, ref float smooth, ref List<Vector2> bezierPointList, float scale)
    {
        bezierPointList.Clear();
        float chord = Vector2.Distance(pointA, pointB);
        smooth = MathF.Max(smooth, 0.1f * scale);
        pointCurve = Math.Clamp(pointCurve, -chord / 2, chord / 2);
        if (scale <= smooth || smooth <= 0)
        {
            smooth = scale;
            bezierPointList.AddRange(pointA, pointB);
            return;
        }

        Vector2 along = chord > 0 ? (pointB - pointA) / chord : Vector2.Zero;
        Vector2 control = (pointA + pointB) / 2 + pointCurve * along - curveRate * new Vector2(along.Y, -along.X);
        int count = (int)(chord / smooth) + 1;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            bezierPointList.Add((1 - t) * (1 - t) * pointA + 2 * (1 - t) * t * control + t * t * pointB);
        }
    }
}

/// <inheritdoc/>
public abstract class BezierCurve2 : BezierCurve;

/// <inheritdoc/>
public abstract class BezierCurve_Pirou123_New : BezierCurve;
