namespace Pirou.Game;

/// <summary>Scales its object to suit the screen's shape.</summary>
public sealed class ScaleMultiResolution : Component
{
    public float scaleRatio_16_9 { get; set; } = 1;
    public float scaleRatio_4_3 { get; set; } = 1;
    public float scaleRatio_19_9 { get; set; } = 1;

    protected override void OnWake() => Object.LocalScale = new(ScreenShape.Choose(scaleRatio_4_3, scaleRatio_16_9, scaleRatio_19_9));
}
