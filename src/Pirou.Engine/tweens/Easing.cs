namespace Pirou.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The fall and the three arcs of <see cref="Bounce"/> together.</summary>
    private const float BounceTime = 2.75f;

    /// <summary>The share of the change made after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Step => 0,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad or Ease.InOutFlash => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InAndOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutCirc => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * BounceTime),
        _ => t,
    };

    private static float InAndOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;

    /// <summary>A fall that takes one unit of time, then three arcs, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        (float apex, float halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
