namespace Pirou.Game;

/// <summary>A decoration that is heard only while it is drawn.</summary>
public sealed class NumberDecorController : SkeletonAudioRelay
{
    private SkeletonRenderer? m_SpineMeshRenderer;

    protected override bool NeedsBuilder => false;

    protected override bool IsListening => m_SpineMeshRenderer is { Enabled: true };

    protected override void OnStart()
    {
        m_SpineMeshRenderer = Get<SkeletonRenderer>();
        base.OnStart();
    }
}
