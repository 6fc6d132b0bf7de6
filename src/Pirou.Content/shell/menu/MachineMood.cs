namespace Pirou.Content;

/// <summary>Lets the menu's machine watch the numbers go by, and cheer the one that is started.</summary>
internal sealed class MachineMood(MenuCtrl menu) : Component
{
    private const int OverIdling = 1;

    private string mood = "Calm";
    private bool isReady;

    protected override void OnFrame()
    {
        // The skeleton is built a few frames into the scene, and the ring can wait no longer for it.
        isReady = isReady || Need<SkeletonPlayer>().ReserveTracks(OverIdling + 1);
        string wanted = !menu.CanSwipe ? "Cheer" : menu.IsTurning ? "Watch" : "Calm";
        if (wanted == mood)
            return;
        mood = wanted;
        Need<SkeletonPlayer>().Play(mood, loop: true, OverIdling);
    }
}
