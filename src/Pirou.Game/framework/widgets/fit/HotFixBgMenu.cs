namespace Pirou.Game;

/// <summary>Moves its object under another parent in its first frame, keeping its place in the scene.</summary>
public sealed class HotFixBgMenu : Component
{
    public SceneObject? dockingParent { get; set; }
    public bool runFirstTime { get; set; } = true;

    protected override void OnFrame()
    {
        if (!runFirstTime)
            return;
        runFirstTime = false;
        Object.SetParent(dockingParent.Live());
    }
}
