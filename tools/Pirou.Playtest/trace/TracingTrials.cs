namespace Pirou.Playtest;

/// <summary>What must hold for the digit on the easel. Each trial starts on an untouched digit.</summary>
public static class TracingTrials
{
    /// <summary>The tracer keeps pace with the finger, also where the digit meets itself, and the digit ends once.</summary>
    public static void SmoothTrace(HeadlessGame game, TracingHand hand)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        (int stroke, int point, int sounds) = (0, 0, game.Sounds.Count);
        void Watch()
        {
            List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
            float Along(int index) => Enumerable.Range(0, Math.Min(index, path.Count - 1)).Sum(i => Vector2.Distance(path[i], path[i + 1]));
            float length = Along(path.Count), perFrame = length / hand.Seconds(length) * game.FrameTime;

            // The 3 doubles back over its last few points, and a wobble inside a corner cuts it: both gain some points at once.
            float step = Along(tracer.PointIndex) - Along(point);
            game.Expect(
                tracer.StrokeIndex != stroke || (step >= 0 && step <= perFrame * 1.15f + TracingShapes.StrokeWidth / 2 + hand.Wobble * 6),
                $"no jump from point {point} to {tracer.PointIndex} of {SceneTracingManager.p_idPrefabPlaying}, traced {hand.Name}");
            (stroke, point) = (tracer.StrokeIndex, tracer.PointIndex);
        }

