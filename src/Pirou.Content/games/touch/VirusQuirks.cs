namespace Pirou.Content;

/// <summary>Gives a virus a pace of its own, and now and then one of its rig's "Quirk..." animations.</summary>
/// <param name="startOutOfStep">For viruses that all appear at once.</param>
internal sealed class VirusQuirks(bool startOutOfStep) : Component
{
    private const int QuirkTrack = 1;

    protected override void OnStart() => Run(Live(Need<SkeletonPlayer>()));

    private Routine Live(SkeletonPlayer player)
    {
        while (player.Skeleton is null)
            yield return Wait.Frame;

        Skeleton skeleton = player.Skeleton;
        SkeletonAnimation[] quirks =
            Array.FindAll(skeleton.Data.Animations, animation => animation.Name.StartsWith("Quirk", StringComparison.Ordinal));
        if (startOutOfStep && player.Current is { } idle)
            idle.Time = Rng.Range(0, idle.Animation.Duration);
        yield return Wait.Seconds(startOutOfStep ? Rng.Range(0.3f, 4) : Rng.Range(1.2f, 3));

        player.TimeScale = Rng.Range(0.9f, 1.2f);
        while (true)
        {
            // One lap of a loop, because the end of anything played once restarts a coloured virus's idle.
            SkeletonAnimation quirk = Rng.Pick(quirks);
            player.Play(quirk.Name, loop: true, QuirkTrack);
            yield return Wait.Seconds(quirk.Duration / player.TimeScale - Clock.Delta);

            skeleton.Reset();
            player.ClearTrack(QuirkTrack);
            yield return Wait.Seconds(Rng.Range(1f, 4));
        }
    }
}
