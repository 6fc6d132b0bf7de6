namespace Pirou.Playtest;

/// <summary>Picks digits on the carousel and traces them.</summary>
public static class TracingChild
{
    public static Tracing_Pirou123_New Tracer(this HeadlessGame game) =>
        SceneTracingManager.Instance?.currentPlaying?.All<Tracing_Pirou123_New>().Single() ?? throw game.Failure("there is no digit to trace");

    /// <summary>Taps its way along the carousel to a digit, and opens it.</summary>
    public static void PickDigit(HeadlessGame game, int digit)
    {
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TRACING);
        ScrollRectSnap_CSPirou123_New carousel = game.Find<ScrollRectSnap_CSPirou123_New>();
        int count = carousel.p_ListItem.Length;
        int ahead = (digit - carousel.ChosenDigit + count) % count, step = ahead <= count / 2 ? 1 : count - 1;
        while (carousel.ChosenDigit != digit)
        {
            int neighbour = (carousel.ChosenDigit + step) % count;
            TapFigure(neighbour);
            game.Wait(0.6f);
            game.Expect(carousel.ChosenDigit == neighbour, $"a tap on {neighbour} to bring it to the centre");
        }

        TapFigure(digit);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_SCENE_TRACING);
        game.Expect(SceneTracingManager.p_idPrefabPlaying == digit, $"{digit} on the easel");

        void TapFigure(int shown) => game.Tap(game.Find<MenuTracingControler>().numbers[shown].Object);
    }

    /// <summary>Traces every stroke that is left.</summary>
    public static void TraceDigit(HeadlessGame game, TracingHand hand)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        int strokes = tracer.p_Alphabet.Need<NumberData_Pirou123_New>().p_ListLine.Count;
        for (int stroke = tracer.StrokeIndex; stroke < strokes; stroke++)
        {
            game.Release(DragAlongStroke(game, hand));
            game.WaitUntil(
                () => tracer.StrokeIndex > stroke || tracer.p_animComplete.Active,
                atMost: 1,
                $"stroke {stroke + 1} of {SceneTracingManager.p_idPrefabPlaying}, traced {hand.Name}, to end");
        }
    }

    /// <summary>Presses the tracer and drags it as far as a share of its stroke. The finger stays down, at the point returned.</summary>
    public static Vector2 DragAlongStroke(HeadlessGame game, TracingHand hand, float share = 1)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        game.WaitUntil(() => !tracer.IsDemonstrating && tracer.PointIndex == 0, atMost: 2);
        return DragThrough(game, hand.Moves(new(tracer.Stroke.p_Path.LinePointList), share, game.FrameTime));
    }

    /// <summary>Presses the first point and moves to another each frame. The finger stays down, at the point returned.</summary>
    public static Vector2 DragThrough(HeadlessGame game, IReadOnlyList<Vector2> points)
    {
        game.Press(points[0]);
        foreach (Vector2 point in points.Skip(1))
        {
            game.Touch(TouchPhase.Moved, point);
            game.Step();
        }
        return points[^1];
    }
}
