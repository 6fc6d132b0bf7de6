namespace Pirou.Engine;

/// <summary>The tweens that most code needs. Starting one allocates nothing.</summary>
public static class CommonTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) => Start(target, seconds, TweenKind.Position, new(to, 0));

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) => Start(target, seconds, TweenKind.LocalY, new(to));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) => Start(target, seconds, TweenKind.Scale, new(to, 0));

    /// <summary>Turns through the whole difference, however many turns that is.</summary>
    public static Tween TweenRotation(this SceneObject target, float toDegrees, float seconds) =>
        Start(target, seconds, TweenKind.Rotation, new(toDegrees));

    public static Tween TweenOpacity(this SceneObject target, float to, float seconds) => Start(target, seconds, TweenKind.Opacity, new(to));

    public static Tween TweenColor(this Renderer target, Color to, float seconds) =>
        Start(target, seconds, TweenKind.Color, TweenWrites.AsVector(to));

    public static Tween TweenAnchoredY(this UiRect target, float to, float seconds) => Start(target, seconds, TweenKind.AnchoredY, new(to));

    /// <summary>Knocks an object away and lets it swing back, ever less, to where it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side: from 0, not at all, to 1, as far.</param>
    public static Tween PunchPosition(this SceneObject target, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        TweenState tween = Tweens.Begin(target, seconds, TweenKind.Punch);
        (tween.To, tween.Punch) = (new(punch, 0), (Math.Max(2, (int)(vibrato * seconds)), elasticity));
        return new Tween(tween).Eased(Ease.Linear);
    }

    private static Tween Start(ScenePart target, float seconds, TweenKind kind, Vector4 to)
    {
        TweenState tween = Tweens.Begin(target, seconds, kind);
        tween.To = to;
        return new(tween);
    }
}
