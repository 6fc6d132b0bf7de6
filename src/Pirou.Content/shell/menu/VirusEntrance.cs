namespace Pirou.Content;

/// <summary>Pops a menu virus up out of its digit, and sets it fidgeting out of step with the others.</summary>
internal sealed class VirusEntrance : Component
{
    private const float PopSeconds = 0.3f, LongestDelay = 0.2f;

    /// <summary>The builder beside it has started first, and the spawner has given it its size.</summary>
    protected override void OnStart()
    {
        if (Need<SkeletonPlayer>().Current is { } idle)
            idle.Time = Rng.Range(0, idle.Animation.Duration);

        Vector3 size = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(size, PopSeconds).Eased(Ease.OutBack).Delayed(Rng.Range(0, LongestDelay)).Lasting();
    }
}
