/*
 * Traces digits with simulated fingers and checks when the tracer follows, lets go, rewinds,
 * restarts or completes. Open stores the digit in a static field, loads the tracing scene and
 * returns its tracer, after which the tests drag through points of the stroke's own path. A
 * point's index in that path is the measure of progress, so most checks compare PointIndex with
 * the index the finger was led to.
 */
namespace Pirou.Tests;

public sealed class TracerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 60)]
    [InlineData(4, 15)]
    [InlineData(8, 30)]
    [InlineData(9, 144)]
    public void AWobblyFingerTracesADigitAtAnyFrameRate(int digit, int framesPerSecond)
    {
        Open(digit);
        // Set after opening, so only the tracing itself runs at this rate.
        game.FrameTime = 1f / framesPerSecond;
        TracingTrials.SmoothTrace(game, TracingHand.Wobbly);
        game.ExpectNoTrouble();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void ARewoundDigitCannotBeFinishedBackwardsOrStraightAcross(int digit)
    {
        Open(digit);
        TracingTrials.Demonstration(game);
        TracingTrials.Rewind(game);
        TracingTrials.NoShortCuts(game);
    }

    /// <summary>
    /// The finger stops at 88 % of the stroke and rests for 1.4 s, so that letting go coincides
    /// with the rewind. Completion must win, and the two seconds after it give a second completion
    /// time to show.
    /// </summary>
    [Fact]
    public void AStrokeLetGoNearItsEndCompletesOnceEvenAsTheRewindFallsDue()
    {
        Tracing_Pirou123_New tracer = Open(7);
        Vector2 finger = TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 0.88f);
        game.Wait(1.4f);
        game.Release(finger);
        game.WaitUntil(() => tracer.IsComplete, atMost: 0.6f);
        game.Wait(2);

        Assert.Equal(
            [TracingSounds.Success, TracingSounds.Success, "S2-7", TracingSounds.Cheering],
            game.Sounds.Select(sound => sound.Name).TakeLast(4));
        // The check above sees only the last four sounds; counting them all also catches a digit's
        // voice that was played earlier.
        Assert.Equal(1, game.Sounds.Count(sound => sound.Name == "S2-7"));
        TracingTrials.MovingOnAndBack(game);
    }

    /// <summary>
    /// The finger leaves the path after point 12 and then goes on through 20, 30 and 31. A tracer
    /// that was dropped stays at 12 although the finger returns to the path; one that kept its hold
    /// reaches 31.
    /// </summary>
    [Theory]
    [InlineData(-85, 116, false)]
    [InlineData(-450, 313, false)]
    [InlineData(-100, 420, true)]
    public void AWallOrLeavingTheDigitDropsTheTracer(float x, float y, bool keepsHold)
    {
        Tracing_Pirou123_New tracer = Open(7);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        TracingChild.DragThrough(game, [path[0], path[10], path[12], new(x, y), path[20], path[30], path[31]]);
        Assert.Equal(keepsHold ? 31 : 12, tracer.PointIndex);
    }

    /// <summary>
    /// From point 12 to 50 is 38 points too far, and that sends the stroke back to its start,
    /// whereas a drop keeps the point reached.
    /// </summary>
    [Fact]
    public void RunningTooFarAheadRestartsTheStroke()
    {
        Tracing_Pirou123_New tracer = Open(7);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        TracingChild.DragThrough(game, [path[0], path[10], path[12], path[50]]);
        Assert.Equal((0, false), (tracer.PointIndex, tracer.IsStrokeStarted));
    }

    [Fact]
    public void AMouseThatJumpsAndStopsHasThePaintUnderItAlsoPastTheMiddle()
    {
        Tracing_Pirou123_New tracer = Open(7);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        game.Press(path[0]);
        for (int point = 30; point < path.Count - 1; point += 30)
        {
            // One move and one frame for each 30 points: the tracer must be at the finger in that
            // same frame, with no restart.
            game.Touch(TouchPhase.Moved, path[point]);
            game.Step();
            Assert.Equal(point, tracer.PointIndex);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewoundEightDoesNotJumpAtItsCrossing(bool caughtOnTheWayBack)
    {
        Tracing_Pirou123_New tracer = Open(8);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        game.Release(TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 0.55f));
        game.WaitUntil(() => tracer.PointIndex <= (caughtOnTheWayBack ? 20 : 0));

        // Just past the crossing, the finger strays onto the branch that leads home.
        Vector2 crossing = path[..(path.Count / 2)].MinBy(point => point.Length());
        // Takes the point of the second half that is nearest to the crossing and goes eight
        // further, so the finger is close to the first branch but on the other one.
        Vector2 wayHome = path[path.IndexOf(path[(path.Count / 2)..].MinBy(point => Vector2.Distance(point, crossing))) + 8];
        TracingChild.DragThrough(game, [.. path[tracer.PointIndex..path.IndexOf(crossing)], wayHome]);
        // A jump to the other branch would give an index in the second half, far above this range.
        Assert.InRange(tracer.PointIndex, path.IndexOf(crossing), path.IndexOf(crossing) + 10);
    }

    /// <summary>
    /// The finger goes straight from the first point to the last. The tracer must stay at 0 but
    /// keep its hold, so the child can still go on from there.
    /// </summary>
    [Fact]
    public void TheSecondHalfIsOutOfReachUntilTheMiddle()
    {
        Tracing_Pirou123_New tracer = Open(0);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        TracingChild.DragThrough(game, [path[0], path[^1]]);
        Assert.Equal((0, true), (tracer.PointIndex, tracer.IsHeld));
    }

    [Fact]
    public void TheMouseFormOfTheInputTracesToo()
    {
        Tracing_Pirou123_New tracer = Open(7);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        // Stops the tracer's own frame update, so the host's call to UpdateEditor is the only
        // thing that moves it.
        tracer.Enabled = false;
        tracer.Object.Add(new MouseHost(tracer));
        Vector2 finger = TracingChild.DragThrough(game, path[..30]);
        Assert.Equal((29, true), (tracer.PointIndex, tracer.IsHeld));
        game.Release(finger);
        Assert.False(tracer.IsHeld);
    }

    [Fact]
    public void ADotLaidUnderTheWaitingTracerDoesNotRestartTheStroke()
    {
        Tracing_Pirou123_New tracer = Open(7);
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        game.Release(TracingChild.DragThrough(game, [path[0], path[50]]));

        // The dots are being laid again, and the finger overtakes them and waits on one.
        TracingChild.DragThrough(game, [path[0], path[15], path[30], path[40]]);
        // Gives a dot time to be laid under the resting tracer. Had that restarted the stroke, the
        // slide from point 40 to the end could not complete it.
        game.Wait(1);
        game.Slide(path[40], path[50], 0.1f);
        game.Slide(path[50], path[^1], 0.5f);
        game.Release(path[^1]);
        game.WaitUntil(() => tracer.IsComplete, atMost: 1);
    }

    [Fact]
    public void SkippingADigitDuringItsShowLeavesTheNextOneAlone()
    {
        Open(1);
        TracingChild.TraceDigit(game, TracingHand.Quick);
        // Early enough that the digit's show is still running when Next is called. The six seconds
        // then let the show reach its end; if it moved on as well, the digit would be 3 and not 2.
        game.Wait(0.33f);
        game.Find<SceneTracingManager>().Next();
        game.Wait(6);
        Assert.Equal(2, SceneTracingManager.p_idPrefabPlaying);
    }

    [Fact]
    public void TheSecondPassDrawsTrails()
    {
        Open(0);
        TracingTrials.TwoPasses(game, 5);
    }

    private Tracing_Pirou123_New Open(int digit)
    {
        // The scene picks its digit from this field while it opens, so it has to be set first.
        SceneTracingManager.p_idPrefabPlaying = digit;
        game.Open(GlobalDefine.MORVEX123_SCENE_TRACING);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_SCENE_TRACING);
        return game.Tracer();
    }

    private sealed class MouseHost(Tracing_Pirou123_New tracer) : Component
    {
        protected override void OnFrame() => tracer.UpdateEditor();
    }
}
