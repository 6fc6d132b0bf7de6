namespace Pirou.Content;

/// <summary>Carries the loading scene along with a part of a transition, whose clips cannot reach it.</summary>
/// <param name="water">The image that the threats' patches of water have to match.</param>
internal sealed class LoadingStage(SceneObject loadingState, UiImage water) : Component
{
    private readonly CLoadingThreatController[] threats = [.. loadingState.All<CLoadingThreatController>()];

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        (loadingState.Position, loadingState.Rotation, loadingState.LocalScale) = (Object.Position, Object.Rotation, Object.LocalScale);
        foreach (CLoadingThreatController threat in threats)
            threat.SetWaterChunkColor(water.Color);
    }
}
