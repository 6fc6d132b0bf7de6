namespace Pirou.Playtest;

// A player's hands. Points are in the scene; the game gets them as touches on the screen.
public sealed partial class HeadlessGame
{
    /// <summary>Reports a touch without stepping, so that several fingers can act in one frame.</summary>
    public void Touch(TouchPhase phase, Vector2 point, int finger = 0) => App.Input.Report(new(finger, phase, Camera.SceneToScreen(point)));

    public void Press(Vector2 point, int finger = 0) => TouchAndStep(TouchPhase.Began, point, finger);

    public void Release(Vector2 point, int finger = 0) => TouchAndStep(TouchPhase.Ended, point, finger);

    /// <summary>Moves a finger that is down along a straight line.</summary>
    public void Slide(Vector2 from, Vector2 to, float seconds, int finger = 0)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int i = 1; i <= frames; i++)
            TouchAndStep(TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / frames), finger);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds, int finger = 0)
    {
        Press(from, finger);
        Slide(from, to, seconds, finger);
        Release(to, finger);
    }

    public void Tap(Vector2 point, int finger = 0)
    {
        Expect(Camera.View.Contains(point), $"the tap at {point} to be on the screen");
        Press(point, finger);
        Step(2);
        Release(point, finger);
    }

    public void Tap(SceneObject target, int finger = 0) => Tap(target.Get<Collider>()?.Center ?? target.Position.XY, finger);

    /// <summary>Taps the one shown object of a name.</summary>
    public void Tap(string name) => Tap(Find(name));

    private void TouchAndStep(TouchPhase phase, Vector2 point, int finger)
    {
        Touch(phase, point, finger);
        Step();
    }
}
