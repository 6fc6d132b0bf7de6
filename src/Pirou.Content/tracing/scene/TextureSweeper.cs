namespace Pirou.Content;

/// <summary>Frees its object's textures when it goes; otherwise a round of the ten digits would hold them all.</summary>
internal sealed class TextureSweeper : Component
{
    protected override void OnDestroy() => Assets.ReleaseUnused();
}
