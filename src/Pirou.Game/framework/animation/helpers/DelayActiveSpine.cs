namespace Pirou.Game;

/// <summary>Keeps a skeleton hidden and still for a while, then plays its animation from the beginning.</summary>
public sealed class DelayActiveSpine : Component
{
    private SkeletonRenderer? meshRenderer;
    private SkeletonPlayer? skeAnim;
    private bool isMeshEnable;

    /// <summary>In seconds; counted down.</summary>
    public float delayTime { get; set; }

    protected override void OnStart()
    {
        meshRenderer = Get<SkeletonRenderer>();
        skeAnim = Get<SkeletonPlayer>();
        if (delayTime > 0)
            Switch(on: false);
    }

    protected override void OnFrame()
    {
        if (isMeshEnable)
            return;
        if (delayTime > 0)
            delayTime -= Clock.Delta;
        if (delayTime > 0)
            return;

        Switch(on: true);
        if (skeAnim?.Current is { } entry)
            skeAnim.Play(entry.Animation.Name, entry.Loop);
    }

    private void Switch(bool on)
    {
        meshRenderer?.Enabled = on;
        skeAnim?.Enabled = on;
        isMeshEnable = on;
    }
}
