/*
 * Reacts to the skeleton builder and bone spawner on its own object: waking subscribes Hide to
 * their finish events, and each frame may log the current animation.
 */
namespace Pirou.Game;

/// <summary>Hides its object once the skeleton is built or its bones are spawned, or logs the animation's time.</summary>
public sealed class SpineCreateRuntimeUtils_Pirou123New : Component
{
    private SpineCreateRuntime_Pirou123New? m_spineRuntime;
    /// <summary>
    /// While the lookup finds nothing the field stays null, so the next access searches again.
    /// </summary>
    private SkeletonPlayer? m_skeAnim;

    public bool hideCreateFinish { get; set; }
    public bool hideSpawnBoneFinish { get; set; }
    public bool showTimeRunning { get; set; }

    public SpineCreateRuntime_Pirou123New? SpineRuntime => m_spineRuntime ??= Get<SpineCreateRuntime_Pirou123New>();
    public SkeletonPlayer? SkeAnim => m_skeAnim ??= Get<SkeletonPlayer>();

    /// <summary>
    /// The two hide flags are read only here, so setting them later has no effect; without a
    /// builder, the bone spawner is not subscribed to either.
    /// </summary>
    protected override void OnWake()
    {
        if (SpineRuntime is not { } builder)
            return;
        if (hideCreateFinish)
            builder.OnFinish += Hide;
        if (hideSpawnBoneFinish)
            Get<BoneSpawner_Pirou123_New>()?.OnFinish += Hide;
    }

    protected override void OnFrame()
    {
        if (showTimeRunning && SkeAnim?.Current is { } entry)
            Log.Info(FormattableString.Invariant($"{entry.Animation.Name} : {entry.Time}"));
    }

    private void Hide() => Object.Active = false;
}
