/*
 * Moves the tracer without a finger, in three ways. Demonstrate waits, runs along the first points
 * and jumps back to the start; CountDownToRewind starts the Rewind routine once a begun stroke has
 * lain idle; AutoComplete carries a nearly finished stroke to its end. They share
 * m_IndexPointPath, the tracer's place on the path. RestartCountdown, called on a press or a drag,
 * stops a rewind and sets the idle time anew.
 */
namespace Pirou.Game;

// The tracer moving by itself: the demonstration, the rewind and the auto-complete.
public sealed partial class Tracing_Pirou123_New
{
    private const float RewindPause = 0.015f;

    private float m_timerGuideAuto;

    /// <summary>The demonstration, or the trail mode's auto-complete, is on its way.</summary>
    private bool m_IsComeForwards;

    private bool m_IsAutoComplete;
    private float countDown;
    private bool enableTimer;
    private bool returningZero;
    private RunningRoutine? rewind;

    /// <summary>No rewind until the next touch or drag.</summary>
    public void DeactiveTimer() => enableTimer = false;

    private void Demonstrate()
    {
        if (DistanceTo(m_IndexPointPath) < Arrived)
        {
            if (m_IsComeForwards)
                AdvanceDemonstration();
            else
                WaitForDemonstration();
        }
        EaseTo(PointAt(m_IndexPointPath), p_SpeedAutoTracing);
    }

    private void AdvanceDemonstration()
    {
        // With the limit at 15, each arrival below it aims one point further; the arrival at 15
        // ends the run, and WaitForDemonstration then sends the tracer back to point 0.
        if (m_IndexPointPath < p_MaxIndexGuideAuto)
        {
            m_IndexMouse = ++m_IndexPointPath;
            return;
        }

        m_IsComeForwards = false;
        ActiveObject(m_RewardActive, false);
        DestroyTrail();
    }

    private void WaitForDemonstration()
    {
        if (m_IndexPointPath != 0)
        {
            m_IndexPointPath = 0;
            Object.Position = PointAt(0);
            if (m_WallActive.Exists())
                LayDots();
            Rest();
        }

        if (m_timerGuideAuto <= p_TimerStartAuto)
        {
            m_timerGuideAuto += Clock.Delta;
            return;
        }

        (m_IsComeForwards, m_timerGuideAuto) = (true, 0);
        if (IsTrailMode)
            StartTrail();
        p_tracingDoo.ChangeAnimMove();
    }

    private void RestartCountdown()
    {
        (enableTimer, countDown, returningZero) = (true, timeResetUnactive, false);
        rewind?.Stop();
    }

    private void CountDownToRewind()
    {
        if (m_IsComepletedTracing || !enableTimer)
            return;

        if (countDown > 0)
        {
            countDown -= Clock.Delta;
            return;
        }

        // A stroke that is completing itself is not abandoned.
        enableTimer = false;
        if (m_IsStartTracingLine && !m_IsAutoComplete)
        {
            rewind = Run(Rewind());
            returningZero = true;
        }
    }

    private Routine Rewind()
    {
        // A finger that holds the tracer ends the loop. A press elsewhere stops the routine
        // through RestartCountdown but leaves m_IsStartTracingLine set, so the next idle spell
        // rewinds on from there.
        while (!m_IsClick)
        {
            yield return Wait.Seconds(RewindPause);
            // From point 20 there are nineteen steps to point 1 and one more pause before 0, at
            // least 0.3 seconds in all. The stroke then counts as not begun, and the next pick-up
            // starts it again.
            if (m_IndexPointPath <= 1)
            {
                (m_IndexPointPath, m_IsStartTracingLine, returningZero) = (0, false, false);
                yield break;
            }
            m_IndexPointPath--;

            // Back in the first half, a digit that meets itself must not be matched to its later branch.
            if (m_IndexPointPath < HalfLimit - 1)
                (m_IsSpecial, m_CountListPosPathLineActive) = (true, HalfLimit);
        }
    }

    private void AutoComplete()
    {
        if (IsFillMode)
            StepToEnd();
        else
            GlideToEnd();
    }

    /// <summary>
    /// Goes point by point, because LineTracing.FillTo measures an image's fill by the point's
    /// index.
    /// </summary>
    private void StepToEnd()
    {
        if (DistanceTo(m_IndexPointPath) <= Arrived)
        {
            if (m_IndexPointPath < LastInReach)
            {
                m_IndexPointPath++;
            }
            else
            {
                m_IsAutoComplete = false;
                TracingComplete1Line();
            }
        }
        EaseTo(PointAt(m_IndexPointPath), p_SpeedAutoTracingComplete);
    }

    /// <summary>
    /// Heads straight for the last point and sets the index on arrival, passing over the points
    /// between.
    /// </summary>
    private void GlideToEnd()
    {
        if (DistanceTo(LastInReach) > Arrived)
        {
            EaseTo(PointAt(LastInReach), p_SpeedAutoTracingComplete);
        }
        else if (m_IsComeForwards)
        {
            (m_IsAutoComplete, m_IsComeForwards, m_IndexPointPath) = (false, false, LastInReach);
            GameUtils.DeactiveAll(m_ListPointGuide);
            TracingComplete1Line();
        }
    }
}
