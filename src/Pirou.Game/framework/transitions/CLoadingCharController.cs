/*
 * Finds the skeleton player under the child PirateBot on waking and lets the overlay change its
 * animation and skin; while that player is missing, those calls do nothing.
 */
namespace Pirou.Game;

/// <summary>The robot that paddles across the overlay.</summary>
public sealed class CLoadingCharController : Component
{
    private SkeletonPlayer? m_SkeGraphic;

    public enum PirateBotSkin
    {
        Boat_1,
        Boat_2,
        Boat_3,
        Boat_4,
        Boat_5,
    }

    public void Init() => m_SkeGraphic = Utilities.FindObjectChild(Object, "PirateBot")?.Get<SkeletonPlayer>();

    public void ChangeAnim(ENumCollection.PirateBotAnim anim, bool isLoop) => m_SkeGraphic?.Play(anim.ToString(), isLoop);

    public void RandomSkin()
    {
        if (m_SkeGraphic?.Skeleton is not { } skeleton)
            return;
        // The enum's member names serve as skin names, so they must match the skeleton's. If it
        // lacks the one drawn, Boat_5 is tried instead.
        if (!skeleton.TrySetSkin(Rng.Pick(Enum.GetNames<PirateBotSkin>())))
            skeleton.TrySetSkin(nameof(PirateBotSkin.Boat_5));
        skeleton.Reset();
    }

    protected override void OnWake() => Init();
}
