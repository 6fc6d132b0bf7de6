namespace Pirou.Game;

/// <summary>An effect that is heard whether it is drawn or not.</summary>
public sealed class ThunderController : SkeletonAudioRelay
{
    protected override bool NeedsBuilder => true;
}
