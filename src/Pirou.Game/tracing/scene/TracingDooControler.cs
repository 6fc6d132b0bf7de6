/*
 * Switches the mascot between a looping run and one of two waits, through spineRuntime where it
 * exists and through the skeleton player otherwise.
 */
namespace Pirou.Game;

/// <summary>The mascot that rides with the tracer.</summary>
public sealed class TracingDooControler : Component
{
    public SkeletonPlayer? skeletonAnimation;
    public SpineCreateRuntime_Pirou123New? spineRuntime;
    public AudioController_Pirou123_New? AudioController_Pirou123_New;

    /// <summary>Named as in the skeleton.</summary>
    public enum ANIMATION
    {
        Doo_Run,
        Doo_Wait_1,
        Doo_Wait_2,
    }

    public void ChangeAnimMove() => Play(nameof(ANIMATION.Doo_Run));

    /// <summary>
    /// Each call draws anew, above 0.5 for the second wait, so two rests in a row may differ.
    /// </summary>
    public void ChangeAnimWait() => Play(Rng.Value() > 0.5f ? nameof(ANIMATION.Doo_Wait_2) : nameof(ANIMATION.Doo_Wait_1));

    protected override void OnStart()
    {
        // Components set beforehand are kept; the lookup fills only nulls.
        skeletonAnimation ??= Get<SkeletonPlayer>();
        spineRuntime ??= Get<SpineCreateRuntime_Pirou123New>();
    }

    private void Play(string animation)
    {
        if (spineRuntime.Exists())
            spineRuntime.ChangeAnimation(animation, true, false, false);
        else
            skeletonAnimation?.Play(animation, loop: true);
    }
}
