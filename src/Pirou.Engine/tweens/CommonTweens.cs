namespace Pirou.Engine;

/// <summary>The tweens that most code needs.</summary>
public static class CommonTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tweens.Start(target, seconds, () => target.Position, (from, share) => target.Position = Vector3.Lerp(from, to, share));

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Tweens.Start(target, seconds, () => target.LocalPosition.Y, (from, share) =>
            target.LocalPosition = target.LocalPosition with { Y = float.Lerp(from, to, share) });

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tweens.Start(target, seconds, () => target.LocalScale, (from, share) => target.LocalScale = Vector3.Lerp(from, to, share));

    /// <summary>Turns through the whole difference, however many turns that is.</summary>
    public static Tween TweenRotation(this SceneObject target, float toDegrees, float seconds) =>
        Tweens.Start(target, seconds, () => target.Rotation, (from, share) => target.Rotation = float.Lerp(from, toDegrees, share));

    public static Tween TweenOpacity(this SceneObject target, float to, float seconds) =>
        Tweens.Start(target, seconds, () => target.Opacity, (from, share) => target.Opacity = float.Lerp(from, to, share));

    public static Tween TweenColor(this Renderer target, Color to, float seconds) =>
        Tweens.Start(target, seconds, () => target.Color, (from, share) => target.Color = from.Mix(to, share));

    public static Tween TweenAnchoredY(this UiRect target, float to, float seconds) =>
        Tweens.Start(target, seconds, () => target.AnchoredPosition.Y, (from, share) =>
            target.AnchoredPosition = target.AnchoredPosition with { Y = float.Lerp(from, to, share) });

    /// <summary>Knocks an object away and lets it swing back, ever less, to where it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side: from 0, not at all, to 1, as far.</param>
    public static Tween PunchPosition(this SceneObject target, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        float Reach(int swing) => swing == 0 ? 0 : (swings - swing) / (swings - 1f) * (swing % 2 == 1 ? 1 : -elasticity);

        return Tweens.Start(target, seconds, () => target.LocalPosition, (from, share) =>
        {
            // The first swings are the quickest, which is what makes it a knock.
            const float Haste = 0.7f;
            float along = MathF.Pow(share, Haste) * swings;
            int swing = Math.Min((int)along, swings - 1);
            target.LocalPosition = from + punch * float.Lerp(Reach(swing), Reach(swing + 1), Ease.InOutSine.At(along - swing));
        }).Eased(Ease.Linear);
    }
}