        game.Stepped += Watch;
        TracingChild.TraceDigit(game, hand);
        game.Stepped -= Watch;
        game.Wait(2);
        game.Expect(game.Sounds.Skip(sounds).Count(sound => sound.Name == TracingSounds.Cheering) == 1, "one cheer");
    }

    /// <summary>Waiting brings the demonstration, which leaves the digit untouched.</summary>
    public static void Demonstration(HeadlessGame game)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        game.WaitUntil(() => tracer.IsDemonstrating, tracer.p_TimerStartAuto + 0.5f);
        game.WaitUntil(() => tracer.PointIndex == tracer.p_MaxIndexGuideAuto, atMost: 2);
        game.WaitUntil(() => tracer.PointIndex == 0 && !tracer.IsStrokeStarted, atMost: 1);
    }

    /// <summary>Letting go past the middle takes the tracer and the paint back to the start.</summary>
    public static void Rewind(HeadlessGame game)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        float pastMiddle = TracingShapes.Middle(SceneTracingManager.p_idPrefabPlaying) + 0.05f;
        game.Release(TracingChild.DragAlongStroke(game, TracingHand.Quick, pastMiddle));
        game.Wait(1.4f);
        game.Expect(tracer.Stroke.p_PartLine?.FillAmount > 0.5f, "the paint to stay for a while");
        game.WaitUntil(() => !tracer.IsStrokeStarted, atMost: 4);
        game.Step();
        game.Expect(tracer.Stroke.p_PartLine?.FillAmount == LineTracing.FillLead, "the paint to have run back");
    }

    /// <summary>Going backwards, or straight to the end or the far side, does not finish the first stroke at any speed.</summary>
    public static void NoShortCuts(HeadlessGame game)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        List<Vector2> path = tracer.Stroke.p_Path.LinePointList;
        bool isLoop = Vector2.Distance(path[0], path[^1]) < TracingShapes.StrokeWidth;

        // At some of these speeds the pointer steps clean over a thin wall.
        IEnumerable<TracingHand> hasty = Enumerable.Range(2, 8)
            .Select(n => new TracingHand($"at {n}000 units a second", length => length / n / 1000));
        foreach (TracingHand hand in TracingHand.All.Concat(hasty))
        {
            Try("backwards", hand, Enumerable.Reverse(path));
            Try("straight to its end", hand, [path[0], path[^1]]);
            if (isLoop)
                Try("across and back", hand, [path[0], path[path.Count / 2], path[^1]]);
        }

        void Try(string how, TracingHand hand, IEnumerable<Vector2> way)
        {
            game.WaitUntil(() => !tracer.IsDemonstrating && tracer.PointIndex == 0, atMost: 2);
            game.Release(TracingChild.DragThrough(game, [path[0], .. hand.Moves(new(way), 1, game.FrameTime)]));
            game.WaitUntil(() => !tracer.IsStrokeStarted || tracer.IsComplete, atMost: 8);
            game.Expect(
                tracer is { StrokeIndex: 0, IsComplete: false },
                $"{SceneTracingManager.p_idPrefabPlaying} not to be traced {how}, {hand.Name}");
        }
    }

    /// <summary>Each stroke completes itself when it is let go two dots from its end.</summary>
    public static void LiftNearTheEnd(HeadlessGame game)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        while (!tracer.IsComplete)
        {
            int stroke = tracer.StrokeIndex;
            game.Release(TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 1 - 15f / tracer.Stroke.p_Path.LinePointList.Count));
            game.Expect(tracer.StrokeIndex == stroke && !tracer.IsComplete, "the stroke not to be over when it is let go");
            game.WaitUntil(() => tracer.StrokeIndex > stroke || tracer.IsComplete, atMost: 1);
        }
    }

    /// <summary>For a digit just completed: the next comes after the cheering, and the mascot shows after each change.</summary>
    public static void MovingOnAndBack(HeadlessGame game)
    {
        int digit = SceneTracingManager.p_idPrefabPlaying;
        game.WaitUntil(() => SceneTracingManager.p_idPrefabPlaying != digit, atMost: 6);
        game.Expect(game.Sounds.Last(sound => sound.Name == TracingSounds.Cheering).End <= Clock.Now, "the cheering to be over");
        foreach ((string button, int ahead) in new[] { ("NextBtn", 2), ("PreviousBtn", 1), ("PreviousBtn", 0) })
        {
            game.Tap(button);
            game.Wait(0.3f);
            game.Expect(SceneTracingManager.p_idPrefabPlaying == (digit + ahead) % 10, $"{button} to change the digit");
            game.Expect(
                game.Find("Mascot").Need<SkeletonPlayer>().Asset?.Pages.All(page => page.Material.Texture is { IsDestroyed: false }) == true,
                $"the mascot to show after {button}");
        }
    }

    public static void Again(HeadlessGame game)
    {
        (int digit, Tracing_Pirou123_New old) = (SceneTracingManager.p_idPrefabPlaying, game.Tracer());
        game.Tap("AgainBtn");
        game.WaitUntil(() => old.IsDestroyed, atMost: 2);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_SCENE_TRACING);
        game.Expect(SceneTracingManager.p_idPrefabPlaying == digit && !game.Tracer().IsComplete, "the same digit, untraced");
    }

    /// <summary>Puts the digit's template with a second pass on the easel, which no button does, and traces its first pass.</summary>
    public static Tracing_Pirou123_New ReachSecondPass(HeadlessGame game, int digit)
    {
        SceneTracingManager manager = game.Find<SceneTracingManager>();
        manager.autoNext = false;
        manager.p_tracingPrefabs = [Assets.Template(DigitTemplates.TwoPassesOf(digit)) ?? throw game.Failure($"{digit} has no template with two passes")];
        manager.Next();
        game.Step();
        TracingChild.TraceDigit(game, TracingHand.Quick);
        game.WaitUntil(() => !game.Tracer().m_IsTypeTracingWay1, atMost: 5);
        return game.Tracer();
    }

    /// <summary>In the second pass a stray finger starts over, finished strokes keep their trails, and the tinted picture ends it.</summary>
    public static void TwoPasses(HeadlessGame game, int digit)
    {
        Tracing_Pirou123_New tracer = ReachSecondPass(game, digit);
        NumberData_Pirou123_New data = tracer.p_Alphabet.Need<NumberData_Pirou123_New>();
        Vector2 finger = TracingChild.DragAlongStroke(game, TracingHand.Wobbly, share: 0.2f), away = finger - new Vector2(600, 0);
        int drawn = game.Find<TrailRenderer>().Points.Count;
        game.Expect(drawn >= 10, $"a trail behind the tracer, not {drawn} points");
        game.Slide(finger, away, 0.4f);
        game.Release(away);
        game.Expect(!Scenes.FindAll<TrailRenderer>().Any() && tracer.PointIndex == 0, "a stray finger to start the stroke over");

        game.Release(TracingChild.DragAlongStroke(game, TracingHand.Wobbly));
        if (data.p_ListLine.Count > 1)
        {
            game.WaitUntil(() => tracer.StrokeIndex == 1, atMost: 1);
            game.Expect(data.p_Result?.Children.Count == 1, "the first trail to be kept");
            game.ExpectNoTrouble();
            TracingChild.TraceDigit(game, TracingHand.Slow);
        }

        game.WaitUntil(() => data.p_ResultComplete is { IsShown: true }, atMost: 1, "the finished picture");
        game.Expect(!Scenes.FindAll<TrailRenderer>().Any(), "the picture in place of the trails");
        game.WaitUntil(() => !tracer.IsRunning, atMost: 4);
        game.WaitUntil(() => tracer.m_IsTypeTracingWay1, atMost: 1);
    }
}
