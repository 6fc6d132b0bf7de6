namespace Pirou.Playtest;

/// <summary>Five fingers that tap, hold, flick and drag at random, on a machine that stutters and loses the focus now and then.</summary>
internal sealed class SmallHands(HeadlessGame game)
{
    private const int Fingers = 5;
    private const float FocusLossPerFrame = 0.002f, LongFramePerFrame = 0.01f;

    private readonly Gesture?[] gestures = new Gesture?[Fingers];

    public void Mash(float seconds)
    {
        // From one thoughtful finger to both hands drumming.
        int fingers = Rng.Range(1, Fingers + 1);
        float eagerness = Rng.Pick([0.01f, 0.04f, 0.15f, 0.5f]), usualFrame = game.FrameTime;
        for (double end = Clock.Now + seconds; Clock.Now < end;)
        {
            for (int finger = 0; finger < fingers; finger++)
            {
                if (gestures[finger] is { } gesture)
                    gestures[finger] = Continue(gesture, finger);
                else if (Rng.Value() < eagerness)
                    gestures[finger] = Begin(finger);
            }
            if (Rng.Value() < FocusLossPerFrame)
                LoseFocus();

            game.FrameTime = Rng.Value() < LongFramePerFrame ? Rng.Range(0.03f, 0.5f) : usualFrame;
            StepWatchingTheGate();
        }

        game.FrameTime = usualFrame;
        LoseFocus();
        do
            StepWatchingTheGate();
        while (Input.Touches.Length > 0);
    }

    /// <summary>Chance alone would seldom find a button, so half of all presses go to something that answers.</summary>
    private static Vector2 Aim()
    {
        Vector2[] targets = Rng.Value() < 0.5f ? [] :
        [
            .. Scenes.FindAll<Component>()
                .Where(part => part is { IsRunning: true } and (Collider or IPressHandler or IClickHandler))
                .Select(part => (part as Collider)?.Center ?? part.Object.Position.XY)
                .Where(Camera.View.Contains),
        ];
        return targets.Length > 0 ? Rng.Pick(targets) + Scatter(30) : Camera.View.Min + Camera.View.Size * new Vector2(Rng.Value(), Rng.Value());
    }

    private static Vector2 Scatter(float reach) => new(Rng.Range(-reach, reach), Rng.Range(-reach, reach));

    private Gesture? Begin(int finger)
    {
        Vector2 from = Aim();
        (Vector2 to, int frames) = Rng.Value() switch
        {
            < 0.5f => (from + Scatter(8), Rng.Range(0, 8)), // A tap, down to one that takes no time at all.
            < 0.6f => (from, Rng.Range(30, 300)), // A hold.
            < 0.75f => (from + Scatter(1200), Rng.Range(1, 10)), // A flick.
            < 0.92f => (Aim(), Rng.Range(10, 80)), // A drag.
            _ => (from + Scatter(4000), Rng.Range(5, 60)), // A drag off the window.
        };

        game.Touch(TouchPhase.Began, from, finger);
        var gesture = new Gesture(from, to, frames);
        return frames == 0 ? Continue(gesture, finger) : gesture;
    }

    private Gesture? Continue(Gesture gesture, int finger)
    {
        if (gesture.FramesLeft == 0)
        {
            game.Touch(TouchPhase.Ended, gesture.Point, finger);
            return null;
        }

        Vector2 point = Vector2.Lerp(gesture.Point, gesture.Goal, 1f / gesture.FramesLeft);
        game.Touch(TouchPhase.Moved, point, finger);
        return new(point, gesture.Goal, gesture.FramesLeft - 1);
    }

    private void LoseFocus()
    {
        Input.CancelAll();
        Array.Clear(gestures);
    }

    /// <summary>An outside address may open only in a frame in which a finger comes off the gate's right answer.</summary>
    private void StepWatchingTheGate()
    {
        SceneObject? rightAnswer = game.IsInMenu() && game.IsGateOpen() ? ParentChild.AnswerButton(game, correct: true) : null;
        Rect? place = rightAnswer?.Need<UiImage>().Area.Transformed(rightAnswer.ToScene);
        int opened = game.OpenedAddresses.Count;
        game.Step();
        if (game.OpenedAddresses.Count == opened)
            return;

        bool answered = Input.Touches.ToArray()
            .Any(touch => touch.Phase == TouchPhase.Ended && place?.Contains(Camera.ScreenToScene(touch.Position)) == true);
        game.Expect(answered && game.OpenedAddresses.Count == opened + 1, $"{game.OpenedAddresses[^1]} to open only for the right answer");
    }

    private sealed record Gesture(Vector2 Point, Vector2 Goal, int FramesLeft);
}
